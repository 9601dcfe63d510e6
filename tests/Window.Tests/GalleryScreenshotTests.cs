namespace Liftkeeper.Window.Tests;

/// <summary>The galleries open by name in the real window and draw something worth looking at.</summary>
public sealed class GalleryScreenshotTests
{
    [SkippableTheory]
    [InlineData("media-gallery")]
    public void A_gallery_opens_by_name_and_is_not_blank(string scene)
    {
        Display.Require();
        using var temp = new TempDirectory();
        string shot = temp.File(scene + ".png");

        AppProcess.Result run = AppProcess.Run("--scene", scene, "--screenshot", shot, "--frames", "60", "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.True(PngImage.Load(shot).CountDistinctColours() > 50, $"The {scene} screenshot is nearly blank.");
        Assert.DoesNotContain("[error]", run.Errors);
    }
}
