namespace Liftkeeper.Game.Building;

/// <summary>The criminal hotel's floors: the lobby windows change.</summary>
public sealed class CriminalFloorGenerator : ApertureFloorGenerator
{
    protected override bool TakesOwnFloorAlways => false;
}
