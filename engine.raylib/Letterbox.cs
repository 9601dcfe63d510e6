using System.Numerics;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// Where the logical screen sits in a window of any size: scaled to fit with its aspect kept, centred,
/// the rest left as black bars. Window points are pixels with the origin top left.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    /// <summary>The logical screen one to one, as it is drawn into a texture of its own size.</summary>
    public static Letterbox Identity => new(1f, 0f, 0f);

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return Identity;
        float scale = MathF.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        return new Letterbox(scale, (windowWidth - Screen.Width * scale) * 0.5f, (windowHeight - Screen.Height * scale) * 0.5f);
    }

    /// <summary>The window rectangle the logical screen fills.</summary>
    public Rect Destination => new(OffsetX, OffsetY, Screen.Width * Scale, Screen.Height * Scale);

    /// <summary>A window pixel as a logical screen point, origin bottom left as the game reads the pointer.</summary>
    public Vector2 WindowToScreen(Vector2 window)
    {
        float x = (window.X - OffsetX) / Scale;
        float yDown = (window.Y - OffsetY) / Scale;
        return new Vector2(x, Screen.Height - yDown);
    }

    /// <summary>A draw-space point (logical pixels, origin top left) as a window pixel.</summary>
    public Vector2 ToWindow(Vector2 drawPoint) => new(drawPoint.X * Scale + OffsetX, drawPoint.Y * Scale + OffsetY);

    /// <summary>A draw-space rectangle as window pixels.</summary>
    public Rect ToWindow(Rect drawRect) => new(drawRect.X * Scale + OffsetX, drawRect.Y * Scale + OffsetY, drawRect.Width * Scale, drawRect.Height * Scale);
}
