/*
 * Forwards testers' commands to the game's own code. CheatSystemUtility finds these methods by
 * their attributes, so a new one needs no registration, only the attribute and a GUID of its own.
 */
using Wanders.Game.Activities;
using Wanders.Game.Home;

namespace Wanders.Game.Qa;

/// <summary>The game's own shortcuts for testers, listed with the other methods of the QA menu.</summary>
[CheatClass("2E0A7E7A-69F7-4039-8571-F97ECE9640E6", "Debug buttons of Mirello Wanders")]
public sealed class DebugButtons : CheatDefinition
{
    [CheatMethod("E4E57565-1B4D-465A-AF5E-480F23B8218D", "Travel to the debug place", false)]
    public static void TravelToDebugPlace() => GameManager.instance?.TravelHack();

    [CheatMethod("0B4252B3-0F08-4899-B968-F88D1378627E", "Make two more museum gifts from friends due", false)]
    public static void MakeMuseumGiftsDue() => DonationBoard.AddHours();

    [CheatMethod("562A0C57-73BF-4483-9024-BA72DF989255", "Add ten blind-box tickets", false)]
    public static void AddBlindBoxTickets()
    {
        // The shop is not reached through the instance, so its presence is checked by hand;
        // without it nothing is added.
        if (GameManager.instance is not null)
            BlindBoxShop.AddGachaTix();
    }

    [CheatMethod("B5087684-ADB0-4890-94B3-4636C9BFC778", "Forget every earned achievement", false)]
    public static void ForgetAchievements() => AchievementPage.EmptyAchievement();
}
