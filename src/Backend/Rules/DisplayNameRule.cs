using System.Globalization;
using System.Text;

namespace Vellimo.Backend.Rules;

/// <summary>
/// A display name is the player's name, "_" and a code of the country table: "Mira_FR". The name has 1 to
/// 16 characters, none of them "_", a control or invisible character or one that marks up text, and is not only spaces.
/// Names are unique regardless of case, so the key compared is the name folded to one case, without the country.
/// </summary>
internal static class DisplayNameRule
{
    public const int MaxNameLength = 16;
    private const string Markup = "<>&\"'\\/{}[]`";
    private static readonly HashSet<string> Countries = new(CountryTable.Codes, StringComparer.Ordinal);

    /// <summary>The name key of a valid display name, or null with the reason a player can read.</summary>
    public static string? KeyOf(string? displayName, out string refusal)
    {
        refusal = "";
        int split = displayName?.LastIndexOf('_') ?? -1;
        if (displayName is null || split < 0)
        {
            refusal = "A display name is a name, \"_\" and a country code.";
            return null;
        }
        string name = displayName[..split];
        string country = displayName[(split + 1)..];
        int length = new StringInfo(name).LengthInTextElements;
        if (length < 1 || length > MaxNameLength || string.IsNullOrWhiteSpace(name))
            refusal = $"A name has 1 to {MaxNameLength} characters.";
        else if (name.EnumerateRunes().Any(IsRefused))
            refusal = "A name may not hold \"_\", control characters or any of " + Markup + ".";
        else if (!Countries.Contains(country))
            refusal = $"'{country}' is not a country code.";
        return refusal.Length == 0 ? name.ToUpperInvariant().ToLowerInvariant() : null;
    }

    /// <summary>"_", markup, controls, invisible format characters, and the stand-in of a broken surrogate.</summary>
    private static bool IsRefused(Rune r) =>
        r.Value == '_' || r == Rune.ReplacementChar || (r.IsAscii && Markup.Contains((char)r.Value))
        || Rune.GetUnicodeCategory(r) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned;
}
