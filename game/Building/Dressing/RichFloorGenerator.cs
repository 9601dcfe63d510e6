namespace Liftkeeper.Game.Building;

/// <summary>The rich hotel's floors: the lobby windows change.</summary>
public sealed class RichFloorGenerator : ApertureFloorGenerator
{
    protected override bool TakesOwnFloorAlways => true;
}
