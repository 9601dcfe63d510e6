/*
 * Turns local shapes into calls on a draw backend. Begin must run first: it stores the backend,
 * installs the mapping and resets Alpha to 1. SetMatrix can change the mapping later and leaves
 * Alpha alone. The drawing methods drop nearly transparent colours through Visible, map points
 * with ToDraw, and use the values SetMatrix derived to choose between a backend primitive and a
 * polygon. Mapping and Alpha persist between calls.
 */
using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// Draws shapes given in a local space (y up, as world and interface coordinates are) through a 2D
/// mapping to draw space. Axis-aligned mappings go straight to the backend's primitives; rotated ones
/// are turned into polygons. Used by world renderers, the interface and skeletons alike.
/// </summary>
public sealed class ShapePainter
{
    private const int ArcSegments = 6;
    /// <summary>
    /// Bounds what FillPolygon puts on the stack; points beyond it are ignored.
    /// </summary>
    private const int MaxPoints = 256;

    private IDrawBackend? draw;
    private Matrix3x2 matrix = Matrix3x2.Identity;
    /// <summary>
    /// Derived from the matrix by SetMatrix, like the scales below, so the matrix must change only
    /// there.
    /// </summary>
    private bool axisAligned;
    private float scaleX;
    private float scaleY;
    private float uniformScale;

    public IDrawBackend Backend => draw ?? throw new InvalidOperationException("The painter has not begun.");

    /// <summary>The local-to-draw mapping in force.</summary>
    public Matrix3x2 Matrix => matrix;

    /// <summary>Draw pixels per local unit (geometric mean of the axes).</summary>
    public float PixelScale => uniformScale;

    /// <summary>Alpha multiplied into every colour drawn (canvas groups, fades).</summary>
    public float Alpha { get; set; } = 1f;

    public void Begin(IDrawBackend backend, Matrix3x2 localToDraw)
    {
        draw = backend;
        SetMatrix(localToDraw);
        Alpha = 1f;
    }

    public void SetMatrix(Matrix3x2 localToDraw)
    {
        matrix = localToDraw;
        // Near-zero off-diagonals mean the local axes stay on the draw axes. A quarter turn swaps
        // them, fails this test and takes the polygon path.
        axisAligned = MathF.Abs(matrix.M12) < 1e-5f && MathF.Abs(matrix.M21) < 1e-5f;
        // Each scale is the length of a mapped unit axis, so rotation and the y flip do not affect
        // it. Scales 4 and 1 give a uniform scale of 2.
        scaleX = MathF.Sqrt(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12);
        scaleY = MathF.Sqrt(matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22);
        uniformScale = MathF.Sqrt(scaleX * scaleY);
    }

    public Vector2 ToDraw(Vector2 local) => Vector2.Transform(local, matrix);

    public void FillRect(Rect local, Color color)
    {
        if (!Visible(ref color))
            return;
        if (axisAligned)
        {
            Backend.FillRect(MapRect(local), color);
            return;
        }

        Span<Vector2> p = stackalloc Vector2[4];
        p[0] = ToDraw(new Vector2(local.XMin, local.YMin));
        p[1] = ToDraw(new Vector2(local.XMax, local.YMin));
        p[2] = ToDraw(new Vector2(local.XMax, local.YMax));
        p[3] = ToDraw(new Vector2(local.XMin, local.YMax));
        Backend.FillPolygon(p, color);
    }

    public void FillRoundedRect(Rect local, float radius, Color color)
    {
        if (!Visible(ref color))
            return;
        // Half the shorter side is the largest radius that fits: 30 on a 100 × 40 rectangle
        // becomes 20.
        radius = MathF.Min(radius, MathF.Min(MathF.Abs(local.Width), MathF.Abs(local.Height)) * 0.5f);
        if (radius <= 0f)
        {
            FillRect(local, color);
            return;
        }

        if (axisAligned)
        {
            Backend.FillRoundedRect(MapRect(local), radius * MathF.Min(scaleX, scaleY), color);
            return;
        }

        // Four corners of 7 points each, 28 in all. The arcs run counter-clockwise, each starting
        // where the straight edge from the last one ends, so the outline stays convex.
        Span<Vector2> p = stackalloc Vector2[4 * (ArcSegments + 1)];
        int n = 0;
        AddArc(p, ref n, new Vector2(local.XMax - radius, local.YMin + radius), radius, -90f, 0f);
        AddArc(p, ref n, new Vector2(local.XMax - radius, local.YMax - radius), radius, 0f, 90f);
        AddArc(p, ref n, new Vector2(local.XMin + radius, local.YMax - radius), radius, 90f, 180f);
        AddArc(p, ref n, new Vector2(local.XMin + radius, local.YMin + radius), radius, 180f, 270f);
        Backend.FillPolygon(p[..n], color);
    }

