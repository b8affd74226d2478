namespace Vellimo.Backend.Rules;

/// <summary>The per-player data a player may keep: the four backup entries, each a text of bounded length.</summary>
internal static class PlayerDataRule
{
    public static readonly IReadOnlySet<string> Keys = new HashSet<string>(StringComparer.Ordinal)
    {
        "data_part1", "data_part2", "data_part3", "data_part4",
    };

    /// <summary>Why the entries cannot be kept, or null when they can.</summary>
    public static string? Refusal(IReadOnlyDictionary<string, string?>? entries, int maxChars)
    {
        if (entries is null || entries.Count == 0) return "Nothing to write.";
        foreach ((string key, string? value) in entries)
        {
            if (!Keys.Contains(key)) return $"'{key}' is not a data entry of the game.";
            if (value is null) return $"'{key}' has no text.";
            if (value.Length > maxChars) return $"'{key}' is longer than {maxChars} characters.";
        }
        return null;
    }
}
