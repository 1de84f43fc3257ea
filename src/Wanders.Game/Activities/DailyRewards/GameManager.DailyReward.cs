namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public DailyReward dailyReward = null!;

    /// <summary>Starts the new day, if one has begun since the last claim.</summary>
    public void DailyRewardCheck()
    {
        if (!DailyReward.IsDue)
            return;
        AchievementPage.ResetDailyTask();
        UIOpen(dailyReward.Node);
        dailyReward.Node.Show();
    }
}
