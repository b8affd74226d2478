using System.Globalization;
using System.Text.Json;

/// <summary>
/// Reads one backup entry's tokens by position, each checked for its type and range. A token that fails throws
/// <see cref="BackupFault"/>, naming the entry and the position, so that a restore can refuse before it writes.
/// </summary>
public sealed class BackupTokens(string entry, string[] tokens)
{
    public int Count => tokens.Length;

    public static BackupTokens Of(IReadOnlyDictionary<string, string> entries, string entry, int minCount, int maxCount)
    {
        if (!entries.TryGetValue(entry, out string? text)) throw new BackupFault($"{entry} is missing");
        string[] tokens = BackupEntries.Split(text);
        if (tokens.Length < minCount || tokens.Length > maxCount)
            throw new BackupFault($"{entry} has {tokens.Length} tokens");
        return new BackupTokens(entry, tokens);
    }

    public string Text(int i) => tokens[i];

    public int Int(int i, int min = 0, int max = int.MaxValue)
    {
        if (!TryInt(i, out int value)) throw Fault(i, "is not a whole number");
        if (value < min || value > max) throw Fault(i, $"is outside {min} to {max}");
        return value;
    }

    public bool TryInt(int i, out int value) =>
        int.TryParse(i < tokens.Length ? tokens[i] : null, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    public bool Bool(int i) => TryBool(i, out bool value) ? value : throw Fault(i, "is not True or False");

    public bool TryBool(int i, out bool value) => bool.TryParse(i < tokens.Length ? tokens[i] : null, out value);

    public float Fraction(int i) =>
        float.TryParse(tokens[i], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && value is >= 0f and <= 1f
            ? value : throw Fault(i, "is not a fraction from 0 to 1");

    /// <summary>A stored list: empty, or a JSON array.</summary>
    public string List(int i)
    {
        string text = tokens[i];
        if (text.Length == 0) return text;
        try
        {
            using JsonDocument list = JsonDocument.Parse(text);
            if (list.RootElement.ValueKind == JsonValueKind.Array) return text;
        }
        catch (JsonException)
        {
        }
        throw Fault(i, "is not a JSON array");
    }

    private BackupFault Fault(int i, string what) => new($"{entry} token {i} {what}");
}
