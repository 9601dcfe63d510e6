using System.Numerics;

namespace Liftkeeper.Game.Building;

/// <summary>The horror hotel's floors: lobby windows change and the first one steps a little left.</summary>
public sealed class HorrorFloorGenerator : ApertureFloorGenerator
{
    public const float FirstApertureStep = 0.2f;

    protected override bool TakesOwnFloorAlways => true;

    protected override void DressGroundFloor()
    {
        base.DressGroundFloor();
        if (apertures.Count > 0)
            apertures[0].Transform.Position += new Vector3(-FirstApertureStep, 0f, 0f);
    }
}
