/*
 * Turns the save into a count and a goal for one achievement. Of picks the source by achievement
 * type, and the helpers beneath it read a missing record as zero. AchievementPage awards by IsMet,
 * while the ongoing rows show Percent. The save is read again at each call, so a result reflects
 * the moment it was asked for.
 */
using static Wanders.Game.Content.Achievement;

namespace Wanders.Game.Activities;

/// <summary>How far the record has come towards an achievement.</summary>
public readonly record struct AchievementProgress(int Count, int Goal, bool RoundsToNearest = false)
{
    /// <summary>
    /// Friendship stops at 99 until the gift is received, so a stored 100 without the gift still
    /// falls short of this goal.
    /// </summary>
    private const int BestFriendship = 100, FiguresInASet = 12;

    /// <summary>
    /// A goal of zero is never met, which keeps the default value for unlisted types, and a museum
    /// log with no kinds, from being awarded.
    /// </summary>
    public bool IsMet => Goal > 0 && Count >= Goal;

    public int Percent
    {
        get
        {
            double exact = Goal > 0 ? Math.Clamp(100.0 * Count / Goal, 0, 100) : 0;
            // 2 of 3 gives 67 when rounded and 66 when the cast drops the fraction. IsMet compares
            // the raw counts and is not affected.
            return (int)(RoundsToNearest ? Math.Round(exact) : exact);
        }
    }

    private static SaveManager.Data Save => SaveManager.data;

    // An unset start reads as the year 1899, which would meet every goal at once.
    private static int DaysPlayed => Save.StartGameOA == 0 ? 0 : Clock.Since(Save.StartGameOA).Days;

    public static AchievementProgress Of(Achievement goal) => goal.achievementType switch
    {
        AchievementType.BestFriend => new(Friendship(goal.friendName), BestFriendship),
        AchievementType.NewFriend => Once(Friend(goal.friendName) is not null),
        AchievementType.Carrots => new(Save.carrots, goal.amount),
        AchievementType.Fishing => new(Save.fishCaughtAmount, goal.amount),
        AchievementType.CheckIn => new(DaysPlayed, goal.amount),
        AchievementType.CityVisited => Once(Save.currentCity == goal.cities),
        AchievementType.LocationVisited => Once(SceneController.instance?.Node.Scene?.Name == goal._sceneName),
        AchievementType.BugCaught => new(Save.bugCaughtAmount, goal.amount),
        AchievementType.GachaponSet => new(Figures(goal.cities), FiguresInASet),
        AchievementType.MuseumFishLog => Donated(GameContent.Current.locationData[goal.intData].fishIndex, DonatingItemType.Fish),
        AchievementType.MuseumBugLog => Donated(GameContent.Current.locationData[goal.intData].bugIndex, DonatingItemType.Bug),
        AchievementType.GuessTheDice => new(Wins("gtd"), goal.amount, RoundsToNearest: true),
        AchievementType.GuessTheJoker => new(Wins("gtj"), goal.amount, RoundsToNearest: true),
        AchievementType.JackPot => Once(Wins("jp", goal.intData) > 0),
        AchievementType.BigOrSmall => new(Wins("bos"), goal.amount, RoundsToNearest: true),
        _ => default,
    };

    /// <summary>
    /// A yes or no becomes 1 or 0 out of 1, so its Percent is either 100 or 0.
    /// </summary>
    private static AchievementProgress Once(bool done) => new(done ? 1 : 0, 1);

    private static AchievementProgress Donated(IReadOnlyList<int> kinds, DonatingItemType type) =>
        new(kinds.Count(kind => SaveManager.GetDonatedItemNum(kind, type)), kinds.Count, RoundsToNearest: true);

    private static SaveManager.Friend? Friend(string name) => Save.friends?.Find(friend => friend.friendName == name);

    // The last step is the gift.
    private static int Friendship(string name) => Friend(name) is { } friend
        ? Math.Min(friend.friendship, friend.BFFgiftReceived ? BestFriendship : BestFriendship - 1)
        : 0;

    private static int Figures(Cities city) => Save.blindBoxSaves?.Find(box => box.city == city)?.blindBoxCollected.Count ?? 0;

    /// <summary>
    /// The wins are indexed by prize, and callers that name no prize read entry 0. A missing record
    /// or an index past the end gives 0.
    /// </summary>
    private static int Wins(string game, int prize = 0) =>
        Save.miniGameSaves?.Find(record => record.miniGameName == game)?.gameWon.ElementAtOrDefault(prize) ?? 0;
}
