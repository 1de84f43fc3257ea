/*
 * Gives static access to the registered Quill's notification manager, or null without one.
 */
namespace Wanders.Game.Services;

public sealed partial class Quill
{
    public Quillmoss.NotificationManager? notificationManager;

    public static Quillmoss.NotificationManager? Notifications => Registered?.notificationManager;
}
