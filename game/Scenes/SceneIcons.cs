/*
 * Holds four shared colours and draws small icons on unit-square sprites, a new one at each call.
 * Shapes are layered in call order, so backgrounds come first and details last. The patience disc
 * takes its colour from the caller, while the other icons fix their own.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The interface's icons, drawn from shapes.</summary>
internal static class SceneIcons
{
    public static readonly Color Gold = Color.FromHex("#F2C14E");
    public static readonly Color Calm = Color.FromHex("#4CB944");
    public static readonly Color Waiting = Color.FromHex("#F2A93B");
    public static readonly Color Angry = Color.FromHex("#E5484D");

    /// <summary>A patience disc: calm green, waiting amber or angry red.</summary>
    public static ShapeSprite Patience(string name, Color colour)
        => new ShapeSprite(name, Vector2.One)
            .Ellipse(new Rect(0f, 0f, 1f, 1f), Color.White)
            .Ring(new Rect(0f, 0f, 1f, 1f), 0.7f, colour, 0f, 360f)
            .Ellipse(new Rect(0.3f, 0.3f, 0.4f, 0.4f), colour);

    /// <summary>
    /// The mark's bar starts at y 0.38 and its dot ends at 0.18 + 0.1 = 0.28, which leaves a gap of
    /// 0.1 between them.
    /// </summary>
    public static ShapeSprite Danger()
        => new ShapeSprite("Danger", Vector2.One)
            .Polygon(Angry, new Vector2(0.5f, 0.95f), new Vector2(0.02f, 0.08f), new Vector2(0.98f, 0.08f))
            .Rect(new Rect(0.45f, 0.38f, 0.1f, 0.35f), Color.White)
            .Rect(new Rect(0.45f, 0.18f, 0.1f, 0.1f), Color.White);

    public static ShapeSprite Vip()
        => new ShapeSprite("Vip", Vector2.One)
            .Ellipse(new Rect(0f, 0f, 1f, 1f), Gold.Shade(0.8f))
            .Polygon(Color.White, new Vector2(0.5f, 0.88f), new Vector2(0.86f, 0.6f), new Vector2(0.72f, 0.15f),
                new Vector2(0.28f, 0.15f), new Vector2(0.14f, 0.6f));

    /// <summary>
    /// The brim comes after the helmet to cover its lower edge at y 0.45, and sticks out 0.05 on
    /// each side.
    /// </summary>
    public static ShapeSprite Worker()
        => new ShapeSprite("Worker", Vector2.One)
            .Ellipse(new Rect(0f, 0f, 1f, 1f), Color.FromHex("#3D8BFD"))
            .RoundedRect(new Rect(0.2f, 0.45f, 0.6f, 0.3f), 0.1f, Gold)
            .Rect(new Rect(0.15f, 0.42f, 0.7f, 0.06f), Gold.Shade(0.8f));

    /// <summary>
    /// The bars span x 0.25 to 0.43 and 0.57 to 0.75, mirrored about 0.5; there is no disc behind
    /// them.
    /// </summary>
    public static ShapeSprite Pause()
        => new ShapeSprite("Pause", Vector2.One)
            .Rect(new Rect(0.25f, 0.2f, 0.18f, 0.6f), Color.White)
            .Rect(new Rect(0.57f, 0.2f, 0.18f, 0.6f), Color.White);
}
