using Liftkeeper.Engine;
using Module.Services.Analytics;
using Module.Services.Sdk;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Liftkeeper.Game.Tests.Analytics;

/// <summary>The game with the desktop analytics service, writing its journals into the host's data folder and reading them back.</summary>
public abstract class AnalyticsGameTest : GameTest
{
    protected AnalyticsGameTest(bool servicesReady = true)
    {
        Sdks = AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions { StartReady = servicesReady });
        DesktopAnalytics.Create();
        Engine.Step();
    }

    protected AnalyticsSdks Sdks { get; }

    /// <summary>The events of one service's journal as "name parameters-json", after writing what is buffered.</summary>
    protected List<string> Events(string service)
    {
        Sdks.FlushAll();
        string path = Data.File("analytics-" + service + ".jsonl");
        if (!File.Exists(path))
            return new List<string>();
        return File.ReadAllLines(path)
            .Where(l => l.Length > 0)
            .Select(l => JObject.Load(new JsonTextReader(new StringReader(l)) { DateParseHandling = DateParseHandling.None }))
            .Select(e => (string)e["event"]! + " " + e["parameters"]!.ToString(Formatting.None))
            .ToList();
    }
}
