using static Wanders.Game.Content.Achievement;

namespace Wanders.Game.Activities;

/// <summary>The achievements and the daily tasks. This file awards achievements, open page or not.</summary>
public sealed partial class AchievementPage : Component
{
    public static AchievementData achievements => GameContent.Current.achievements;

    private static List<int> Earned => SaveManager.data.achievementsCompleted ??= [];

    /// <summary>Awards one at most. It runs so often that any others soon follow, which spaces their toasts out.</summary>
    public static void AchievementCheck()
    {
        if (NewlyMet(type => type <= AchievementType.GachaponSet).FirstOrDefault() is { } achievement)
            PopAchievement(achievement.Id);
    }

    public static void MiniGameCheck() => AwardAll(type => type >= AchievementType.GuessTheDice);

    public static void MuseumAchievementCheck() =>
        AwardAll(type => type is AchievementType.MuseumFishLog or AchievementType.MuseumBugLog);

    public static void PopAchievement(int achievementNum)
    {
        if (Earned.Contains(achievementNum))
            return;
        Earned.Add(achievementNum);
        SaveManager.SaveGame();
        GameManager.instance?.StartAchievementPopUp(achievementNum);
    }

    public static void EmptyAchievement()
    {
        SaveManager.data.achievementsCompleted = [];
        SaveManager.SaveGame();
    }

    private static IEnumerable<Achievement> NewlyMet(Func<AchievementType, bool> ofType) =>
        achievements.Where(goal => ofType(goal.achievementType) && !Earned.Contains(goal.Id))
            .Where(goal => AchievementProgress.Of(goal).IsMet);

    private static void AwardAll(Func<AchievementType, bool> ofType)
    {
        foreach (var achievement in NewlyMet(ofType))
            PopAchievement(achievement.Id);
    }
}

/// <summary>Awards one achievement by being shown.</summary>
public sealed class GetAchievement(int AchievementNum) : Component
{
    protected override void OnShow() => AchievementPage.PopAchievement(AchievementNum);
}
