/*
 * Offers the fishing spot, and hides itself when tapped or when the activity is already showing.
 */
namespace Wanders.Game.Activities;

/// <summary>Calls Mirello to the water. Its bubble is <see cref="Dozing"/>.</summary>
public sealed class FishButton(int activityNum) : Component
{
    public void Init()
    {
        var activities = SceneController.Current.activities;
        // Guards the index below, which an empty list would make fail. Otherwise activityNum must
        // be a valid index.
        if (activities.Count == 0)
            Log.Info("scenecontroller has no activities");
        else if (activities[activityNum].activity.Visible)
            Node.Hide();
    }

    public void GoFishing()
    {
        Node.Hide();
        GameManager.Current.RunActivity(Node.Scene!.Name, activityNum);
        AudioManager.PlaySFX("UIBob");
    }

    protected override void OnFirstFrame() => Init();
}
