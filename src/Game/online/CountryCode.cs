/// <summary>The flags, one row per country in <see cref="ECountryCode"/> order; row k is the flag of the code of value k.</summary>
public class CountryCode : ScriptableObject
{
    public List<IconCountryCode> countryCodes = new();

    /// <summary>
    /// The flag of a code. The text is read as an <see cref="ECountryCode"/> name (case counts) or a
    /// number; anything else reads as value 0 (the first flag). None when the list has no such row.
    /// </summary>
    public Sprite? GetIcon(string code)
    {
        int row = Enum.TryParse(code, ignoreCase: false, out ECountryCode value) ? (int)value : 0;
        return row >= 0 && row < countryCodes.Count ? countryCodes[row].icon : null;
    }
}
