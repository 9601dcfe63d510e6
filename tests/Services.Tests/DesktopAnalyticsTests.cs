/*
 * Checks desktop analytics from the send to the file: events pass through the analytics service to
 * local SDKs, which log them and write them as JSON lines, one journal per provider, in the test's
 * data folder. A test installs its SDK options or settings first, then creates the service, sends
 * and steps the engine. The step matters because lines are buffered and reach the file on a later
 * frame, on pause or on quit.
 */
using System.Globalization;
using Liftkeeper.Engine;
using Module.Services.Analytics;
using Module.Services.Sdk;
using Newtonsoft.Json.Linq;

namespace Module.Services.Tests;

public sealed class DesktopAnalyticsTests : ServicesTest
{
    /// <summary>
    /// A text distinctive enough that finding it in a log message can only mean the key was written
    /// there.
    /// </summary>
    private const string TenjinKey = "test-tenjin-key-5678";

    public DesktopAnalyticsTests()
    {
        // Set before a test creates the service, so Tenjin starts enabled unless the test replaces
        // the settings.
        QuillonSettings.Current = new QuillonSettings { tenjinApiKeyAndroid = TenjinKey };
    }

    /// <summary>
    /// The same revenue record in three shapes. Firebase gets the placement as ad_source, and
    /// Tenjin only the amount, as text. AppMetrica writes its own event name, ad_revenue, in place
    /// of the one sent, and keeps unset fields as null.
    /// </summary>
    public static TheoryData<string, string, string> AdRevenueJournals => new()
    {
        {
            "firebase", "ad_impression",
            """{"ad_platform":"Applovin","ad_source":"int_finish_level","ad_unit_name":"unit-7","ad_format":"Interstitial","value":0.25,"currency":"USD"}"""
        },
        { "tenjin", "ad_impression", """{"value":"0.25"}""" },
        {
            "appmetrica", "ad_revenue",
            """{"revenue":0.25,"currency":"USD","ad_type":"Interstitial","ad_network":"Applovin","ad_unit_id":"unit-7","ad_unit_name":null,"placement_id":null,"placement":"int_finish_level","precision":null,"payload":null}"""
        },
    };

