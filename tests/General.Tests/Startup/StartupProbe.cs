using Liftkeeper.Engine;

namespace Module.General.Tests.Startup;

/// <summary>What the test services were asked to do in the running engine, in order, with the frame it happened in.</summary>
internal static class StartupProbe
{
    private static readonly EngineScoped<List<string>> calls = new(static _ => new List<string>());

    public static List<string> Calls => calls.Require();

    public static void Record(string call) => Calls.Add($"{call}@{Liftkeeper.Engine.Time.FrameCount}");
}
