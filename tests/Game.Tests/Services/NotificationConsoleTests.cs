/*
 * Starts a NotificationConsole against the fake scheduler and a clock the test sets, then reads
 * the pending list the console produced. Start creates the console and steps the host once, which
 * is when the sixty notifications are scheduled. Later focus changes on the host make it schedule
 * them again.
 */
using Extend;

namespace Vellimo.Game.Tests.Services;

/// <summary>Sixty daily notifications, each on its own channel, scheduled again at every start and return.</summary>
public sealed class NotificationConsoleTests : IDisposable
{
    readonly ServiceScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// A local DateTime gives the offset of the machine's own time zone, so the expected local
    /// times hold wherever the tests run.
    /// </summary>
    static DateTimeOffset Local(int year, int month, int day, int hour, int minute, int second, int millisecond = 0)
        => new(new DateTime(year, month, day, hour, minute, second, millisecond, DateTimeKind.Local));

    /// <summary>
    /// The set-up runs between adding the component and the first step, so its changes are in place
    /// when the console schedules.
    /// </summary>
    NotificationConsole Start(Action<NotificationConsole>? setUp = null)
    {
        var console = new GameObject("Notifications").AddComponent<NotificationConsole>();
        setUp?.Invoke(console);
        scope.Host.Step();
        return console;
    }

    [Fact]
    public void A_start_schedules_one_notification_a_day_for_sixty_days_on_the_whole_second()
    {
        // The 750 milliseconds must be dropped, not rounded: the deliveries below fall on second
        // 30.
        scope.SetClock(Local(2024, 3, 9, 10, 15, 30, 750));
        NotificationConsole console = Start();

        IReadOnlyList<PendingNotification> pending = scope.Notifications.Pending;
        Assert.Equal(60, pending.Count);
        Assert.Equal(new DateTime(2024, 3, 10, 10, 15, 30), pending[0].Notification.DeliveryTime);
        // The last of sixty lies 59 days after the first: 10 March plus 21 days is 31 March, plus
        // 30 is 30 April, plus 8 is 8 May.
        Assert.Equal(new DateTime(2024, 5, 8, 10, 15, 30), pending[59].Notification.DeliveryTime);
        Assert.Equal(pending.Select(p => p.Notification.DeliveryTime), console.DeliveryTimes);
        for (int i = 0; i < 60; i++)
        {
            GameNotification n = pending[i].Notification;
            Assert.Equal($"notification_chanel{i}", n.Group);
            Assert.Equal((console.title, console.message, "icon_0", "icon_1", (int?)null), (n.Title, n.Body, n.SmallIcon, n.LargeIcon, n.BadgeNumber));
            Assert.False(pending[i].Reschedule);
        }
        Assert.Equal(60, scope.Notifications.Channels.Count);
        Assert.Equal(new NotificationChannel("notification_chanel59", "Notification Channel 59", "Come back to me please! 59"), scope.Notifications.Channels[59]);
    }

    [Fact]
    public void In_debug_they_come_a_minute_apart_for_an_hour()
    {
        scope.SetClock(Local(2024, 12, 31, 23, 30, 0, 200));
        Start(c => c.isDebug = true);

        IReadOnlyList<PendingNotification> pending = scope.Notifications.Pending;
        Assert.Equal(new DateTime(2024, 12, 31, 23, 31, 0), pending[0].Notification.DeliveryTime);
        // The sixtieth minute after 23:30 is 00:30, which also carries the schedule over midnight
        // into the new year.
        Assert.Equal(new DateTime(2025, 1, 1, 0, 30, 0), pending[59].Notification.DeliveryTime);
    }

    [Fact]
    public void Each_return_to_the_foreground_replaces_the_schedule_from_that_moment()
    {
        scope.SetClock(Local(2024, 6, 1, 8, 0, 0));
        Start();
        scope.SetClock(Local(2024, 6, 3, 21, 45, 10));
        // Two full trips to the background and back. The clock has moved on two days since the
        // start, so times kept from the old schedule would be noticed.
        scope.Host.SetFocus(false);
        scope.Host.SetFocus(true);
        scope.Host.SetFocus(false);
        scope.Host.SetFocus(true);

        // Still sixty and not 180: a return clears the earlier schedule before it adds the new
        // one.
        Assert.Equal(60, scope.Notifications.Pending.Count);
        Assert.Equal(new DateTime(2024, 6, 4, 21, 45, 10), scope.Notifications.Pending[0].Notification.DeliveryTime);
        // One dismissal at the start and one for each of the two returns.
        Assert.Equal(3, scope.Notifications.Dismissals);
    }

    [Fact]
    public void A_scheduler_that_makes_no_notification_schedules_nothing_and_gets_0()
    {
        // CreateNotification now returns null, so the console has nothing to fill in and must
        // neither schedule nor throw.
        scope.Notifications.MakesNone = true;
        NotificationConsole console = Start();

        Assert.Empty(scope.Notifications.Pending);
        Assert.Equal(0, console.SendNotification("t", "b", DateTime.Now.AddDays(1), 3, true, "", "icon_0", "icon_1"));
    }

    [Fact]
    public void A_sent_notification_gets_its_id_badge_and_flags_and_can_be_cancelled_from_its_list_item()
    {
        NotificationConsole console = Start();
        int id = console.SendNotification("Hello", "Body", new DateTime(2030, 1, 1), 3, true, "", "s", "l");

        // The sixty from the start are pending as well, so the returned id is what singles out
        // this one.
        PendingNotification entry = scope.Notifications.Pending.Single(p => p.Notification.Id == id);
        Assert.Equal(("notification_chanel", 3, true), (entry.Notification.Group, entry.Notification.BadgeNumber, entry.Reschedule));

        var item = console.gameObject.AddComponent<PendingNotificationItem>();
        // Show hands the item its entry and console; Cancel then has to reach the scheduler
        // through them.
        item.Show(entry, console);
        item.Cancel();
        Assert.DoesNotContain(entry, scope.Notifications.Pending);
    }
}
