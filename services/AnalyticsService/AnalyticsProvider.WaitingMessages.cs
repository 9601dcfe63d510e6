namespace Module.Services.Analytics;

public abstract partial class AnalyticsProvider
{
    /// <summary>A postponed event; <see cref="data"/> is absent for an event without parameters.</summary>
    public sealed class WaitingMessages
    {
        public readonly string eventMessage;
        public readonly IDictionary<string, object?>? data;

        public WaitingMessages(string eventMessage, IDictionary<string, object?>? data)
        {
            this.eventMessage = eventMessage;
            this.data = data;
        }
    }
}
