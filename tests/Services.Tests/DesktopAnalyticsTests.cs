using System.Globalization;
using Liftkeeper.Engine;
using Module.Services.Analytics;
using Module.Services.Sdk;
using Newtonsoft.Json.Linq;

namespace Module.Services.Tests;

public sealed class DesktopAnalyticsTests : ServicesTest
{
    public static TheoryData<string, Func<AnalyticsService, bool>, string, string> Sends => new()
    {
        { "appmetrica", s => s.SendEvent(AnalyticsProviderType.AppMetrica, "bare"), "bare", "{}" },
        {
            "appmetrica",
            s => s.SendEvent(AnalyticsProviderType.AppMetrica, "map", new Dictionary<string, object?> { ["level"] = 3, ["kind"] = "win", ["none"] = null }),
            "map", """{"level":3,"kind":"win","none":null}"""
        },
        {
            "appmetrica",
            s => s.SendEvent(AnalyticsProviderType.AppMetrica, "pairs", [("a", (object?)1), ("b", "x"), ("a", 2)]),
            "pairs", """{"a":2,"b":"x"}"""
        },
        { "appmetrica", s => s.SendEvent(AnalyticsProviderType.AppMetrica, "one", "flag"), "one", """{"flag":""}""" },
        {
            "firebase",
            s => s.SendEvent(AnalyticsProviderType.Firebase, "map", new Dictionary<string, object?> { ["level"] = 3, ["none"] = null }),
            "map", """{"level":"3","none":""}"""
        },
        { "firebase", s => s.SendEvent(AnalyticsProviderType.Firebase, "one", "flag"), "one", """{"flag":""}""" },
        { "tenjin", s => s.SendEvent(AnalyticsProviderType.Tenjin, "one", "v"), "one", """{"value":"v"}""" },
    };

    [Theory]
    [MemberData(nameof(Sends))]
    public void Each_provider_writes_its_events_with_their_parameters_to_its_journal(
        string service, Func<AnalyticsService, bool> send, string eventName, string parameters)
    {
        var clock = new ManualWallClock(new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc));
        WallClock.Current = clock;
        AnalyticsService analytics = StartedAnalytics();

        Assert.True(send(analytics));
        Engine.Step();

        JObject line = Assert.Single(Journal(service));
        Assert.Equal((byte)'{', File.ReadAllBytes(Data.File("analytics-" + service + ".jsonl"))[0]);
        Assert.Equal(eventName, (string)line["event"]!);
        Assert.Equal(service, (string)line["provider"]!);
        Assert.Equal("2025-03-04T05:06:07.0000000Z", (string)line["time"]!);
        Assert.True(JToken.DeepEquals(JObject.Parse(parameters), line["parameters"]), line["parameters"]!.ToString());
        Assert.Contains(Messages(LogLevel.Info), m => m.StartsWith("[Analytics] " + service + ": " + eventName, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("firebase", 4)]
    [InlineData("tenjin", 8)]
    public async Task Events_sent_before_the_service_is_ready_are_replayed_in_order_on_the_main_thread(string service, int mask)
    {
        AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions { StartReady = false });
        AnalyticsService analytics = DesktopAnalytics.Create();
        Engine.Step();
        LocalAnalyticsSdk sdk = Sdks.All.Single(s => s.Name == service);

        foreach (string name in new[] { "first", "second", "third" })
            Assert.False(analytics.SendEvent((AnalyticsProviderType)mask, name));
        Engine.Step();
        Assert.Empty(Journal(service));
        Assert.Equal(3, Messages(LogLevel.Warning).Count(m => m.Contains("postponed", StringComparison.Ordinal)));

        await Task.Run(() => sdk.CompleteStartUp(true));
        Assert.True(SpinWait.SpinUntil(() => Sdks.MainThread.HasPending, TimeSpan.FromSeconds(5)));
        Assert.Empty(Journal(service));
        Engine.Step();
        Assert.True(analytics.SendEvent((AnalyticsProviderType)mask, "fourth"));
        Engine.Step();

        Assert.Equal(["first", "second", "third", "fourth"], JournalEvents(service));
    }

    [Fact]
    public void Appmetrica_drops_events_until_activated_and_asks_again_on_each_send()
    {
        AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions { StartReady = false });
        AnalyticsService analytics = DesktopAnalytics.Create();

        Assert.False(analytics.SendEvent(AnalyticsProviderType.AppMetrica, "early"));
        Sdks.AppMetrica.CompleteStartUp(true);
        Assert.True(analytics.SendEvent(AnalyticsProviderType.AppMetrica, "late"));
        Engine.Step();

        Assert.Equal(["late"], JournalEvents("appmetrica"));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_is_reported_once_and_sends_go_on()
    {
        string blocked = Data.File("not-a-folder");
        File.WriteAllText(blocked, "");
        AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions { Directory = blocked });
        AnalyticsService analytics = DesktopAnalytics.Create();

        for (int i = 0; i < 3; i++)
        {
            Assert.True(analytics.SendEvent(AnalyticsProviderType.AppMetrica, "event" + i.ToString(CultureInfo.InvariantCulture)));
            Engine.Step();
        }

        Assert.Single(Messages(LogLevel.Error), m => m.Contains("analytics-appmetrica.jsonl", StringComparison.Ordinal));
        Assert.Equal(0, Sdks.AppMetrica.Journal.PendingLineCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Buffered_events_are_written_on_pause_and_on_quit(bool pause)
    {
        AnalyticsService analytics = StartedAnalytics();

        analytics.SendEvent(AnalyticsProviderType.AppMetrica, "before_leaving");
        Assert.Empty(Journal("appmetrica"));
        if (pause)
            Engine.SendApplicationPause(true);
        else
            Engine.SendQuit();

        Assert.Equal(["before_leaving"], JournalEvents("appmetrica"));
    }

    private AnalyticsService StartedAnalytics()
    {
        AnalyticsService analytics = DesktopAnalytics.Create();
        Engine.Step();
        return analytics;
    }
}
