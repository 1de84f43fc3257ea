/*
 * Puts the framework's notifications on the shared NotificationSchedule. Both CreateNotification
 * overloads turn away a time already past and pass the rest to Send, which drops them without a
 * word unless IsAllowed.
 */
namespace Quillmoss;

/// <summary>The framework's general notifications. The game's own reminders do not come this way.</summary>
public sealed class NotificationManager(NotificationSchedule schedule) : Component
{
    private const string DailyChannel = "daily_notify", DefaultMessage = "ti tiri tiri ti ri... umh!";

    /// <summary>
    /// Needs a known age and no lock. A missing NotifcationsRegistered reads as 1, so only a stored
    /// 0 forbids.
    /// </summary>
    private static bool IsAllowed =>
        CCPA.HasAge && Prefs.GetInt("NOTIFLOCK") != 1 && Prefs.GetInt("NotifcationsRegistered", 1) != 0;

    public void CreateNotification(int secondsToWait, string message, string title, string idNotification, string soundName)
    {
        if (secondsToWait >= 0)
            Send(Clock.Now.AddSeconds(secondsToWait), message, title, idNotification);
    }

    public void CreateNotification(DateTime returnTime, string message, string title, string idNotification, string soundName)
    {
        if (returnTime >= Clock.Now)
            Send(returnTime, message, title, idNotification);
    }

    /// <summary>
    /// Empties the whole shared schedule, so the reminders staged by the game's own
    /// NotificationManager go as well.
    /// </summary>
    public void CancelNotifications()
    {
        schedule.CancelAll();
        Log.Info("Cancel Notifications");
    }

    private void Send(DateTime fireTime, string message, string title, string channel)
    {
        if (!IsAllowed)
            return;
        // An empty message gets the default text, but null would throw. Only the channel
        // daily_notify makes a notification repeat.
        schedule.Send(new(channel, title, message.Length > 0 ? message : DefaultMessage, fireTime)
        {
            SmallIcon = "notifications_box", Colour = Colour.White, RepeatsDaily = channel == DailyChannel,
        });
        Log.Info("Android Notification Registered");
    }
}
