namespace Module.Services.Sdk;

/// <summary>One confirmed purchase, as the store hands it to the game; <see cref="TransactionId"/> is unique per install.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId)
{
    /// <summary>The receipt text a real store would attach; this one names the local store and says it is a test.</summary>
    public string Receipt => "{\"Store\":\"" + LocalStore.StoreName + "\",\"TransactionID\":\"" + TransactionId + "\",\"Payload\":\"test purchase\"}";
}
