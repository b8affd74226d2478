using System.Globalization;

/// <summary>
/// The one clock of the seasonal events: their windows, the skin cells' start dates and the top-100 checks
/// read it. It is the game's clock, except in a debug configuration that names a date
/// (<see cref="Config.debugEventDate"/>): then every event sees that instant, so a developer can look at an
/// event outside its window. The configuration players get has neither the switch nor the date.
/// </summary>
public static class EventClock
{
    private static string reportedBadDate = "";

    public static DateTime UtcNow => Override() is { } at ? at.UtcDateTime : GameClock.UtcNow;

    /// <summary>The same instant on the device's local clock.</summary>
    public static DateTime Now => Override() is { } at ? at.LocalDateTime : GameClock.Now;

    /// <summary>The configured instant, or null outside a debug configuration or while none is set.</summary>
    public static DateTimeOffset? Override()
    {
        if (Config.Instance is not { isDebug: true, debugEventDate: { Length: > 0 } text }) return null;
        if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset at)) return at;
        // The events then follow the real clock; say so once, not at every query.
        if (reportedBadDate != text)
        {
            reportedBadDate = text;
            Debug.LogError($"The debug event date '{text}' in the configuration is not a date; the events follow the real clock.");
        }
        return null;
    }
}
