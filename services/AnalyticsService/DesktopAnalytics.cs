using Liftkeeper.Engine;

namespace Module.Services.Analytics;

/// <summary>The analytics service as the desktop game ships it: the four providers under their own keys, in key order.</summary>
public static class DesktopAnalytics
{
    public const string TemplatePath = "Services/AnalyticsService";

    /// <summary>Builds the service object (kept across scene loads) and answers the registered service.</summary>
    public static AnalyticsService Create()
    {
        AnalyticsService created = Template.Instantiate<AnalyticsService>();
        return AnalyticsService.Instance ?? created;
    }

    private static Prefab Template { get; } = new(TemplatePath, Build);

    // The providers are in place before the service wakes and initialises them.
    private static void Build(GameObject root)
    {
        var appMetrica = root.AddComponent<AppmetricaAnalyticsProvider>();
        var facebook = root.AddComponent<FacebookAnalyticsProvider>();
        var firebase = root.AddComponent<FirebaseAnalyticsProvider>();
        var tenjin = root.AddComponent<TenjinAnalyticsProvider>();
        var service = root.AddComponent<AnalyticsService>();
        service.AddProvider(AnalyticsProviderType.AppMetrica, appMetrica);
        service.AddProvider(AnalyticsProviderType.Facebook, facebook);
        service.AddProvider(AnalyticsProviderType.Firebase, firebase);
        service.AddProvider(AnalyticsProviderType.Tenjin, tenjin);
    }
}