    public void FillCircle(Vector2 center, float radius, Color color) => FillEllipse(center, radius, radius, color);

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color)
    {
        if (!Visible(ref color))
            return;
        float rx = radiusX * scaleX, ry = radiusY * scaleY;
        // Mapped radii of 10 and 10.4 count as a circle of radius 10.2; without axis alignment the
        // local radii must be equal too.
        if (MathF.Abs(rx - ry) < 0.5f && (axisAligned || radiusX == radiusY))
        {
            Backend.FillCircle(ToDraw(center), (rx + ry) * 0.5f, color);
            return;
        }

        const int segments = 28;
        Span<Vector2> p = stackalloc Vector2[segments];
        for (int i = 0; i < segments; i++)
        {
            float a = i * MathF.Tau / segments;
            p[i] = ToDraw(center + new Vector2(MathF.Cos(a) * radiusX, MathF.Sin(a) * radiusY));
        }

        Backend.FillPolygon(p, color);
    }

    /// <summary>A ring between two angles in local degrees (0 = +x, counter-clockwise with y up).</summary>
    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color)
    {
        if (!Visible(ref color) || endDegrees <= startDegrees)
            return;
        float sweep = MathF.Min(endDegrees - startDegrees, 360f);
        float d0 = DrawAngle(startDegrees);
        float d1 = DrawAngle(startDegrees + sweep);
        // The y flip to draw space turns counter-clockwise sweeps clockwise unless the mapping mirrors again.
        bool flips = matrix.M11 * matrix.M22 - matrix.M12 * matrix.M21 < 0f;
        // Picks the end from which the angle grows in draw space. For local 0 to 270 under a y
        // flip, d0 is 0 and d1 comes back as 90, so the sector runs from 90 to 360.
        float from = flips ? d1 : d0;
        if (sweep >= 360f)
            from = 0f;
        Backend.FillRingSector(ToDraw(center), innerRadius * uniformScale, outerRadius * uniformScale, from, from + sweep, color);
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        if (Visible(ref color))
            Backend.FillTriangle(ToDraw(a), ToDraw(b), ToDraw(c), color);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> localPoints, Color color)
    {
        if (!Visible(ref color) || localPoints.Length < 3)
            return;
        int n = Math.Min(localPoints.Length, MaxPoints);
        Span<Vector2> p = stackalloc Vector2[n];
        for (int i = 0; i < n; i++)
            p[i] = ToDraw(localPoints[i]);
        Backend.FillPolygon(p, color);
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        // Thickness never falls below one draw pixel, however small the scale.
        if (Visible(ref color))
            Backend.DrawLine(ToDraw(from), ToDraw(to), MathF.Max(1f, thickness * uniformScale), color);
    }

    /// <summary>
    /// One line of text placed by <paramref name="anchor"/> at local point <paramref name="at"/>; the size is in local
    /// units. Rotation of the mapping is ignored for text.
    /// </summary>
    public void DrawText(ReadOnlySpan<char> text, Vector2 at, float fontSize, Color color, TextAnchor anchor, FontStyle style = FontStyle.Normal)
    {
        if (text.IsEmpty || !Visible(ref color))
            return;
        // Text size follows the local y scale alone.
        float pixelSize = fontSize * scaleY;
        if (pixelSize < 1f)
            return;
        Vector2 size = Backend.MeasureText(text, pixelSize, style);
        Vector2 p = ToDraw(at);
        // The anchor factors are shares of the text box: horizontal 0 puts its left edge at the
        // point, and vertical 1 puts its top there, because draw y grows down.
        float x = p.X - size.X * anchor.Horizontal();
        float y = p.Y - size.Y * (1f - anchor.Vertical());
        Backend.DrawText(text, new Vector2(x, y), pixelSize, color, style);
    }

    /// <summary>Text size in local units.</summary>
    public Vector2 MeasureText(ReadOnlySpan<char> text, float fontSize, FontStyle style = FontStyle.Normal)
    {
        float pixelSize = fontSize * scaleY;
        // A zero scaleY also stops here, before the division below.
        if (pixelSize <= 0f)
            return Vector2.Zero;
        Vector2 px = Backend.MeasureText(text, pixelSize, style);
        return px / scaleY;
    }

    /// <summary>
    /// Under rotation the clip is the box around the mapped rectangle, so it can let through more
    /// than the rectangle itself.
    /// </summary>
    public void PushClip(Rect local) => Backend.PushClip(MapRectBounds(local));

    public void PopClip() => Backend.PopClip();

    /// <summary>Draw-space bounds of a local rectangle.</summary>
    public Rect MapRectBounds(Rect local)
    {
        // Rotation can make any corner the extreme one, so all four are mapped.
        Vector2 a = ToDraw(new Vector2(local.XMin, local.YMin));
        Vector2 b = ToDraw(new Vector2(local.XMax, local.YMin));
        Vector2 c = ToDraw(new Vector2(local.XMax, local.YMax));
        Vector2 d = ToDraw(new Vector2(local.XMin, local.YMax));
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private Rect MapRect(Rect local)
    {
        // Two opposite corners are enough only for axis-aligned mappings. A y flip swaps which has
        // the smaller y, hence the min and max.
        Vector2 a = ToDraw(new Vector2(local.XMin, local.YMin));
        Vector2 b = ToDraw(new Vector2(local.XMax, local.YMax));
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private float DrawAngle(float localDegrees)
    {
        float a = localDegrees * Mathf.Deg2Rad;
        // TransformNormal leaves out the translation, as a direction has no position. Atan2
        // answers within -180 to 180, so the caller adds the sweep to one angle instead of using
        // both.
        Vector2 dir = Vector2.TransformNormal(new Vector2(MathF.Cos(a), MathF.Sin(a)), matrix);
        return MathF.Atan2(dir.Y, dir.X) * Mathf.Rad2Deg;
    }

    private void AddArc(Span<Vector2> points, ref int n, Vector2 center, float radius, float fromDegrees, float toDegrees)
    {
        for (int i = 0; i <= ArcSegments; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / ArcSegments) * Mathf.Deg2Rad;
            points[n++] = ToDraw(center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
    }

    /// <summary>
    /// Scales alpha in the caller's own copy of the colour, then tells whether enough is left to
    /// draw.
    /// </summary>
    private bool Visible(ref Color color)
    {
        if (Alpha < 1f)
            color.A *= Alpha;
        return color.A > 0.001f;
    }
}
