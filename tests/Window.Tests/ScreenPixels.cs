using System.Numerics;

namespace Liftkeeper.Window.Tests;

/// <summary>Colours of a screenshot at logical screen points (origin bottom left on the 1080×1920 screen).</summary>
public static class ScreenPixels
{
    public static void AssertPixel(Color expected, PngImage image, Vector2 at, string what)
    {
        (int x, int y) = DrawPoint(at);
        Assert.True(Near(expected, image, at), $"Pixel ({x}, {y}) of {what}: expected #{PngImage.ToRgba(expected):X8}, found #{image[x, y]:X8}.");
    }

    public static bool Near(Color expected, PngImage image, Vector2 at)
    {
        (int x, int y) = DrawPoint(at);
        return Distance(image[x, y], PngImage.ToRgba(expected)) <= 12;
    }

    public static (int X, int Y) DrawPoint(Vector2 logical)
    {
        Vector2 draw = Screen.ToDrawSpace(logical);
        return ((int)draw.X, (int)draw.Y);
    }

    /// <summary>The summed difference of the red, green and blue channels of two RGBA pixels.</summary>
    public static int Distance(uint a, uint b)
        => Enumerable.Range(1, 3).Sum(i => Math.Abs((int)((a >> (8 * i)) & 0xFF) - (int)((b >> (8 * i)) & 0xFF)));
}
