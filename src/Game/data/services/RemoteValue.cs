using System.Globalization;

/// <summary>How remote configuration's texts read as the game's types.</summary>
public static class RemoteValue
{
    private static readonly string[] TrueWords = ["1", "true", "t", "yes", "y", "on"];
    private static readonly string[] FalseWords = ["0", "false", "f", "no", "n", "off", ""];

    /// <summary>A decimal integer; anything else (empty text included) is unreadable.</summary>
    public static bool TryInt(string text, out int value)
        => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A yes or no word in any letter case; empty text reads as false, other text is unreadable.</summary>
    public static bool TryBool(string text, out bool value)
    {
        value = false;
        foreach (string word in TrueWords)
            if (string.Equals(text, word, StringComparison.OrdinalIgnoreCase)) return value = true;
        foreach (string word in FalseWords)
            if (string.Equals(text, word, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }
}
