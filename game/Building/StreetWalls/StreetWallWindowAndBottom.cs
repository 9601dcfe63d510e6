using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>A street wall whose ground storey has its own window and base.</summary>
public abstract class StreetWallWindowAndBottom : StreetWallControl
{
    public SpriteRenderer? bottom;

    public Sprite? firstFloorBottom;

    public SpriteRenderer? window;

    public Sprite? firstFloorWindow;

    public override void SetWindow()
    {
        if (IsGround)
            Show(window, firstFloorWindow);
    }

    public override void SetBottom()
    {
        if (IsGround)
            Show(bottom, firstFloorBottom);
    }
}
