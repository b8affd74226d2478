using System.Globalization;

/// <summary>The flags, one row per country in <see cref="ECountryCode"/> order; row k is the flag of the code of value k.</summary>
public class CountryCode : ScriptableObject
{
    private static readonly Lazy<CountryCode> Shipped = new(() =>
    {
        var flags = new CountryCode { name = nameof(CountryCode) };
        foreach (ECountryCode code in Enum.GetValues<ECountryCode>()) flags.countryCodes.Add(new IconCountryCode { code = code });
        return flags;
    });

    /// <summary>The game's flag asset: every code's row showing its shipped flag. Making it draws no flag.</summary>
    public static CountryCode Instance => Shipped.Value;

    public List<IconCountryCode> countryCodes = new();

    /// <summary>
    /// The flag of a code. The text is read as an <see cref="ECountryCode"/> name exactly as declared (case
    /// counts; no spaces, no lists of names) or as a decimal number; anything else reads as value 0 (the
    /// first flag). None when the list has no such row.
    /// </summary>
    public Sprite? GetIcon(string code)
    {
        int row = RowOf(code);
        return row >= 0 && row < countryCodes.Count ? countryCodes[row].icon : null;
    }

    private static int RowOf(string? code)
    {
        if (code is null) return 0;
        if (Enum.IsDefined(typeof(ECountryCode), code)) return (int)Enum.Parse<ECountryCode>(code);
        return int.TryParse(code, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : 0;
    }
}
