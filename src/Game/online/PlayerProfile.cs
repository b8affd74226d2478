/// <summary>The logged-in player's profile at the online service; the display name is "" until one is set.</summary>
public sealed record PlayerProfile(string PlayerId, string DisplayName);
