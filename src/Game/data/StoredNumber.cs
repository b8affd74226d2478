using static System.FormattableString;

/// <summary>
/// Stored numbers read through their range. A value outside it (a damaged, edited or foreign save) is
/// repaired to the nearest value the game can use, logged, and the repaired value written back, so the
/// save and the game agree from then on.
/// </summary>
public static class StoredNumber
{
    /// <summary>Main-series level indices stop here, far past any player, so that level + 1 and its score never overflow.</summary>
    public const int LevelLimit = 100_000;

    public static int Read(string key, int defaultValue, int min, int max)
    {
        int stored = PlayerPrefs.GetInt(key, defaultValue);
        int repaired = Math.Clamp(stored, min, max);
        if (repaired != stored) Repair(key, Invariant($"{stored}"), Invariant($"{repaired}"), () => PlayerPrefs.SetInt(key, repaired));
        return repaired;
    }

    /// <summary>A fraction 0 to 1; NaN reads as 0.</summary>
    public static float Fraction(string key)
    {
        float stored = PlayerPrefs.GetFloat(key);
        float repaired = float.IsNaN(stored) ? 0f : Math.Clamp(stored, 0f, 1f);
        if (BitConverter.SingleToInt32Bits(repaired) != BitConverter.SingleToInt32Bits(stored))
            Repair(key, Invariant($"{stored}"), Invariant($"{repaired}"), () => PlayerPrefs.SetFloat(key, repaired));
        return repaired;
    }

    /// <summary>A count that cannot go below 0; adding past the top stays at the top instead of turning negative.</summary>
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, 0, int.MaxValue);

    private static void Repair(string key, string stored, string repaired, Action write)
    {
        Debug.LogWarning($"The saved '{key}' was {stored}, outside what the game can use; it is repaired to {repaired}.");
        write();
    }
}
