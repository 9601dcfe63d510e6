using System.Globalization;
using Module.Services.Analytics;

namespace Module.Services.Sdk;

/// <summary>What the store sells: an identifier, the name the confirmation shows, and its price in the store's currency.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, string CurrencyCode = "USD", ProductType Type = ProductType.Consumable)
{
    /// <summary>The price as a shop button shows it: "$1.99" for dollars, else the amount and the currency's code.</summary>
    public string PriceText => CurrencyCode == "USD"
        ? "$" + Price.ToString("0.00", CultureInfo.InvariantCulture)
        : Price.ToString("0.00", CultureInfo.InvariantCulture) + " " + CurrencyCode;
}
