namespace Vellimo.Engine;

/// <summary>A category of local notifications the player can switch off on its own.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
