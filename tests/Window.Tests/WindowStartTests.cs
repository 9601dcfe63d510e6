namespace Liftkeeper.Window.Tests;

/// <summary>
/// Starting the window on displays that cannot take it: the game says why and exits 1, and never crashes inside
/// the native window code.
/// </summary>
public sealed class WindowStartTests
{
    [SkippableFact]
    public void A_server_that_ends_when_its_last_client_leaves_still_gets_the_window()
    {
        using OwnXServer server = OwnXServer.Start("-terminate");
        using var temp = new TempDirectory();

        AppProcess.Result run = RunOn(server.Display, temp);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Output}{run.Errors}");
    }

    [SkippableFact]
    public void A_server_without_OpenGL_is_named_as_the_reason()
    {
        using OwnXServer server = OwnXServer.Start("-extension", "GLX");
        using var temp = new TempDirectory();

        AppProcess.Result run = RunOn(server.Display, temp);

        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}: {run.Output}{run.Errors}");
        Assert.Contains($"the X display {server.Display} has no OpenGL", run.Errors);
    }

    // The console says why in a sentence; the stack trace is in the data folder's log file.
    [Theory]
    [InlineData("", "DISPLAY is not set")]
    [InlineData(":4099", "the X display :4099 does not answer")]
    public void No_display_is_named_as_the_reason_and_the_trace_goes_to_the_log(string display, string reason)
    {
        using var temp = new TempDirectory();

        AppProcess.Result run = RunOn(display, temp);

        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}: {run.Output}{run.Errors}");
        Assert.Contains(reason, run.Errors);
        Assert.DoesNotContain("   at ", run.Errors);
        string log = File.ReadAllText(Path.Combine(temp.File("data"), LogFile.FileName));
        Assert.Contains(reason, log);
        Assert.Contains("   at Liftkeeper.", log);
    }

    private static AppProcess.Result RunOn(string display, TempDirectory temp)
        => AppProcess.RunWith(new Dictionary<string, string> { ["DISPLAY"] = display }, "--frames", "5", "--data-dir", temp.File("data"));
}
