namespace Liftkeeper.Engine;

/// <summary>A category of notifications the player can silence as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = 3);
