using System.Globalization;

/// <summary>The lucky spin's stored state: when the last free spin was taken, and so when the next one is due.</summary>
public static class LuckySpinDatas
{
    public const string LUCKY_SPIN_TIME_START_KEY = "lucky_spin_time_start";
    /// <summary>Minutes between two free spins.</summary>
    public const int FreeSpinMinutes = 10;
    /// <summary>Local time, whole seconds, with its year, in one form whatever the device's culture.</summary>
    private const string TimeFormat = "yyyy-MM-ddTHH:mm:ss";

    /// <summary>The local time of the last free spin as "2026-12-24T18:00:00"; "" when never spun.</summary>
    public static string LuckySpinTimeStart { get => PlayerPrefs.GetString(LUCKY_SPIN_TIME_START_KEY); set => PlayerPrefs.SetString(LUCKY_SPIN_TIME_START_KEY, value); }

    /// <summary>Stores <paramref name="now"/> as the time of the last free spin.</summary>
    public static void MarkFreeSpin(DateTime now) => LuckySpinTimeStart = Format(now);

    public static string Format(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Seconds until the next free spin, 0 when one is due. Never spun, or a time that cannot be read back,
    /// is due; a clock set back waits at most the full interval.
    /// </summary>
    public static int SecondsToFreeSpin(string lastSpin, DateTime now)
    {
        if (!DateTime.TryParseExact(lastSpin, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime spun)) return 0;
        double left = (spun.AddMinutes(FreeSpinMinutes) - now).TotalSeconds;
        return (int)Math.Clamp(Math.Truncate(left), 0, 60 * FreeSpinMinutes);
    }
}
