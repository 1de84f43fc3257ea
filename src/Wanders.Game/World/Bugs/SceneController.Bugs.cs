/*
 * Decides which spawn points of a place hold a bug, and turns a catch into a popup, a saved count
 * and task progress. CheckBugSpawn rolls the points anew when the last roll is old enough, and
 * LoadBug then copies the record to the nodes. SwingAt needs the net to reach CaughtBug, which
 * empties the point before GetBug draws the kind. The record's activeBugs and the spawnPoint list
 * share their indexes, so their order must agree.
 */
namespace Wanders.Game.World;

public sealed partial class SceneController
{
    private const int BugPresent = 1, BugAbsent = -1;
    private const int SpawnPercent = 30, RarePercent = 11;

    private static readonly TimeSpan BugsReturnAfter = TimeSpan.FromHours(2);

    /// <summary>Null in a place without bugs.</summary>
    public BugSpawn? bugSpawn;

    /// <summary>Which kind a bug is, is only decided when it is caught.</summary>
    public sealed record BugSpawn(IReadOnlyList<int> bugList, List<Node> spawnPoint);

    private static bool IsBugLessonShown => Shell.ui.bugCatchingTutorial.IsShown;

    private SaveManager.BugSave BugSave => SaveManager.GetBugSave(SceneName);

    public void CaughtBug(Node bugCaught)
    {
        // Only an index of zero or more passes: a place without bugs gives null and an unknown
        // node gives -1, and both end here.
        if (bugSpawn?.spawnPoint.IndexOf(bugCaught) is not (>= 0 and int point))
            return;
        if (point < BugSave.activeBugs.Count)
            BugSave.activeBugs[point] = BugAbsent;
        bugCaught.Hide();
        GetBug(bugSpawn.bugList);
    }

    private static void GetBug(IReadOnlyList<int> bugList)
    {
        // Beginner's luck: in a new game's first sitting, the first is always a rare one.
        bool rare = Rng.Range(0, 100) < RarePercent || Save.bugCaught is null;
        var kinds = bugList.Select(id => Shell.bugData[id]).ToList();
        var candidates = kinds.FindAll(kind => kind.rarity == (rare ? BugData.Data.Rarity.Rare : BugData.Data.Rarity.Common));
        // If the place has no kind of the drawn rarity, the pick is made from all its kinds.
        var bug = Rng.Pick(candidates.Count > 0 ? candidates : kinds);

        Shell.ShowCaughtBug(bug);
        SaveManager.AddBug(bug.Id);
        Save.bugCaughtAmount++;
        SaveManager.SaveGame();
        AchievementPage.AchievementCheck();
        AchievementPage.DailyTaskAdd(DailyRewardData.Data.TaskType.CatchBugs);
    }

    private void SwingAt(Node bug)
    {
        if (SaveManager.GetItem(ItemData.BugNet))
        {
            CaughtBug(bug);
            AudioManager.PlaySFX("UIBob");
        }
        else
        {
            BugTutorial.Say(BugTutorial.NoNet);
            AudioManager.PlaySFX("startdialogue");
        }
    }

    private void CheckBugSpawn()
    {
        if (Clock.Since(BugSave.bugSpawnOA) >= BugsReturnAfter)
            SpawnBug();
        LoadBug();
    }

    private void SpawnBug()
    {
        var record = BugSave;
        (record.activeBugs, record.bugSpawnOA) = ([], Clock.NowOA);
        // A place without bugs still keeps its stamp, and what the record holds is always stored.
        for (int point = 0; point < (bugSpawn?.spawnPoint.Count ?? 0); point++)
        {
            // The lesson aims at spawnPoint[0], so that point skips the roll until the lesson is
            // done.
            bool neededForLesson = point == 0 && !Save.bugTutorial;
            record.activeBugs.Add(neededForLesson || Rng.Range(0, 100) < SpawnPercent ? BugPresent : BugAbsent);
        }
        SaveManager.SaveGame();
    }

    private void LoadBug()
    {
        // A point past the end of the record reads as 0 and is hidden, just like BugAbsent.
        foreach (var (point, bug) in (bugSpawn?.spawnPoint ?? []).Index())
            bug.Visible = BugSave.activeBugs.ElementAtOrDefault(point) > 0;
    }
}
