/*
 * Checks the arithmetic that fits the 1080×1920 screen into a window of another shape.
 * Letterbox.Fit turns a window size into one scale and two offsets, which the conversions then
 * use. WindowToScreen gives points measured from the bottom left, while ToWindow takes draw-space
 * points measured from the top left, so a round trip flips the vertical axis.
 */
using System.Numerics;
using Liftkeeper.Engine.Raylib;

namespace Liftkeeper.Window.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// The smaller of the two ratios sets the scale and the other axis is centred: for 900×700 it
    /// is 700/1920, the screen is 393.75 wide, and (900 - 393.75) / 2 gives 253.125.
    /// </summary>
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

    /// <summary>
    /// The last case lies in the bar above the screen and is not clamped: 1920 - (120 - 240) =
    /// 2040.
    /// </summary>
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

    // Drawing goes the other way: a draw-space point (origin top left) lands on the window pixel the pointer maps back from.
    [Theory]
    [InlineData(540, 960, 0f, 0f, 0f, 0f)]
    [InlineData(540, 960, 1080f, 1920f, 540f, 960f)]
    [InlineData(900, 700, 540f, 960f, 450f, 350f)]
    [InlineData(900, 700, 0f, 1920f, 253.125f, 700f)]
    [InlineData(1080, 2400, 100f, 0f, 100f, 240f)]
    public void Draw_space_points_land_where_the_pointer_maps_back_from(int width, int height, float drawX, float drawY, float windowX, float windowY)
    {
        Letterbox box = Letterbox.Fit(width, height);

        Vector2 window = box.ToWindow(new Vector2(drawX, drawY));
        Vector2 back = box.WindowToScreen(window);

        Assert.Equal(windowX, window.X, 2);
        Assert.Equal(windowY, window.Y, 2);
        // Only the height is flipped on the way back, and this comparison has no tolerance.
        Assert.Equal(new Vector2(drawX, Screen.Height - drawY), back);
    }

    [Fact]
    public void A_draw_space_rectangle_scales_about_the_letterbox_offset()
    {
        // Position takes scale and offset, size takes the scale alone: x is 253.125 + 39.375 =
        // 292.5 and the height 960 becomes 350.
        Rect window = Letterbox.Fit(900, 700).ToWindow(new Rect(108, 192, 540, 960));

        Assert.Equal(253.125f + 108f * 700f / 1920f, window.X, 3);
        Assert.Equal(192f * 700f / 1920f, window.Y, 3);
        Assert.Equal(540f * 700f / 1920f, window.Width, 3);
        Assert.Equal(350f, window.Height, 3);
    }
}
