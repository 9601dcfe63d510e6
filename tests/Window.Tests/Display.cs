namespace Liftkeeper.Window.Tests;

internal static class Display
{
    /// <summary>Skips the calling test where no X display exists; .ci/run provides one with xvfb-run.</summary>
    public static void Require()
        => Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No display: run under xvfb-run");
}
