namespace Module.Services.Analytics;

/// <summary>
/// One report of revenue earned by one ad impression, from the ad side to the analytics side. A value: every copy is
/// its own. The constructors clear every field, set the amount and currency, and mark the kind <see cref="AdTypeEnum.Other"/>;
/// senders fill in the rest.
/// </summary>
public partial struct AdRevenueData
{
    public AdRevenueData(decimal adRevenue, string currency)
    {
        this = default;
        AdRevenue = adRevenue;
        Currency = currency;
        AdType = AdTypeEnum.Other;
    }

    /// <summary>Not-a-number, the infinities and amounts beyond the decimal range count as no revenue.</summary>
    public AdRevenueData(double adRevenue, string currency)
        : this(ToDecimal(GetFiniteDoubleOrDefault(adRevenue, 0d)), currency)
    {
    }

    /// <summary>From millionths of the currency unit.</summary>
    public AdRevenueData(long adRevenueMicros, string currency)
        : this(adRevenueMicros / 1_000_000m, currency)
    {
    }

    public decimal AdRevenue { get; set; }

    public string? Currency { get; set; }

    public AdTypeEnum AdType { get; set; }

    /// <summary>The mediation platform.</summary>
    public string? AdNetwork { get; set; }

    public string? AdUnitId { get; set; }

    public string? AdUnitName { get; set; }

    public string? AdPlacementId { get; set; }

    /// <summary>The placement name of the show.</summary>
    public string? Placement { get; set; }

    public string? Precision { get; set; }

    /// <summary>Precision as the mediation SDK reports it.</summary>
    public string? RevenuePrecision { get; set; }

    /// <summary>The ad network that served the impression.</summary>
    public string? NetworkName { get; set; }

    public string? NetworkPlacement { get; set; }

    public string? AdUnitIdentifier { get; set; }

    /// <summary>Free extra data; absent unless a sender adds it.</summary>
    public Dictionary<string, string>? Payload { get; set; }

    public static double GetFiniteDoubleOrDefault(double value, double fallback) => double.IsFinite(value) ? value : fallback;

    private static decimal ToDecimal(double value)
        => Math.Abs(value) < (double)decimal.MaxValue ? (decimal)value : 0m;
}