    /// <summary>
    /// Sends are lambdas because the service does not exist yet when the rows are built. AppMetrica
    /// keeps types and nulls, while Firebase turns 3 into "3" and null into "". Of two pairs with
    /// the same name the last wins, so a is 2. A single string becomes a parameter name with an
    /// empty value in AppMetrica and Firebase, but the content of "value" in Tenjin.
    /// </summary>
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
        // A fixed clock, set before the services start, lets the time in the journal be compared
        // as exact text.
        var clock = new ManualWallClock(new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc));
        WallClock.Current = clock;
        AnalyticsService analytics = StartedAnalytics();

        Assert.True(send(analytics));
        Engine.Step();

        JObject line = Assert.Single(Journal(service));
        // The first byte is the brace itself, so the file starts without a byte order mark.
        Assert.Equal((byte)'{', File.ReadAllBytes(Data.File("analytics-" + service + ".jsonl"))[0]);
        Assert.Equal(eventName, (string)line["event"]!);
        Assert.Equal(service, (string)line["provider"]!);
        Assert.Equal("2025-03-04T05:06:07.0000000Z", (string)line["time"]!);
        // DeepEquals ignores the order of properties but not their types, so 3 and "3" differ. The
        // second argument prints the actual parameters when the check fails.
        Assert.True(JToken.DeepEquals(JObject.Parse(parameters), line["parameters"]), line["parameters"]!.ToString());
        Assert.Contains(Messages(LogLevel.Info), m => m.StartsWith("[Analytics] " + service + ": " + eventName, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("firebase", 4)]
    [InlineData("tenjin", 8)]
    public async Task Events_sent_before_the_service_is_ready_are_replayed_in_order_on_the_main_thread(string service, int mask)
    {
        // StartReady = false holds the SDKs back until CompleteStartUp, so the first three events
        // arrive too early.
        AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions { StartReady = false });
        AnalyticsService analytics = DesktopAnalytics.Create();
        Engine.Step();
        LocalAnalyticsSdk sdk = Sdks.All.Single(s => s.Name == service);

        // False means not delivered yet: the event is queued and a "postponed" warning is logged
        // for each one.
        foreach (string name in new[] { "first", "second", "third" })
            Assert.False(analytics.SendEvent((AnalyticsProviderType)mask, name));
        Engine.Step();
        Assert.Empty(Journal(service));
        Assert.Equal(3, Messages(LogLevel.Warning).Count(m => m.Contains("postponed", StringComparison.Ordinal)));

        // Start-up is completed on a worker thread. The replay is only queued for the main thread,
        // so the wait looks for pending work, and the journal must stay empty until the next Step
        // runs it.
        await Task.Run(() => sdk.CompleteStartUp(true));
        Assert.True(SpinWait.SpinUntil(() => Sdks.MainThread.HasPending, TimeSpan.FromSeconds(5)));
        Assert.Empty(Journal(service));
        Engine.Step();
        // Sent after the replay, so the final order covers both the queued events and the direct
        // one.
        Assert.True(analytics.SendEvent((AnalyticsProviderType)mask, "fourth"));
        Engine.Step();

        Assert.Equal(["first", "second", "third", "fourth"], JournalEvents(service));
    }

    /// <summary>
    /// Unlike the queue in Firebase and Tenjin, an early event is lost here. No frame passes
    /// between completing the start-up and the next send, so the provider has to ask the SDK again
    /// within the send itself.
    /// </summary>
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
        // A plain file takes the place of the journal folder, so each attempt to write below it
        // fails.
        string blocked = Data.File("not-a-folder");
        File.WriteAllText(blocked, "");
        AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions { Directory = blocked });
        AnalyticsService analytics = DesktopAnalytics.Create();

        // A frame after each send gives three separate attempts to write, yet only one error may
        // be logged.
        for (int i = 0; i < 3; i++)
        {
            Assert.True(analytics.SendEvent(AnalyticsProviderType.AppMetrica, "event" + i.ToString(CultureInfo.InvariantCulture)));
            Engine.Step();
        }

        Assert.Single(Messages(LogLevel.Error), m => m.Contains("analytics-appmetrica.jsonl", StringComparison.Ordinal));
        // Lines that could not be written are dropped, so the buffer does not grow while the
        // journal stays blocked.
        Assert.Equal(0, Sdks.AppMetrica.Journal.PendingLineCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Buffered_events_are_written_on_pause_and_on_quit(bool pause)
    {
        AnalyticsService analytics = StartedAnalytics();

        analytics.SendEvent(AnalyticsProviderType.AppMetrica, "before_leaving");
        // No frame has passed since the send, so the event is still in the buffer and only the
        // pause or the quit can write it.
        Assert.Empty(Journal("appmetrica"));
        if (pause)
            Engine.SendApplicationPause(true);
        else
            Engine.SendQuit();

        Assert.Equal(["before_leaving"], JournalEvents("appmetrica"));
    }

    [Theory]
    [MemberData(nameof(AdRevenueJournals))]
    public void Ad_revenue_reaches_each_provider_in_its_own_form(string service, string eventName, string parameters)
    {
        AnalyticsService analytics = StartedAnalytics();
        var revenue = new AdRevenueData(0.25, "USD")
        {
            AdType = AdRevenueData.AdTypeEnum.Interstitial,
            AdNetwork = "Applovin",
            AdUnitId = "unit-7",
            Placement = "int_finish_level",
        };

        // The mask reaches all three providers in each run, while the row decides which journal is
        // read.
        Assert.True(analytics.SendAdRevenue(AnalyticsProviderType.AppMetrica | AnalyticsProviderType.Firebase | AnalyticsProviderType.Tenjin, "ad_impression", revenue));
        Engine.Step();

        JObject line = Assert.Single(Journal(service));
        Assert.Equal(eventName, (string)line["event"]!);
        Assert.True(JToken.DeepEquals(JObject.Parse(parameters), line["parameters"]), line["parameters"]!.ToString());
    }

    [Fact]
    public void Tenjin_counts_ad_revenue_into_its_stored_total_even_before_it_connects()
    {
        AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions { StartReady = false });
        AnalyticsService analytics = StartedAnalytics();

        // The send returns false because Tenjin is not connected, yet the amount is added to the
        // stored total: 0.5 + 0.25 = 0.75.
        Assert.False(analytics.SendAdRevenue(AnalyticsProviderType.Tenjin, "ad_impression", new AdRevenueData(0.5m, "USD")));
        analytics.SendAdRevenue(AnalyticsProviderType.Tenjin, "ad_impression", new AdRevenueData(0.25m, "USD"));

        Assert.Equal(0.75f, Prefs.GetFloat(TenjinAnalyticsProvider.TOTAL_ADS_REVENUE), 4);
    }

    [Fact]
    public void Without_a_key_tenjin_is_disabled_with_a_warning_and_keeps_nothing()
    {
        // Replaces the constructor's settings before the service is created, since the key is read
        // at start-up.
        QuillonSettings.Current = new QuillonSettings { tenjinApiKeyAndroid = "" };
        AnalyticsService analytics = StartedAnalytics();

        Assert.False(analytics.SendEvent(AnalyticsProviderType.Tenjin, "level_start"));
        Engine.Step();

        Assert.Empty(Journal("tenjin"));
        Assert.Contains(Messages(LogLevel.Warning), m => m.Contains("Tenjin API key is empty", StringComparison.Ordinal));
        // Being disabled differs from not being ready: the event is refused without being queued
        // for later.
        Assert.DoesNotContain(Messages(LogLevel.Warning), m => m.Contains("postponed", StringComparison.Ordinal));
    }

    [Fact]
    public void No_key_is_ever_written_to_the_log()
    {
        AnalyticsService analytics = StartedAnalytics();

        analytics.SendEvent(AnalyticsProviderType.Tenjin, "level_start", "3");
        Engine.Step();

        Assert.DoesNotContain(Logged, e => e.Message.Contains(TenjinKey, StringComparison.Ordinal));
    }

    /// <summary>
    /// The step gives the SDKs a frame to start in. Other SDK options or settings have to be in
    /// place before this is called.
    /// </summary>
    private AnalyticsService StartedAnalytics()
    {
        AnalyticsService analytics = DesktopAnalytics.Create();
        Engine.Step();
        return analytics;
    }
}
