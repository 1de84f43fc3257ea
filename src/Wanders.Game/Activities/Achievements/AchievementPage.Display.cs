/*
 * Fills the achievements page and pays for finished daily tasks. Showing the page rebuilds both
 * achievement lists and redraws the task rows, so progress is measured afresh at each opening.
 * Selecting a row stores its index in selectedTask, and PayTask later uses that index to find the
 * task in the save.
 */
namespace Wanders.Game.Activities;

// What the open page shows, and the claiming of a task's reward.
public sealed partial class AchievementPage
{
    public const int SingleReward = 100, DoubleReward = 200;

    public readonly List<OngoingDailyTask> dailyTasks = [];
    public Node achievementCompletedContent = null!, ongoingContent = null!, dailyTask = null!, notificationIcon = null!;
    public Caption earnedCount = null!;
    public Popup dailyTaskPopUp = null!;
    public Image dailyTaskPopUpIMG = null!;
    public Caption dailyTaskPopUpDescription = null!;
    public Node rewardObj = null!, unfinishedNote = null!;
    public Button singleReward = null!, doubleReward = null!;
    public int selectedTask;

    public void AchievementPageSetup()
    {
        achievementCompletedContent.Clear();
        ongoingContent.Clear();
        // A saved number with no matching achievement is skipped, because the row looks its
        // achievement up by number.
        foreach (int number in Earned.Where(number => achievements.Find(number) is not null))
            achievementCompletedContent.Add(new AchievementDisplay(number));
        // With a limit of 5 and numbers 1 and 3 earned, rows are made for 0, 2 and 4.
        foreach (int number in Enumerable.Range(0, achievements.achievementLimitAmount).Except(Earned))
            ongoingContent.Add(new OngoingAchievement(number));
        earnedCount.Text = $"{Earned.Count} / {achievements.Count}";
    }

    public void DisplayTask()
    {
        // A null list and one shorter than TasksADay both count as having no tasks, and the reset
        // runs before the rows read the list.
        if (SaveManager.data.dailyTask is not { Count: >= TasksADay })
        {
            Log.Info("DailyTask is null");
            SaveManager.data.dailyTask = [];
            ResetDailyTask();
        }
        foreach (var (index, row) in dailyTasks.Index())
            row.Display(TaskAt(index));
        dailyTask.Visible = dailyTasks.Exists(row => row.Visible);
        notificationIcon.Hide();
    }

    /// <summary>
    /// Task is an index into the day's list, not a TaskNum, and must point at an existing task;
    /// rows without one are hidden.
    /// </summary>
    public void SelectDailyTask(int Task)
    {
        selectedTask = Task;
        var task = TaskAt(Task)!;
        dailyTaskPopUpIMG.Picture = dailyTaskData[task.TaskNum].taskIcon;
        dailyTaskPopUpDescription.Says = dailyTaskData[task.TaskNum].taskDescription;
        rewardObj.Visible = CanBeClaimed(task);
        unfinishedNote.Visible = !rewardObj.Visible;
        dailyTaskPopUp.Open();
    }

    public void CollectDailyReward() => PayTask(SingleReward);

    /// <summary>Pays for the task that is open in the popup, once.</summary>
    public void PayTask(int carrots)
    {
        dailyTaskPopUp.Hide();
        if (TaskAt(selectedTask) is not { taskRewarded: false } task)
            return;
        // Set before the payout, so a second call for the same task stops at the check above.
        task.taskRewarded = true;
        GameManager.Current.AddCarrots(carrots);
        SingleCarrotFX.Current.Init(Currency.Carrots, carrots);
        DisplayTask();
    }

    protected override void OnShow()
    {
        AchievementPageSetup();
        DisplayTask();
        singleReward.Hide();
    }

    private static SaveManager.DailyTask? TaskAt(int row) => SaveManager.data.dailyTask?.ElementAtOrDefault(row);
}
