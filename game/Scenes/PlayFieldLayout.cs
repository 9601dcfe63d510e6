using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// How the play field is framed, chosen together: the in-level bar across the top, the car's hold buttons and the
/// floor column in a strip down the right edge, and the camera's play values that keep every working floor of the
/// busiest level (six) in the screen left between them. The hotel spans x from the car's left edge (−2.1, with the
/// fourth place −2.65) to the floor's door (3.28) and y from floor 0's slab (−0.17) to the top guest's bubble
/// (five floors up plus 1.85); it is fitted into screen x 10..815 and y 10..1735, so the camera follows the car
/// only the little that leaves all of it in view. Positions are logical pixels, origin bottom left.
/// </summary>
internal static class PlayFieldLayout
{
    /// <summary>The in-level bar: anchored at the top, centred 100 px down.</summary>
    public static readonly Vector2 TopBarPosition = new(0f, -100f);

    public static readonly Vector2 TopBarSize = new(1020f, 150f);

    /// <summary>Hold buttons, anchored at the bottom right: Up above Down.</summary>
    public static readonly Vector2 UpButtonPosition = new(-150f, 420f);

    public static readonly Vector2 DownButtonPosition = new(-150f, 170f);

    public static readonly Vector2 ButtonSize = new(200f, 200f);

    /// <summary>The floor column, anchored at the right middle, above the buttons and in line with them.</summary>
    public static readonly Vector2 FloorColumnPosition = new(-150f, 170f);

    /// <summary>Gives the camera its play values: without / with the car's fourth place.</summary>
    public static void FrameCamera(CameraControl camera)
    {
        camera.cameraSizeMax[0] = 7.1f;
        camera.cameraSizeMax[1] = 7.2f;
        camera.bottomYcoords[0] = 6.15f;
        camera.bottomYcoords[1] = 6.1f;
        camera.highestYcoords[0] = 3.2f;
        camera.highestYcoords[1] = 3.1f;
        camera.vectorXGameplayPosVariants[0] = 1.53f;
        camera.vectorXGameplayPosVariants[1] = 1.27f;
        camera.vectorXGameplayPos = camera.vectorXGameplayPosVariants[0];
    }
}
