/*
 * Starts the app as a separate process with a scene name and checks its exit code, its error
 * output and, for the gallery openings, the colours of the screenshot it saved. A second test
 * sends a click by command line and looks for the scene's own report of it.
 */
namespace Liftkeeper.Window.Tests;

/// <summary>The galleries open by name in the real window and draw something worth looking at.</summary>
public sealed class GalleryScreenshotTests
{
    [SkippableTheory]
    [InlineData("media-gallery")]
    [InlineData("ui-gallery")]
    [InlineData("ui-windows")]
    [InlineData("art-gallery")]
    public void A_gallery_opens_by_name_and_is_not_blank(string scene)
    {
        Display.Require();
        using var temp = new TempDirectory();
        string shot = temp.File(scene + ".png");

        AppProcess.Result run = AppProcess.Run("--scene", scene, "--screenshot", shot, "--frames", "60", "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        // A frame of one flat colour would count 1, so more than 50 needs real content.
        Assert.True(PngImage.Load(shot).CountDistinctColours() > 50, $"The {scene} screenshot is nearly blank.");
        Assert.DoesNotContain("[error]", run.Errors);
    }

    [SkippableFact]
    public void A_synthetic_click_presses_the_interface_galleries_play_button()
    {
        Display.Require();
        using var temp = new TempDirectory();

        // The Play button's centre in logical pixels, origin bottom left.
        AppProcess.Result run = AppProcess.Run(
            "--scene", "ui-gallery", "--screenshot", temp.File("ui.png"), "--frames", "30", "--data-dir", temp.File("data"), "--click", "155,1651@10");

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        // The click falls on frame 10 of 30, leaving frames for the button to react and the line
        // to be written.
        Assert.Contains("ui-gallery: Play clicked 1×", run.Errors);
    }
}
