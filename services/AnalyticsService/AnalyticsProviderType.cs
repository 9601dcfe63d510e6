namespace Module.Services.Analytics;

/// <summary>Which analytics providers a call goes to; callers combine the bits.</summary>
[Flags]
public enum AnalyticsProviderType
{
    None = 0,
    AppMetrica = 1,
    Facebook = 2,
    Firebase = 4,
    Tenjin = 8,
}
