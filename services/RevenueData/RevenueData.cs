namespace Module.Services.Analytics;

/// <summary>
/// One report of a store purchase's revenue. A value with no constructor of its own: a new record is all empty, and
/// the sender fills the fields one by one.
/// </summary>
public struct RevenueData
{
    public string? ProductID { get; set; }

    public ProductType ProductType { get; set; }

    /// <summary>The price converted to US dollars.</summary>
    public float UsdPrice { get; set; }

    /// <summary>The price in the store's local currency.</summary>
    public decimal LocalizedPrice { get; set; }

    /// <summary>ISO 4217 code of the local currency.</summary>
    public string? CurrencyCode { get; set; }

    public int Quantity { get; set; }

    /// <summary>The store receipt's payload text.</summary>
    public string? Payload { get; set; }

    /// <summary>The purchase data part of the receipt.</summary>
    public string? Data { get; set; }

    public string? Signature { get; set; }

    public string? TransactionID { get; set; }
}
