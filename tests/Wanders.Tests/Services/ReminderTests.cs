/*
 * Checks when reminders are scheduled, cancelled and raised, by moving the simulated clock and
 * counting what the device shows. Losing focus or minimising schedules them, and regaining focus
 * withdraws them. The last test calls the notification framework directly, without the game's own
 * schedule.
 */
namespace Wanders.Tests;

public class ReminderTests
{
    private static readonly DateTime Ten = Player.Noon.AddHours(-2);

    [Fact]
    public void Losing_focus_schedules_three_reminders_and_regaining_it_cancels_them()
    {
        using var player = Player.Returning();
        var schedule = player.Find<NotificationSchedule>();
        player.SetClock(Ten);
        player.Stage.SetFocused(false);
        Assert.Equal([Ten.AddHours(2), Ten.AddHours(8), Ten.AddDays(1)], schedule.Pending.Select(reminder => reminder.FireTime));

        player.Stage.SetFocused(true);
        player.Skip(TimeSpan.FromDays(2));
        Assert.Empty(player.Device.Notifications);
    }

    [Theory]
    [InlineData(119, 0)]
    [InlineData(120, 1)]
    [InlineData(24 * 60, 3)]
    public void Reminders_come_due_while_minimised_when_no_steps_run(int minutes, int raised)
    {
        using var player = Player.Returning();
        player.Minimise(TimeSpan.FromMinutes(minutes));

        Assert.Equal(raised, player.Device.Notifications.Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void Collecting_carrots_asks_for_a_reminder_unless_the_next_ones_come_soon(int level, int raised)
    {
        using var player = Player.Returning(save => (save.carrotLetterCollected, save.carrotTimerLevel) = (false, level));
        player.Tap("Letter");
        player.Tap("Collect 400");
        player.Wait(1);
        player.Skip(TimeSpan.FromMinutes(121));

        Assert.Equal(raised, player.Device.Notifications.Count);
    }

    [Fact]
    public void The_framework_repeats_a_daily_notification_and_sends_none_late_or_without_an_age()
    {
        using var player = Player.Returning();
        var notifications = Quill.Notifications!;
        // Clears what is already scheduled, so that only the notifications created below can be
        // counted.
        notifications.CancelNotifications();
        notifications.CreateNotification(60, "Daily", "Title", "daily_notify", "");
        notifications.CreateNotification(60, "Once", "Title", "other", "");
        notifications.CreateNotification(Ten, "Late", "Title", "other", "");
        // The age is removed after three notifications exist. Those already accepted still fire,
        // and only the one created afterwards is turned away.
        Prefs.DeleteKey("PlayerAge");
        notifications.CreateNotification(60, "Ageless", "Title", "other", "");
        player.Skip(TimeSpan.FromHours(1));
        player.Skip(TimeSpan.FromDays(1));

        // The first hour raises "Daily" and "Once", and the following day raises "Daily" again.
        Assert.Equal(["Daily", "Once", "Daily"], player.Device.Notifications.Select(raised => raised.Body));
    }
}
