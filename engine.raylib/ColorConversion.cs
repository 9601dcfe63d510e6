/*
 * Converts the engine's float colours and rectangles into raylib's own structs.
 */
namespace Liftkeeper.Engine.Raylib;

internal static class ColorConversion
{
    public static Raylib_cs.Color ToNative(this Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static Raylib_cs.Color ToOpaqueNative(this Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), (byte)255);

    public static Raylib_cs.Rectangle ToNative(this Rect r) => new(r.X, r.Y, r.Width, r.Height);

    /// <summary>
    /// Clamping first keeps out-of-range channels from overflowing the byte; 0.5 gives 127.5, which
    /// rounds to 128.
    /// </summary>
    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
