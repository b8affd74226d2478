/// <summary>The player's country as the name popup and the flag picker show it: the bridge's (which stores one on first use), else the stored code.</summary>
public static class PlayerCountry
{
    public static string Code() => BridgeData.Instance is { } bridge
        ? bridge.GetCountryCode()
        : CountryTable.Contains(Data.UserCountryCode) ? Data.UserCountryCode : CountryTable.Fallback;

    /// <summary>The English name of a code; "" for a code not in the table.</summary>
    public static string Name(string code)
    {
        int i = Array.IndexOf(CountryTable.Codes, code);
        return i < 0 ? "" : CountryTable.Names[i];
    }
}
