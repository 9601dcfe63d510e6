using System.Globalization;
using Module.Services.Analytics;

namespace Module.Services.Sdk;

/// <summary>How the local analytics stand-ins write revenue records into their journals: the record's fields by name.</summary>
internal static class RevenueParameters
{
    public static KeyValuePair<string, object?>[] Of(AdRevenueData revenue) =>
    [
        Pair("revenue", revenue.AdRevenue),
        Pair("currency", revenue.Currency),
        Pair("ad_type", revenue.AdType.ToString()),
        Pair("ad_network", revenue.AdNetwork),
        Pair("ad_unit_id", revenue.AdUnitId),
        Pair("ad_unit_name", revenue.AdUnitName),
        Pair("placement_id", revenue.AdPlacementId),
        Pair("placement", revenue.Placement),
        Pair("precision", revenue.Precision),
        Pair("payload", revenue.Payload),
    ];

    // The receipt's data and signature stay out of the journal: only what identifies the purchase is written.
    public static KeyValuePair<string, object?>[] Of(RevenueData revenue) =>
    [
        Pair("product_id", revenue.ProductID),
        Pair("price_micros", decimal.ToInt64(decimal.Round(revenue.LocalizedPrice * 1_000_000m))),
        Pair("currency", revenue.CurrencyCode),
        Pair("quantity", revenue.Quantity),
        Pair("transaction_id", revenue.TransactionID),
    ];

    public static string AmountText(decimal amount) => amount.ToString(CultureInfo.InvariantCulture);

    private static KeyValuePair<string, object?> Pair(string name, object? value) => new(name, value);
}
