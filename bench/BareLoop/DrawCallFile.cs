namespace Liftkeeper.Bench.BareLoop;

/// <summary>
/// The file one recorded frame is kept in: the drawing calls the game made through its backend, in logical
/// pixels (origin top left), with their arguments as given. Little endian, as BinaryWriter writes it.
/// Layout: magic, version, the glyph atlases' code points (count, then each), clear colour, then per call an <see cref="DrawCallOp"/> byte and its arguments,
/// and <see cref="DrawCallOp.End"/> last.
/// </summary>
public static class DrawCallFile
{
    public const int Magic = 0x43444B4C; // "LKDC"
    public const int Version = 1;
}

/// <summary>One recorded call. Colours are four bytes (r, g, b, a) after the numbers.</summary>
public enum DrawCallOp : byte
{
    End,
    Rect,          // x, y, w, h, colour
    RoundedRect,   // x, y, w, h, radius, colour
    Circle,        // cx, cy, radius, colour
    RingSector,    // cx, cy, inner, outer, start, end, colour
    Triangle,      // ax, ay, bx, by, cx, cy, colour
    Polygon,       // count, count × (x, y), colour
    Line,          // x0, y0, x1, y1, thickness, colour
    Text,          // string, x, y, font size, bold byte, colour
    PushClip,      // x, y, w, h
    PopClip,
}
