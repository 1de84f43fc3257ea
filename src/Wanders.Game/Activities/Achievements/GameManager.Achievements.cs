/*
 * Opens and closes the achievements page and queues the toasts for achievements and daily tasks.
 * Page changes hand Transit the method that does the switch. Showing the node is what makes the
 * page fill itself, through its OnShow.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public AchievementPage achievementPage = null!;

    public void OpenAchievementPage()
    {
        ui.menuTab.OnCloseAnim();
        // The menu closes either way, but the page opens only once the tutorial has ended.
        if (SaveManager.data.TutorialEnd)
            Transit(SetActiveAchievementPage);
    }

    public void CloseAchievementPage() => Transit(SetInActiveAchievementPage);

    public void SetActiveAchievementPage()
    {
        UIOpen(achievementPage.Node);
        achievementPage.Node.Show();
    }

    public void SetInActiveAchievementPage()
    {
        UIClose(achievementPage.Node);
        achievementPage.Node.Hide();
    }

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

    public sealed partial class UI
    {
        public Button menuBtn = null!, achievementsBtn = null!;
    }
}
