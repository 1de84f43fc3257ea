namespace Wanders.Game.Activities;

// PENDING(collections): replace this file, keeping these static
public sealed partial class AchievementPage : Component
{
    public static void AchievementCheck() { }

    public static void MiniGameCheck() { }

    public static void MuseumAchievementCheck() { }

    public static void ResetDailyTask() { }
}
