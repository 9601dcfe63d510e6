namespace Module.Services.Sdk;

/// <summary>A confirmed purchase the game has not yet finished: its goods may not have been granted.</summary>
public sealed record PendingPurchase(string TransactionId, string ProductId);
