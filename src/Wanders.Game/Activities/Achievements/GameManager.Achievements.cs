namespace Wanders.Game.Core;

// PENDING(collections): fill this in
public sealed partial class GameManager
{
    public void OpenAchievementPage() { }

    // StartAchievementPopUp and StartDailyTaskPopUp call QueueToast
}
