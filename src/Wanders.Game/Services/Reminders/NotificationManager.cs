/*
 * Schedules reminders for a player who is away, using one message picked at start-up. Losing focus
 * stages them for 2, 8 and 24 hours ahead, and gaining it clears them. StartUp, run from the first
 * frame, picks the message, registers the channels and stages the two later reminders without
 * waiting for a change of focus. Reminder makes each notification, and the NotificationSchedule it
 * goes to is shared with Quillmoss.NotificationManager.
 */
using System.Collections;

namespace Wanders.Game.Services;

/// <summary>Reminds a player who has turned to something else that Mirello is still here.</summary>
public sealed class NotificationManager(NotificationSchedule schedule) : SoleComponent<NotificationManager>
{
    private const int AwayMinutes = 120;

    private static readonly NotificationChannel MiniGameChannel =
        new("mini_game_notify", "mini_game_notify", "send notify to play cat mini game", Importance.High);

    public readonly NotificationChannel defaultNotificationChannel =
        new("android_notification_channel", "Notification_Channel", "Hourly Notification", Importance.High);

    public readonly List<StringT> messageTitle = Numbered(
        "Notifications_Title_", "Mirello says hello", "The kettle is on", "Pipi has a secret", "A rustle in the carrot patch");

    /// <summary>
    /// Paired with messageTitle by position, so both lists need the same length and order.
    /// </summary>
    public readonly List<StringT> messageBody = Numbered(
        "Notifications_Body_",
        "She has found a nice spot and saved you half of it.",
        "There is a second cup, whenever you would like it.",
        "She is bursting to tell someone. It might as well be you.",
        "Moca thinks something may be ready. No hurry.");

    /// <summary>
    /// Picks from both lists, so a title keeps its own body; 0 until StartUp has run.
    /// </summary>
    private int messageIndex;

    /// <summary>
    /// The id of the latest reminder of this kind; cancelling does not reset it.
    /// </summary>
    public int Identifier_2H { get; private set; }

    public int Identifier_8H { get; private set; }

    public int Identifier_24H { get; private set; }

    /// <param name="amount">Minutes from now.</param>
    public void AddNotifications(int amount)
    {
        Log.Info("Stage Notifications");
        Identifier_2H = schedule.Send(Reminder(TimeSpan.FromMinutes(amount)) with { Colour = Colour.White });
    }

    public void Stage8HReminder() => Identifier_8H = schedule.Send(Reminder(TimeSpan.FromHours(8)));

    public void Stage24HReminder() => Identifier_24H = schedule.Send(Reminder(TimeSpan.FromHours(24)));

    public IEnumerator RequestNotificationPermission()
    {
        yield return Wait.While(() => schedule.Permission == PermissionStatus.RequestPending);
        Log.Info($"RequestNotificationPermission: {schedule.Permission}");
    }

    protected override void OnFirstFrame() => Run(StartUp());

    protected override void OnFocus(bool focused)
    {
        Log.Info($"Focus: {focused}");
        // Clears on leaving as well, or the reminders staged earlier would come on top of the new
        // ones. What Quillmoss.NotificationManager has put on the shared schedule goes too.
        schedule.CancelAll();
        if (focused)
            return;
        AddNotifications(AwayMinutes);
        Stage8HReminder();
        Stage24HReminder();
    }

    /// <summary>
    /// The ID is the prefix and the position counted from 0, such as Notifications_Title_2 for the
    /// third title, so moving a text changes its ID.
    /// </summary>
    private static List<StringT> Numbered(string prefix, params StringT[] texts) =>
        [.. texts.Select((text, index) => new StringT(text) { ID = prefix + index })];

    private IEnumerator StartUp()
    {
        messageIndex = Rng.Range(0, messageTitle.Count);
        yield return Wait.Seconds(1);
        // Runs as a routine of its own, so the steps below do not wait for the permission.
        Run(RequestNotificationPermission());
        schedule.CancelAll();
        schedule.Channels.AddRange(MiniGameChannel, defaultNotificationChannel);
        Stage8HReminder();
        Stage24HReminder();
    }

    private Notification Reminder(TimeSpan delay) =>
        new(defaultNotificationChannel.Id, messageTitle[messageIndex], messageBody[messageIndex], Clock.Now + delay)
        {
            SmallIcon = "small_icon", LargeIcon = "large_icon",
        };
}
