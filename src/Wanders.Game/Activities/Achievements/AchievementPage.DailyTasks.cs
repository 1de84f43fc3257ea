/*
 * Draws the day's tasks and counts progress on them in the save data, where each task names its
 * kind by TaskNum. The methods are static and work without a running GameManager; only the dot and
 * the popup need one.
 */
namespace Wanders.Game.Activities;

// The rules of the day's three tasks.
public sealed partial class AchievementPage
{
    public const int TasksADay = 3;

    public static DailyRewardData dailyTaskData => GameContent.Current.dailyTaskData;

    /// <summary>Draws new tasks in place of all but those whose reward is still waiting.</summary>
    public static void ResetDailyTask()
    {
        GameManager.instance?.achievementPage.notificationIcon.Show();
        var pool = dailyTaskData.Where(kind => Requirement.RequirementCheck(kind.requirements)).ToList();
        var tasks = SaveManager.data.dailyTask ??= [];
        tasks.RemoveAll(task => !CanBeClaimed(task));
        while (tasks.Count < TasksADay && pool.Count > 0)
        {
            var kind = Rng.Pick(pool);
            // Taken out so that one draw cannot pick a kind twice. A small pool may leave fewer
            // than three tasks.
            pool.Remove(kind);
            tasks.Add(new(kind.Id));
        }
        SaveManager.SaveGame();
    }

    public static void DailyTaskAdd(DailyRewardData.Data.TaskType taskType)
    {
        foreach (var task in SaveManager.data.dailyTask ?? [])
        {
            // Full tasks are skipped, so the count stops at the quantity and the popup comes once.
            if (dailyTaskData.Find(task.TaskNum) is not { } kind || kind.taskType != taskType || task.qtyNum >= kind.quantity)
                continue;
            task.qtyNum++;
            SaveManager.SaveGame();
            if (task.qtyNum == kind.quantity && GameManager.instance is { } shell)
            {
                shell.StartDailyTaskPopUp(task.TaskNum);
                shell.achievementPage.notificationIcon.Show();
            }
        }
    }

    /// <summary>
    /// An unknown kind gives a null quantity, which makes the comparison false, so a reset removes
    /// that task.
    /// </summary>
    private static bool CanBeClaimed(SaveManager.DailyTask task) =>
        !task.taskRewarded && task.qtyNum >= dailyTaskData.Find(task.TaskNum)?.quantity;
}
