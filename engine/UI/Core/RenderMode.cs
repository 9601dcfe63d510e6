namespace Liftkeeper.Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over the world in screen pixels, origin bottom left.</summary>
    ScreenSpaceOverlay,

    /// <summary>Placed in the world and seen through a camera.</summary>
    WorldSpace,
}
