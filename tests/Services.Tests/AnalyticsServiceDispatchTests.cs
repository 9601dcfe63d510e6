/*
 * Checks how the analytics service chooses among its providers, hands events to them and combines
 * their answers. Build registers recording providers under the given keys; a test then sends
 * through the service and reads what each provider received, what the send returned and what was
 * logged. Build has to run before the providers or the service field are used, and a second Build
 * replaces the service and the providers under the same keys.
 */
using Liftkeeper.Engine;
using Module.Services.Analytics;

namespace Module.Services.Tests;

public sealed class AnalyticsServiceDispatchTests : ServicesTest
{
    /// <summary>
    /// Each override ends in Take, so Answer and Throws act on all of them alike. The overloads
    /// with a single value, an ad revenue or a product note it after a bar, as in "ping|v"; those
    /// with a map or pairs note the name only.
    /// </summary>
    private sealed class RecordingProvider : AnalyticsProvider
    {
        public List<string> Received { get; } = new();

        public bool Answer { get; set; } = true;

        public bool Throws { get; set; }

        public override bool TrySendEvent(string eventName) => Take(eventName);

        public override bool TrySendEvent(string eventName, string? value) => Take(eventName + "|" + value);

        public override bool TrySendEvent(string eventName, IDictionary<string, object?> values) => Take(eventName);

        public override bool TrySendEvent(string eventName, (string, object?)[] data) => Take(eventName);

        public override bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue) => Take(eventName + "|" + adRevenue.AdRevenue);

        public override bool TrySendRevenue(string eventName, RevenueData revenue, IDictionary<string, object?>? values) => Take(eventName + "|" + revenue.ProductID);

        /// <summary>
        /// Throwing comes before recording, so a failing provider keeps no entry. A false Answer
        /// still records, which keeps being called apart from accepting the event.
        /// </summary>
        private bool Take(string what)
        {
            if (Throws)
                throw new InvalidOperationException("provider broke");
            Received.Add(what);
            return Answer;
        }
    }

    private readonly Dictionary<AnalyticsProviderType, RecordingProvider> providers = new();
    private AnalyticsService service = null!;

    /// <summary>
    /// Both fields are filled inside the prefab's callback, so they can be used only once
    /// Instantiate has run.
    /// </summary>
    private void Build(params AnalyticsProviderType[] keys)
    {
        var template = new Prefab("Test/Analytics", root =>
        {
            foreach (AnalyticsProviderType key in keys)
                providers[key] = root.AddComponent<RecordingProvider>();
            service = root.AddComponent<AnalyticsService>();
            foreach (AnalyticsProviderType key in keys)
                service.AddProvider(key, providers[key]);
        });
        template.Instantiate();
    }

    /// <summary>
    /// The keys are 0, 1 (AppMetrica), 4 (Firebase), 8 (Tenjin) and 5 (AppMetrica with Firebase).
    /// Mask 12 is 4 + 8, so it reaches 4 and 8 but not 5, whose bit 1 is missing; a shared bit
    /// alone is not enough. Key 0 needs no bits and is reached by every mask, even 0.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 0, 4, 8 })]
    [InlineData(0, new[] { 0 })]
    [InlineData(1, new[] { 0, 1 })]
    [InlineData(4, new[] { 0, 4 })]
    [InlineData(5, new[] { 0, 1, 4, 5 })]
    [InlineData(15, new[] { 0, 1, 4, 5, 8 })]
    public void A_provider_is_selected_when_all_bits_of_its_key_are_in_the_mask(int mask, int[] selectedKeys)
    {
        Build(AnalyticsProviderType.None, AnalyticsProviderType.AppMetrica, AnalyticsProviderType.Firebase,
            AnalyticsProviderType.Tenjin, AnalyticsProviderType.AppMetrica | AnalyticsProviderType.Firebase);

        service.SendEvent((AnalyticsProviderType)mask, "ping");

        // Sorted, so that the comparison does not depend on the order in which the dictionary
        // lists its entries.
        int[] reached = providers.Where(p => p.Value.Received.Count > 0).Select(p => (int)p.Key).Order().ToArray();
        Assert.Equal(selectedKeys, reached);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void Every_selected_provider_is_called_and_any_taker_makes_the_send_true(bool first, bool second, bool expected)
    {
        Build(AnalyticsProviderType.Firebase, AnalyticsProviderType.Tenjin);
        providers[AnalyticsProviderType.Firebase].Answer = first;
        providers[AnalyticsProviderType.Tenjin].Answer = second;

        bool result = service.SendEvent(AnalyticsProviderType.Firebase | AnalyticsProviderType.Tenjin, "ping", "v");

        Assert.Equal(expected, result);
        // Holds in the first row too, where the first provider already accepted: the service must
        // not stop at the first true.
        Assert.All(providers.Values, p => Assert.Equal(["ping|v"], p.Received));
    }

    [Fact]
    public void A_failing_provider_is_logged_and_the_others_still_receive_the_event()
    {
        Build(AnalyticsProviderType.AppMetrica, AnalyticsProviderType.Firebase);
        // The failing provider is registered first, so the exception has to be caught around its
        // own call for the send to go on. The true result then comes from Firebase alone.
        providers[AnalyticsProviderType.AppMetrica].Throws = true;

        bool result = service.SendEvent(AnalyticsProviderType.AppMetrica | AnalyticsProviderType.Firebase, "ping");

        Assert.True(result);
        Assert.Equal(["ping"], providers[AnalyticsProviderType.Firebase].Received);
        Assert.Contains(Messages(LogLevel.Error), m => m.Contains("provider broke"));
    }

    /// <summary>
    /// Null and empty both give the bare name, without a trailing underscore.
    /// </summary>
    [Theory]
    [InlineData("", "level")]
    [InlineData(null, "level")]
    [InlineData("7", "level_7")]
    public void Concatenated_events_join_name_and_value_with_an_underscore(string? value, string expected)
    {
        Build(AnalyticsProviderType.AppMetrica);

        service.SendEventConcat(AnalyticsProviderType.AppMetrica, "level", value);

        Assert.Equal([expected], providers[AnalyticsProviderType.AppMetrica].Received);
    }

    [Fact]
    public void A_second_service_destroys_its_own_object_and_the_first_keeps_its_providers()
    {
        Build(AnalyticsProviderType.AppMetrica);
        // Kept aside because the second Build overwrites the service field and the entry under the
        // same key.
        AnalyticsService first = service;
        RecordingProvider firstProvider = providers[AnalyticsProviderType.AppMetrica];

        Build(AnalyticsProviderType.AppMetrica);
        // The frame lets the destruction of the second object take effect before IsAlive is read.
        Engine.Step();

        Assert.Same(first, AnalyticsService.Instance);
        Assert.False(service.IsAlive);
        AnalyticsService.Instance!.SendEvent(AnalyticsProviderType.AppMetrica, "ping");
        Assert.Equal(["ping"], firstProvider.Received);
    }
}
