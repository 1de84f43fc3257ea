/*
 * Checks that a player can come by each row of the content tables, so that no item, fish, letter
 * or achievement is listed in vain. It builds one Reach, which works out what a player can get to
 * from nothing, and then tests the tables against its sets. Check goes through the tables by way
 * of Each, which reports a failing row at its own origin. Letters and achievements have conditions
 * of their own in Arrives and CanBeEarned.
 */
using Kind = Wanders.Game.Content.Achievement.AchievementType;

namespace Wanders.Tests.Content.Check;

public sealed class EverythingCanBeObtained : ContentRule
{
    /// <summary>
    /// Built on first use because Content is not yet set when the rule is constructed, and kept
    /// because exploring the world is costly to repeat for each row.
    /// </summary>
    private Reach Reach => field ??= new Reach(Content);

    protected override void Check()
    {
        bool furnitureIsSold = Reach.Has("furnitureOffer");
        bool canFarm = Reach.Items.Contains(ItemData.WateringCan);

        Each(Content.itemData, item => Reach.Items.Contains(item.Id), "nothing within reach sells or gives the item");
        Each(Content.fishData, fish => Reach.Fish.Contains(fish.Id), "there is no spot and hour for");
        Each(Content.bugData, bug => Reach.Bugs.Contains(bug.Id), "there is nowhere to catch");
        Each(Content.seedData, seed => Reach.Seeds.Contains(seed.Id), "nobody sells");
        // A plant needs both the watering can and a seed within reach whose plantNum lists it;
        // without the can, all plants fail.
        Each(Content.plantData, plant =>
            canFarm && Reach.Seeds.Any(seed => Content.seedData[seed].plantNum.Contains(plant.Id)), "nobody can grow");
        // The row itself is ignored: one furnitureOffer fixture within reach vouches for all
        // furniture and wallpaper.
        Each(Content.furnitureData.All.Concat<TableRow>(Content.wallpaperData), _ => furnitureIsSold, "nobody sells");
        Each(Content.blindBoxData, set => Reach.Has("blindBox", set.city), "no machine holds");
        Each(Content.diaryData, page => Reach.Pages.Contains(page.Id), "nobody can pick up diary page");
        Each(Content.houses, house => Reach.Houses.Contains(house.title.EN), "nobody can mend");
        Each(Content.characterData, one => !one.friendable || Reach.CanBefriend(one._name.EN), "nobody can meet");
        Each(Content.letterData, Arrives, "no letter leads to");
        Each(Content.dailyTaskData, task => Reach.CanMeet(task.requirements), "no day can offer");
        Each(Content.achievements, CanBeEarned, "there is no way to earn");
    }

    private void Each<T>(IEnumerable<T> rows, Func<T, bool> isObtained, string otherwise) where T : TableRow
    {
        foreach (var row in rows)
            Expect(isObtained(row), row.Origin, $"{otherwise} {row}");
    }

    // Rings of follow-ups are another rule's business.
    private bool Arrives(LetterData.Letter letter) =>
        !letter.continuationLetter || Content.letterData.Any(earlier => earlier.nextLetterNum == letter.Id);

    /// <summary>
    /// A type without an arm of its own falls to the last one and counts as a mini-game, so a new
    /// kind that is not a game needs its own arm or it fails. JackPot also needs intData below 5: 4
    /// can be earned, 5 cannot.
    /// </summary>
    private bool CanBeEarned(Achievement achievement) => achievement.achievementType switch
    {
        Kind.BestFriend or Kind.NewFriend => Reach.CanBefriend(achievement.friendName),
        Kind.Carrots or Kind.CheckIn => true,
        Kind.Fishing => Reach.Fish.Count > 0,
        Kind.BugCaught => Reach.Bugs.Count > 0,
        Kind.CityVisited => Reach.Places.Any(place => place.City == achievement.cities),
        Kind.LocationVisited => Reach.Places.Any(place => place.Scene == achievement._sceneName),
        Kind.GachaponSet => Reach.Has("blindBox", achievement.cities),
        Kind.MuseumFishLog => CanDonate(Content.locationData.Find(achievement.intData)?.fishIndex, Reach.Fish),
        Kind.MuseumBugLog => CanDonate(Content.locationData.Find(achievement.intData)?.bugIndex, Reach.Bugs),
        Kind.JackPot => achievement.intData < 5 && CanPlay(Kind.JackPot),
        var game => CanPlay(game),
    };

    // An empty list would be complete from the start.
    private bool CanDonate(IReadOnlyList<int>? wanted, HashSet<int> caught) =>
        wanted is [_, ..] && caught.IsSupersetOf(wanted) && Reach.Has("museumKeeper");

    /// <summary>
    /// The two enums are different types, so they are matched by the text of their names. Renaming
    /// a member in one of them alone makes its achievements fail.
    /// </summary>
    private bool CanPlay(Kind game) =>
        Reach.Places.SelectMany(place => place.Fixtures).OfType<MiniGameFixture>().Any(table => $"{table.Game}" == $"{game}");
}
