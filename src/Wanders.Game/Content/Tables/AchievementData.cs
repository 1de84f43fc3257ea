/*
 * Holds the table of achievements, whose rows are read according to their type. A row reads its
 * common fields first, then its type, and the checks computed from that type choose which further
 * field to read. The properties of other types keep their defaults.
 */
namespace Wanders.Game.Content;

public sealed class AchievementData(Field file) : Table<Achievement>(file.List(row => new Achievement(row)))
{
    public const string Name = "achievements";

    /// <summary>How many may be listed as under way: all of them.</summary>
    public int achievementLimitAmount => Count;
}

/// <summary>A row has just the fields that its type uses.</summary>
public sealed class Achievement : TableRow
{
    public Achievement(Field row) : base(row)
    {
        title = row["title"].Text();
        description = row["description"].Text();
        icon = Art(row, AchievementData.Name);
        // Must be set before the checks below, which work from it. A type that cannot be read
        // becomes BestFriend, the enumeration's zero value, and the row is then read as one.
        achievementType = row["type"].Choice<AchievementType>();

        // No type passes two checks, so the order of the branches does not matter. LocationVisited
        // passes none and is read as a place, as would be any new type that is not added to a
        // check.
        if (FriendCheck)
            friendName = row["friend"].EnglishName(CharacterData.Name);
        else if (CityCheck)
            cities = row["city"].Choice<Cities>();
        else if (AmountRequired)
            amount = row["amount"].Amount();
        else if (intDataRequired)
            intData = achievementType == AchievementType.JackPot ? row["prize"].Amount() : (int)row["city"].Choice<Cities>();
        else
            _sceneName = row["place"].Place();
    }

    public enum AchievementType
    {
        BestFriend, NewFriend, Carrots, Fishing, CheckIn, CityVisited, LocationVisited, BugCaught, GachaponSet,
        MuseumFishLog, MuseumBugLog, GuessTheDice, GuessTheJoker, JackPot, BigOrSmall,
    }

    public StringT title { get; }
    public StringT description { get; }
    public Picture icon { get; }
    public AchievementType achievementType { get; }
    /// <summary>
    /// Empty for other types, and also when the friend named has no row.
    /// </summary>
    public string friendName { get; } = "";
    public Cities cities { get; }
    public string _sceneName { get; } = "";
    /// <summary>
    /// Not negative, as Amount raises anything lower to 0.
    /// </summary>
    public int amount { get; }

    /// <summary>A row of <see cref="LocationData"/> for the museum's kinds; a prize of the slot machine for its kind.</summary>
    public int intData { get; }

    public bool FriendCheck => achievementType is AchievementType.BestFriend or AchievementType.NewFriend;

    public bool CityCheck => achievementType is AchievementType.CityVisited or AchievementType.GachaponSet;

    public bool AmountRequired => achievementType
        is AchievementType.Carrots or AchievementType.Fishing or AchievementType.CheckIn or AchievementType.BugCaught
        or AchievementType.GuessTheDice or AchievementType.GuessTheJoker or AchievementType.BigOrSmall;

    /// <summary>
    /// JackPot takes its number from prize, while the museum types store the number of the Cities
    /// member named by city.
    /// </summary>
    public bool intDataRequired =>
        achievementType is AchievementType.MuseumFishLog or AchievementType.MuseumBugLog or AchievementType.JackPot;
}
