using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>A dresser whose lobby windows show another sprite.</summary>
public abstract class ApertureFloorGenerator : FloorGenerator
{
    public readonly List<SpriteRenderer> apertures = new();

    public Sprite? apertureChanger;

    protected override void DressGroundFloor() => ShowOnAll(apertures, apertureChanger);
}
