/*
 * Runs the game as a separate process for 30 frames with a screenshot path, then judges it by exit
 * code, printed output and the saved image. Each test passes through the display check first,
 * gives the run a data folder inside its own temporary directory, and loads the image only after
 * the exit code proves to be 0. World points go through the same conversion for clicking and for
 * sampling, so both rely on the placeholder's camera mapping.
 */
using System.Numerics;
using Liftkeeper.App.Scenes;

namespace Liftkeeper.Window.Tests;

/// <summary>The real game in a real window (a virtual one under xvfb-run), judged by its screenshots and output.</summary>
public sealed class WindowSmokeTests
{
    // Points of the placeholder's world on the 1080×1920 screen, whose camera sees 100 pixels per unit around the origin.
    private static readonly Vector2 PanelCorner = new(-3.5f, -4f);
    /// <summary>
    /// Two units, so 200 pixels, left of the button's centre; it must stay on the button, since its
    /// colour is read both before and after clicks.
    /// </summary>
    private static readonly Vector2 ButtonLeftPart = PlaceholderScene.ButtonCenter + new Vector2(-2f, 0f);
    /// <summary>
    /// 150 pixels above the button's centre: it has to miss the button, or the row expecting no
    /// clicks fails.
    /// </summary>
    private static readonly Vector2 PanelAboveButton = PlaceholderScene.ButtonCenter + new Vector2(0f, 1.5f);

    [SkippableFact]
    public void The_screenshot_shows_the_placeholder_scene_at_the_logical_resolution()
    {
        Display.Require();
        using var temp = new TempDirectory();
        string shot = temp.File("shot.png");

        AppProcess.Result run = AppProcess.Run("--scene", "placeholder", "--screenshot", shot, "--frames", "30", "--data-dir", temp.File("data"));

        // Checked before the image is loaded, so a failed run reports its own error text rather
        // than a missing file.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        PngImage image = PngImage.Load(shot);
        Assert.Equal((Screen.Width, Screen.Height), (image.Width, image.Height));
        Assert.True(image.CountDistinctColours() > 50, "The screenshot is nearly blank.");
        AssertPixel(PlaceholderScene.Backdrop, image, 20, 20);
        AssertPixel(PlaceholderScene.PanelCream, image, PanelCorner);
        AssertPixel(PlaceholderScene.ButtonGreen, image, ButtonLeftPart);
    }

    [SkippableFact]
    public void The_first_scene_goes_on_to_the_game_scene_in_its_menu_state()
    {
        Display.Require();
        using var temp = new TempDirectory();
        string shot = temp.File("menu.png");

        // No scene is named here, so the run begins at the default one and must reach the menu
        // within its 30 frames.
        AppProcess.Result run = AppProcess.Run("--screenshot", shot, "--frames", "30", "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        PngImage image = PngImage.Load(shot);
        Assert.True(image.CountDistinctColours() > 50, "The screenshot is nearly blank.");
        AssertPixel(Liftkeeper.Game.Art.HotelPalettes.For(Liftkeeper.Game.Enums.HotelClass.Poor).Walls, image, 20, Screen.Height / 2);
    }

    public static TheoryData<string, Vector2, string, int> Clicks => new()
    {
        { "on the button", PlaceholderScene.ButtonCenter, PlaceholderScene.ButtonBlue.ToHex(), 1 },
        { "on the panel above it", PanelAboveButton, PlaceholderScene.ButtonGreen.ToHex(), 0 },
    };

    [SkippableTheory]
    [MemberData(nameof(Clicks))]
    public void A_synthetic_click_counts_only_on_the_button(string where, Vector2 world, string expectedButtonHex, int expectedClicks)
    {
        Display.Require();
        using var temp = new TempDirectory();
        string shot = temp.File("click.png");
        string click = InputSwitch.Click(PlaceholderPoint.ToScreen(world), 5);

        AppProcess.Result run = AppProcess.Run("--scene", "placeholder", "--screenshot", shot, "--frames", "30", "--data-dir", temp.File("data"), "--click", click);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        // A run without counted clicks must print no count at all; "clicks=0" would fail too.
        if (expectedClicks > 0)
            Assert.Contains($"clicks={expectedClicks}", run.Output);
        else
            Assert.DoesNotContain("clicks=", run.Output);
        AssertPixel(Color.FromHex(expectedButtonHex), PngImage.Load(shot), ButtonLeftPart, where);
    }

    private static void AssertPixel(Color expected, PngImage image, Vector2 world, string? what = null)
    {
        // World units become logical screen points, then the image's drawing coordinates; the
        // casts below drop any fraction.
        Vector2 draw = Screen.ToDrawSpace(PlaceholderPoint.ToScreen(world));
        AssertPixel(expected, image, (int)draw.X, (int)draw.Y, what);
    }

    private static void AssertPixel(Color expected, PngImage image, int x, int y, string? what = null)
    {
        uint actual = image[x, y];
        uint want = PngImage.ToRgba(expected);
        // Compares the four colour bytes one by one, each allowed to differ by 3: FF against FC
        // passes, FF against FB fails. The casts to int come before the subtraction because
        // unsigned values would wrap when the actual byte is smaller.
        bool close = Enumerable.Range(0, 4).All(i => Math.Abs((int)((actual >> (8 * i)) & 0xFF) - (int)((want >> (8 * i)) & 0xFF)) <= 3);
        Assert.True(close, $"Pixel ({x}, {y}){(what is null ? "" : " after a click " + what)}: expected #{want:X8}, found #{actual:X8}.");
    }
}
