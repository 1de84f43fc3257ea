namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    // PENDING(collections): the page
    public void OpenAchievementPage() { }

    public void StartAchievementPopUp(int AchievementNum)
    {
        var achievement = AchievementPage.achievements[AchievementNum];
        QueueToast(achievement.icon, achievement.title, waitsForPages: true);
    }

    public void StartDailyTaskPopUp(int taskNum)
    {
        var task = AchievementPage.dailyTaskData[taskNum];
        QueueToast(task.taskIcon, task.taskDescription, waitsForPages: false);
    }
}
