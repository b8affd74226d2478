/// <summary>
/// The wall clock of the game's calendars: local time for the daily reward and the Christmas calendar,
/// UTC for the seasonal event windows. Tests pin it to an instant.
/// </summary>
public static class GameClock
{
    internal static Func<DateTimeOffset> source = () => DateTimeOffset.Now;

    public static DateTime Now => source().LocalDateTime;

    public static DateTime UtcNow => source().UtcDateTime;
}
