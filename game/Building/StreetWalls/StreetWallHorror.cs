using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The horror hotel's street wall: a crypt base at street level.</summary>
public sealed class StreetWallHorror : StreetWallControl
{
    public SpriteRenderer? bottom;

    public Sprite? firstFloorBottom;

    public override void SetBottom()
    {
        if (IsGround)
            Show(bottom, firstFloorBottom);
    }
}
