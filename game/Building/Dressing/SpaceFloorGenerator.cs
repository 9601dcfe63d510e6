namespace Liftkeeper.Game.Building;

/// <summary>The space hotel's floors: the lobby windows change.</summary>
public sealed class SpaceFloorGenerator : ApertureFloorGenerator
{
    protected override bool TakesOwnFloorAlways => true;
}
