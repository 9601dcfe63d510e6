using System.Globalization;
using System.Numerics;

namespace Liftkeeper.Window.Tests;

/// <summary>A scripted run in the real window is the same every time: its frames last 1/60 s whatever the machine does.</summary>
public sealed class ReproducibleRunWindowTests
{
    // The road into level 1 and a little driving, in logical pixels and frames (see LevelRoadWindowTests).
    private static readonly string[] Script =
    {
        "--seed", "11",
        "--click", InputSwitch.Click(new Vector2(540f, 370f), 60),
        "--click", InputSwitch.Click(new Vector2(540f, 650f), 120),
        "--click", InputSwitch.Click(new Vector2(540f, 960f), 400),
        "--hold", InputSwitch.Hold(new Vector2(930f, 420f), 420, 470),
        "--hold", InputSwitch.Hold(new Vector2(930f, 170f), 560, 590),
    };

    private const int ShotFrame = 640;

    [SkippableFact]
    public void The_same_script_and_seed_give_the_same_screenshot_pixel_for_pixel()
    {
        Display.Require();
        using var temp = new TempDirectory();

        // Side by side, so the two runs also meet different loads on the machine.
        Task<PngImage>[] runs = { Shoot(temp, "first"), Shoot(temp, "second") };
        Task.WaitAll(runs);

        PngImage first = runs[0].Result, second = runs[1].Result;
        Assert.True(first.CountDistinctColours() > 50, "The screenshot is nearly blank.");
        Assert.Equal(0, first.CountDifferentPixels(second));
    }

    private static Task<PngImage> Shoot(TempDirectory temp, string name)
        => Task.Run(() =>
        {
            string shot = temp.File(name + ".png");
            string[] args = [.. Script, "--screenshot", shot, "--frames", ShotFrame.ToString(CultureInfo.InvariantCulture), "--data-dir", temp.File(name + "-data")];
            AppProcess.Result run = AppProcess.Run(args);
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
            return PngImage.Load(shot);
        });
}
