namespace Vellimo.Backend.Storage;

/// <summary>One per-player data entry and when it was last written (Unix milliseconds).</summary>
internal sealed record DataEntry(string Value, long UpdatedAt);
