namespace Module.General.Tests.Startup;

/// <summary>What the test services were asked to do, in order, with the frame it happened in.</summary>
internal static class StartupProbe
{
    public static readonly List<string> Calls = new();

    public static void Record(string call) => Calls.Add($"{call}@{Liftkeeper.Engine.Time.FrameCount}");
}
