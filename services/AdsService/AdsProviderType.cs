namespace Module.Services.Ads;

/// <summary>Which provider serves ads: the mediation network, or the makers' own cross-promotion.</summary>
public enum AdsProviderType
{
    None = 0,
    AppLovin = 1,
    Quillon = 2,
}
