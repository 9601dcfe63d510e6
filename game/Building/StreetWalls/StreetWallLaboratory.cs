using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The laboratory's street wall: an entrance at street level, tanks and pipes above.</summary>
public sealed class StreetWallLaboratory : StreetWallControl
{
    public GameObject? firstFloorElements;

    public GameObject? nextFloorElements;

    public SpriteRenderer? bottom;

    public Sprite? firstFloorBottom;

    public override void AddedElements()
    {
        SetActive(firstFloorElements, IsGround);
        SetActive(nextFloorElements, !IsGround);
    }

    public override void SetBottom()
    {
        if (IsGround)
            Show(bottom, firstFloorBottom);
    }
}
