/*
 * Gathers lights, bug points, captions and diary activities from the place's node tree and
 * activity list. The results are snapshots, so PlaceLayout.Build calls GetBugs after adding the
 * spawn points and GetLights last of all.
 */
namespace Wanders.Game.World;

// Aids for whoever builds or checks a place.
public sealed partial class SceneController
{
    public List<Caption> uiTexts = [];
    public List<Activity> diaryList = [];
    public Node? diaryObject;

    /// <summary>The whole place, of which the controller's own node is one child.</summary>
    private Node Root => Node.Parent!;

    public void GetLights()
    {
        // SetLight turns only the lights in this list; one added afterwards stays as it is until
        // this runs again.
        afterDark = Root.All<AfterDark>();
        NightObjects = [.. afterDark.OfType<NightOnly>().Select(light => light.Node)];
    }

    public void GetBugs()
    {
        var points = Root.All<Collider>().Where(collider => collider.Tag == Tags.Bug).Select(collider => collider.Node);
        // Without any kinds of bug there is no spawner, and CheckBugLegendaries then logs nothing.
        bugSpawn = place.Bugs is { Kinds.Count: > 0 } bugs ? new(bugs.Kinds, [.. points]) : null;
    }

    public void GetUIText() => uiTexts = Root.All<Caption>().FindAll(caption => caption.Says is not null);

    public void GetAllDiary() => diaryList = activities.FindAll(one => one.diaryNum is not null);

    /// <summary>
    /// Becomes null when no activity gives that page.
    /// </summary>
    public void FindDiary(int DiaryNum) => diaryObject = activities.Find(one => one.diaryNum == DiaryNum)?.activity;

    public void CheckBugLegendaries()
    {
        foreach (var bug in (bugSpawn?.bugList ?? []).Select(id => Shell.bugData[id]))
            Log.Info($"{bug.bugName.EN}: {bug.rarity}");
    }
}
