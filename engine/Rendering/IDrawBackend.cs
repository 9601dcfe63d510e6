using System.Numerics;

namespace Liftkeeper.Engine;

public enum FontStyle
{
    Normal,
    Bold,
}

/// <summary>
/// What the engine asks of whatever puts pixels somewhere. Coordinates are logical screen pixels
/// (<see cref="Screen.Width"/> × <see cref="Screen.Height"/>) with the origin at the top left and y growing down;
/// the backend maps them onto its window. Angles are in degrees, clockwise on screen.
/// </summary>
public interface IDrawBackend
{
    void BeginFrame(Color clearColor);

    void EndFrame();

    void FillRect(Rect rect, Color color);

    void FillRoundedRect(Rect rect, float radius, Color color);

    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>A ring (or disc when <paramref name="innerRadius"/> is 0) between two angles; 0° points right.</summary>
    void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    /// <summary>A convex polygon, points in order.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>One line of text whose box's top left is <paramref name="topLeft"/>.</summary>
    void DrawText(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color, FontStyle style);

    /// <summary>Width and line height of one line of text.</summary>
    Vector2 MeasureText(ReadOnlySpan<char> text, float fontSize, FontStyle style);

    /// <summary>Clips later drawing to the intersection of <paramref name="rect"/> and the current clip.</summary>
    void PushClip(Rect rect);

    void PopClip();
}
