using Liftkeeper.Engine;

namespace Module.Services.Analytics;

/// <summary>
/// A small component that listens to the ad side and reports to analytics on its own. The analytics service
/// initialises each of its controllers once, in array order, and finds them again by class.
/// </summary>
public abstract class AnalyticsController : Behaviour
{
    public IAnalyticsService? AnalyticsService { get; private set; }

    public bool IsInitialized { get; protected set; }

    /// <summary>The providers this controller reports to.</summary>
    public abstract AnalyticsProviderType ProviderType { get; }

    public virtual void Initialize(IAnalyticsService analyticsService) => AnalyticsService = analyticsService;

    public virtual void DeInitialize()
    {
    }
}
