/*
 * Starts the real game on a display and checks that a press and release with no frame between them
 * still count as a click. One test sends them through the X server to a running game and follows
 * the printed click count; the other passes a tap on the command line and reads the output after
 * the run has ended.
 */
using Liftkeeper.App.Scenes;

namespace Liftkeeper.Window.Tests;

/// <summary>Clicks whose press and release reach the window between two frames, as quick taps on a touchpad do.</summary>
public sealed class QuickClickWindowTests
{
    private const int Clicks = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromMilliseconds(200);

    [SkippableFact]
    public void Presses_and_releases_sent_together_by_the_x_server_each_count_as_a_click()
    {
        Display.Require();
        using var temp = new TempDirectory();
        using RunningApp app = AppProcess.Start("--scene", "placeholder", "--frames", "100000", "--data-dir", temp.File("data"));
        using X11Pointer pointer = X11Pointer.Open();
        var window = pointer.WaitForWindow("Liftkeeper", Patience);
        Assert.True(window is not null, $"The game's window did not show: {app.Errors}");
        (int x, int y) = X11Pointer.OnWindow(window.Value, PlaceholderPoint.ToScreen(PlaceholderScene.ButtonCenter));
        pointer.MoveTo(x, y);

        // The window shows before the scene runs: click until the first one counts, or the scene never counts one.
        DateTime until = DateTime.UtcNow + Patience;
        // Clicks sent too early may be lost, so this repeats every 200 ms until the count appears,
        // the process ends or 30 seconds pass.
        do
        {
            pointer.InstantClick();
        }
        while (!app.WaitForOutput("clicks=1", BetweenClicks) && DateTime.UtcNow < until && !app.HasExited);
        Assert.True(app.Output.Contains("clicks=1", StringComparison.Ordinal), $"No quick click counted. {app.Output} {app.Errors}");

        for (int n = 2; n <= Clicks; n++)
        {
            // The next click waits for this one's count, so a lost click is reported by its
            // number.
            pointer.InstantClick();
            Assert.True(app.WaitForOutput($"clicks={n}", Patience), $"Quick click {n} was lost. {app.Output}");
        }
    }

    [SkippableFact]
    public void The_tap_hook_presses_and_releases_within_one_frame_and_counts_one_click()
    {
        Display.Require();
        using var temp = new TempDirectory();
        string tap = InputSwitch.Click(PlaceholderPoint.ToScreen(PlaceholderScene.ButtonCenter), 5);

        AppProcess.Result run = AppProcess.Run("--scene", "placeholder", "--frames", "20", "--data-dir", temp.File("data"), "--tap", tap);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Contains("clicks=1", run.Output);
        // The count is printed as it rises, so the absence of 2 shows that the tap was not counted
        // twice.
        Assert.DoesNotContain("clicks=2", run.Output);
    }
}
