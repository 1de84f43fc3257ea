namespace Wanders.Game.World;

public sealed partial class SceneController
{
    public const string TreeHouse = "mv_oldtreehouse", VillageCentre = "mv_villagecentral", YorisShop = "mv_yorishop";

    /// <summary>By the numbers that saves store. All start hidden.</summary>
    public readonly List<Activity> activities = [];

    /// <summary>Where the camera looks while Mirello is elsewhere.</summary>
    public Activity? idleActivity;

    /// <summary>The step of the homecoming that waits for a page to be closed.</summary>
    private Routine? resuming;

    /// <summary>One of Mirello's little scenes, and when she may be found in it.</summary>
    public sealed class Activity(Node node, ActivityData? data = null)
    {
        public Node activity => node;

        public TimeRange TimeRanges => data?.Hours ?? TimeRange.Never;

        /// <summary>In minutes.</summary>
        public int activityRunTime => data?.Minutes ?? 0;

        public IReadOnlyList<Requirement> requirements => data?.Requirements ?? [];

        public bool followUpActivity => data?.Then is not null;

        public string? followUpActivitySceneName => data?.Then?.Place;

        public int followUpActivityNum => data?.Then?.Number ?? -1;

        /// <summary>The diary page that it gives.</summary>
        public int? diaryNum => data?.Diary?.Page;
    }

    /// <summary>During the homecoming the lesson decides where the camera looks.</summary>
    public static bool IsHomecoming => Save.currentCity == Cities.MushroomVillage && !Save.mvTutorial.isDone;

    public void RunActivity(int activityNum) => Shell.RunActivity(SceneName, activityNum);

    public void RandomActivity(bool state)
    {
        Shell.randomNewActivity = state;
        ActivityCheck();
    }

    /// <summary>Starts one of the activities that are open now, if it can one whose diary page is still missing.</summary>
    public bool RandomNewActivity()
    {
        var eligible = activities.FindAll(one =>
            TimeRange.CheckTime(one.TimeRanges) && Requirement.RequirementCheck(one.requirements));
        if (eligible.Count == 0)
        {
            Shell.RandomLocation();
            ShowIdle();
            Log.Info("no activity available!");
            return false;
        }
        var preferred = eligible.FindAll(one => Save.diaryCollected?.Exists(page => page.diaryNum == one.diaryNum) != true);
        var chosen = Rng.Pick(preferred.Count > 0 ? preferred : eligible);
        // An activity's number means nothing without its place.
        (Save.currentLocation, Save.currentActivity) = (SceneName, activities.IndexOf(chosen));
        Save.activityEndOA = Clock.Now.AddMinutes(chosen.activityRunTime).ToOADate();
        SetActiveActivty(Save.currentActivity, true);
        SaveManager.SaveGame();
        return true;
    }

    /// <param name="newActivity">It is only now beginning, and uses up what it needs.</param>
    public void SetActiveActivty(int activityNum, bool newActivity)
    {
        if (activities.ElementAtOrDefault(activityNum) is not { } chosen)
        {
            ShowIdle();
            return;
        }
        if (!IsHomecoming)
            TeleportCamera(chosen.activity.GlobalPosition);
        ShowOnly(chosen);
        if (newActivity)
            UseUp(chosen.requirements);
    }

    /// <summary>Turns the camera to Mirello if she is here, and otherwise to the idle spot.</summary>
    public void LookAtActivity()
    {
        var hers = Save.currentLocation == SceneName ? activities.ElementAtOrDefault(Save.currentActivity) : null;
        if ((hers ?? idleActivity) is { } sight)
            TeleportCamera(sight.activity.GlobalPosition);
        else
            Log.Info("idleactivity is empty");
    }

    /// <summary>Takes up the homecoming where it was left. The daily present comes first, and calls this once claimed.</summary>
    public void CheckMVTutorial()
    {
        if (DailyReward.IsDue)
        {
            // If midnight passed in a running game, nobody has opened it yet.
            if (!Shell.dailyReward.Node.IsShown)
                Shell.DailyRewardCheck();
            return;
        }
        var lesson = Save.mvTutorial;
        if (lesson.isDone)
            ActivityCheck();
        else if (!lesson.collectedFarm)
            ResumeAt(TreeHouse, Shell.tutorialScript.MVTutorial1);
        else if (!lesson.goToYori)
            ResumeAt(VillageCentre, Shell.tutorialScript.MVTutorial4);
        else if (!lesson.bought)
            ResumeAt(YorisShop, Shell.tutorialScript.MVTutorial6);
        else if (!lesson.placedFurniture)
            ResumeAt(TreeHouse, Shell.tutorialScript.MVTutorial7);
    }

    private static void UseUp(IEnumerable<Requirement> requirements)
    {
        var items = requirements.Where(need => need.requirementType == Requirement.RequirementType.ItemCheck);
        foreach (int item in items.Select(need => need.itemNum).TakeWhile(item => item != -1))
        {
            if (Shell.itemData[item].consumable)
                SaveManager.RemoveItem(item, 1);
        }
    }

    private void ResumeAt(string sceneName, Action step)
    {
        if (SceneName != sceneName)
        {
            Travel(sceneName);
            return;
        }
        resuming?.Stop();
        resuming = Run(Tutorial.OnceNothingIsInFront(step));
    }

    private void ActivityCheck()
    {
        if (Shell.randomNewActivity)
        {
            Shell.randomNewActivity = false;
            RandomNewActivity();
        }
        else if (Save.currentLocation == SceneName)
        {
            SetActiveActivty(Save.currentActivity, false);
        }
        else
        {
            ShowIdle();
        }
    }

    private void ShowIdle()
    {
        ShowOnly(idleActivity);
        if (idleActivity is not null)
            TeleportCamera(idleActivity.activity.GlobalPosition);
    }

    private void ShowOnly(Activity? shown)
    {
        foreach (var other in activities.Where(other => other != shown))
            other.activity.Hide();
        shown?.activity.Show();
    }
}
