using Liftkeeper.Engine;
using Module.Services.Sdk;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Module.Services.Tests;

/// <summary>The services' tests on the shared headless host, reading the journals the services write into its data folder.</summary>
public abstract class ServicesTest : HeadlessTest
{
    protected ServicesTest(EngineOptions? options = null)
        : base(options)
    {
    }

    /// <summary>The events of one service's journal, in file order.</summary>
    protected List<JObject> Journal(string service)
    {
        string path = Data.File("analytics-" + service + ".jsonl");
        if (!File.Exists(path))
            return new List<JObject>();
        return File.ReadAllLines(path).Where(l => l.Length > 0).Select(Parse).ToList();
    }

    // Times stay the text they were written as.
    private static JObject Parse(string line)
        => JObject.Load(new JsonTextReader(new StringReader(line)) { DateParseHandling = DateParseHandling.None });

    protected List<string> JournalEvents(string service) => Journal(service).Select(e => (string)e["event"]!).ToList();

    protected static AnalyticsSdks Sdks => AnalyticsSdks.Current;
}
