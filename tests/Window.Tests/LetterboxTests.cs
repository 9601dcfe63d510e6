using System.Numerics;
using Liftkeeper.Engine.Raylib;

namespace Liftkeeper.Window.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(900, 700, 700f / 1920f, 253.125f, 0f)]
    [InlineData(1080, 2400, 1f, 0f, 240f)]
    public void The_screen_fills_the_window_as_far_as_its_aspect_allows_and_is_centred(int width, int height, float scale, float offsetX, float offsetY)
    {
        Letterbox box = Letterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.OffsetX, 3);
        Assert.Equal(offsetY, box.OffsetY, 3);
    }

    [Theory]
    [InlineData(900, 700, 253.125f, 0f, 0f, 1920f)]
    [InlineData(900, 700, 450f, 350f, 540f, 960f)]
    [InlineData(900, 700, 646.875f, 700f, 1080f, 0f)]
    [InlineData(540, 960, 270f, 100f, 540f, 1720f)]
    [InlineData(1080, 2400, 0f, 120f, 0f, 2040f)]
    public void Window_pixels_map_to_screen_points_with_the_origin_bottom_left(int width, int height, float windowX, float windowY, float screenX, float screenY)
    {
        Vector2 screen = Letterbox.Fit(width, height).WindowToScreen(new Vector2(windowX, windowY));

        Assert.Equal(screenX, screen.X, 2);
        Assert.Equal(screenY, screen.Y, 2);
    }
}
