using Liftkeeper.Engine.Raylib;
using Raylib_cs;
using Color = Liftkeeper.Engine.Color;
using Image = Raylib_cs.Image;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// Frames are drawn straight into the window at its own size: in a window of another shape the logical screen sits
/// between black bars, nothing drawn past its edges reaches them, clips land where they should, and a captured frame
/// is the logical screen at 1080×1920 whatever the window. The only test that opens a window in the test process.
/// </summary>
public sealed class WindowDrawingTests
{
    private static readonly Color Paper = Color.White;
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    [SkippableFact]
    public void A_wide_window_letterboxes_the_screen_and_a_captured_frame_is_the_logical_screen()
    {
        Display.Require();
        using var temp = new TempDirectory();
        string shot = temp.File("frame.png");
        using var window = new RaylibPlatform(new RaylibPlatformOptions { WindowWidth = 900, WindowHeight = 700 });
        Letterbox box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Skip.If(box.OffsetX < 50f, "The window manager did not give the window the size asked for.");

        DrawTestFrame(window.Draw);
        Rlgl.DrawRenderBatchActive();
        Image shown = Raylib.LoadImageFromScreen();
        try
        {
            Assert.Equal(Bar, Pixel(shown, box.OffsetX * 0.5f, 350f));
            Assert.Equal(Bar, Pixel(shown, Raylib.GetScreenWidth() - box.OffsetX * 0.5f, 350f));
            Assert.Equal(Red, Pixel(shown, box.ToWindow(new System.Numerics.Vector2(1000f, 960f))));
            Assert.Equal(Blue, Pixel(shown, box.ToWindow(new System.Numerics.Vector2(200f, 200f))));
            Assert.Equal(Paper, Pixel(shown, box.ToWindow(new System.Numerics.Vector2(200f, 600f))));
            Assert.Equal(Paper, Pixel(shown, box.ToWindow(new System.Numerics.Vector2(500f, 1500f))));
        }
        finally
        {
            Raylib.UnloadImage(shown);
            window.Draw.EndFrame();
        }

        window.SaveScreenshot(shot);
        Assert.False(File.Exists(shot), "The capture is of the next frame, not of one already shown.");
        DrawTestFrame(window.Draw);
        window.Draw.EndFrame();

        PngImage saved = PngImage.Load(shot);
        Assert.Equal((Screen.Width, Screen.Height), (saved.Width, saved.Height));
        Assert.Equal(PngImage.ToRgba(Red), saved[1000, 960]);
        Assert.Equal(PngImage.ToRgba(Red), saved[1079, 960]);
        Assert.Equal(PngImage.ToRgba(Blue), saved[200, 200]);
        Assert.Equal(PngImage.ToRgba(Paper), saved[200, 600]);
        Assert.Equal(PngImage.ToRgba(Paper), saved[500, 1500]);
    }

    private static readonly Color Bar = Color.Black;

    // Paper over the whole screen, a red block running off its right edge, and a blue clip of a screen-sized block.
    private static void DrawTestFrame(IDrawBackend draw)
    {
        draw.BeginFrame(Paper);
        draw.FillRect(new Rect(900f, 800f, 2000f, 300f), Red);
        draw.PushClip(new Rect(100f, 100f, 200f, 200f));
        draw.FillRect(new Rect(0f, 0f, Screen.Width, Screen.Height), Blue);
        draw.PopClip();
    }

    private static Color Pixel(Image image, System.Numerics.Vector2 window) => Pixel(image, window.X, window.Y);

    private static Color Pixel(Image image, float x, float y)
    {
        Raylib_cs.Color c = Raylib.GetImageColor(image, (int)x, (int)y);
        return new Color(c.R / 255f, c.G / 255f, c.B / 255f);
    }
}
