namespace Wanders.Game.Activities;

/// <summary>Tells the player, with a button among the side buttons, that a seasonal city is open.</summary>
public sealed class EventNotifController : Component
{
    /// <summary>In order of priority.</summary>
    public readonly List<Events> events = [];

    public Node notificationIcon = null!;

    public void EventCheck()
    {
        var current = events.Find(entry => Requirement.RequirementCheck(entry.requirement));
        if (current is null || !SaveManager.data.TutorialEnd)
            return;
        current.eventPosterObj.Show();
        current.eventPosterObj.BringToFront();
        notificationIcon.Show();
    }

    /// <summary>For testers: moves the first event's season, until the shell is loaded again.</summary>
    public void AnnounceFirstEvent(Requirement season)
    {
        events[0].requirement[0] = season;
        EventCheck();
    }

    protected override void OnFirstFrame()
    {
        notificationIcon.Hide();
        EventCheck();
    }

    /// <param name="requirement">The first is the season.</param>
    public sealed record Events(Node eventPosterObj, Requirement[] requirement);
}
