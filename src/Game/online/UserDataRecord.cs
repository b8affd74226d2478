/// <summary>One per-player data entry as the online service keeps it.</summary>
public sealed record UserDataRecord(string Value, DateTimeOffset LastUpdated);
