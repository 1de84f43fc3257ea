/*
 * Holds the loaded content to rules about whole tables: how many rows there are, whether texts and
 * drawings repeat, and whether rows that depend on each other agree. A rule is a class whose Check
 * reads Content and passes Expect a condition that must be true, the origin to blame and the
 * reason to print. Because a failed condition is reported as an error with its origin, one run of
 * a rule can list several faults. The rules keep no changing state between them, so they can run
 * in any order, and a few rely on what another rule holds true, such as stores sharing their
 * numbers with cities.
 */
namespace Wanders.Tests.Content.Check;

public sealed class TheWorldIsComplete : ContentRule
{
    protected override void Check()
    {
        AtLeast(180, Content.itemData.Count, ItemData.Name);
        AtLeast(48, Content.fishData.Count, FishData.Name);
        AtLeast(32, Content.bugData.Count, BugData.Name);
        AtLeast(12, Content.plantData.Count, PlantData.Name);
        AtLeast(12, Content.seedData.Count, SeedData.Name);
        // Heavy and light furniture are counted together, though a shortfall is reported under the
        // heavy table's name.
        AtLeast(40, Content.furnitureData.All.Count(), FurnitureData.HeavyName, "pieces, heavy and light");
        AtLeast(8, Content.wallpaperData.Count, WallpaperData.Name);
        // Only befriendable characters count towards the 16, so adding a character who cannot be
        // befriended does not help.
        AtLeast(16, Content.characterData.Count(character => character.friendable), CharacterData.Name, "friends");
        AtLeast(5, Content.blindBoxData.Count, BlindBoxData.Name);
        AtLeast(142, Content.diaryData.Count, DiaryData.Name);
        AtLeast(40, Content.letterData.Count, LetterData.Name);
        AtLeast(60, Content.achievements.Count, AchievementData.Name);
        // Types are counted apart from rows, since 60 achievements of a single type would satisfy
        // the line above.
        AtLeast(15, Content.achievements.DistinctBy(row => row.achievementType).Count(), AchievementData.Name, "types");
        AtLeast(12, Content.dailyTaskData.Count, DailyRewardData.Name);
        AtLeast(8, Content.dailyTaskData.DistinctBy(row => row.taskType).Count(), DailyRewardData.Name, "types");
        AtLeast(3, Content.houses.Count, HouseData.Name);
        AtLeast(3, Content.eggGroups.Count, EggGroupData.Name);
    }

    /// <summary>
    /// The numbers are minimums, so adding rows passes without a change here. With 179 items the
    /// complaint reads "there should be 180 rows, not 179".
    /// </summary>
    private void AtLeast(int wanted, int count, string table, string what = "rows") =>
        Expect(count >= wanted, Table(table), $"there should be {wanted} {what}, not {count}");
}

public sealed class EverythingHasItsOwnWords : ContentRule
{
    /// <summary>
    /// Rows of all ten sources go into one list before the comparison, so a fish that repeats an
    /// item's description is caught as well as two fish that match. The casts give the tuples one
    /// common type.
    /// </summary>
    protected override void Check()
    {
        (TableRow Row, StringT Text)[] texts =
        [
            .. Content.itemData.Select(row => ((TableRow)row, row.itemDescription)),
            .. Content.fishData.Select(row => ((TableRow)row, row.fishDescription)),
            .. Content.bugData.Select(row => ((TableRow)row, row.bugDescription)),
            .. Content.plantData.Select(row => ((TableRow)row, row.plantDescription)),
            .. Content.seedData.Select(row => ((TableRow)row, row.seedDescription)),
            .. Content.furnitureData.All.Select(row => ((TableRow)row, row.itemDescription)),
            .. Content.wallpaperData.Select(row => ((TableRow)row, row.itemDescription)),
            .. Content.blindBoxData.SelectMany(set => set.characters).Select(row => ((TableRow)row, row._description)),
            .. Content.letterData.Select(row => ((TableRow)row, row.letterDetails)),
            .. Content.diaryData.Select(row => ((TableRow)row, row.description)),
        ];
        // Rows with no English text are left out, or they would count as copies of one another.
        // Other languages are not compared.
        ExpectUnique(texts.Where(entry => entry.Text.EN != ""), entry => entry.Text.EN, entry => entry.Row.Origin, "the text");
    }
}

public sealed class EverythingHasItsOwnPicture : ContentRule
{
    // The folders of the pictures that rows name by their keys, where a copied file would pass for a drawing of its own.
    // Mirello's poses are hers and may repeat her portrait.
    private static readonly string[] Folders =
        ["items", "fish", "bugs", "plants", "seeds", "furniture", "wallpapers", "blindboxes", "characters", "letters", "diary"];

    protected override void Check()
    {
        // Paths are made relative with forward slashes so that the "art/..." prefix matches on
        // Windows too. Sorting decides which of several equal drawings is taken as the first, so
        // the report does not depend on the order the disk lists them in. A folder named above
        // must exist, or the listing throws.
        var pictures = Folders
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(ContentFolder.Path, "art", folder), "*.svg", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(ContentFolder.Path, file).Replace('\\', '/'))
            .Where(name => !name.StartsWith("art/characters/mirello/"))
            .Order();
        // Files are grouped by their whole text, so a difference of one space makes two drawings
        // distinct.
        foreach (var same in pictures.GroupBy(name => File.ReadAllText(Path.Combine(ContentFolder.Path, name))))
        {
            // The first of a group is spared and the others are reported against it: equal files
            // a, b and c give two errors, for b and c, both naming a.
            foreach (string copy in same.Skip(1))
                Expect(false, new(copy), $"this drawing is a copy of {same.First()}");
        }
    }
}

/// <summary>
/// The game's code refers to these items by fixed numbers, while a row's number is its position in
/// the table. Inserting or moving a row above one of them would make the constant point at another
/// item, which this rule catches.
/// </summary>
public sealed class ItemsKnownByNumberAreInPlace : ContentRule
{
    // The most that a new player has when they first reach the shop.
    private const int FirstPurse = 1200;

    protected override void Check()
    {
        // The price must be strictly below the purse: 1199 passes and 1200 fails.
        Known(ItemData.FishingRod, "fishing-rod", item => item.itemPrice < FirstPurse, $"cost under {FirstPurse}");
        Known(ItemData.Camera, "camera", item => StoresOf(item).Any(), "be sold");
        // The list of stores must be exactly Ola's. No store at all fails, and so does a second
        // one. Comparing a store's number with a city works because ShopsAreStocked holds the two
        // to the same numbering.
        Known(ItemData.BugNet, "bug-net", item => StoresOf(item).SequenceEqual([(int)Cities.Ola]), "be sold in Ola only");
        // The limit is 1200 * 5 / 4 = 1500, so 1499 still fails. Multiplying before dividing keeps
        // the whole-number arithmetic exact.
        Known(ItemData.BugNet, "bug-net", IsBeyondANewPlayer, $"cost well over {FirstPurse}");
        Known(ItemData.WateringCan, "watering-can", IsBeyondANewPlayer, $"cost well over {FirstPurse}");
        Known(ItemData.EggGroupPrize, "egg-basket", item => !StoresOf(item).Any(), "not be sold");
        Known(ItemData.EggGrandPrize, "golden-egg", item =>
            !StoresOf(item).Any() && !IsAskedFor(item), "not be sold or given away");
    }

    // One who bought it first could no longer afford the rod that the tutorial waits for.
    private static bool IsBeyondANewPlayer(ItemData.Data item) => item.itemPrice >= FirstPurse * 5 / 4;

    /// <summary>
    /// The last argument completes the sentence "{key} must ...", so it has to start with a verb.
    /// </summary>
    private void Known(int id, string key, Func<ItemData.Data, bool> holds, string must)
    {
        var item = Content.itemData.Find(id);
        var origin = item?.Origin ?? Table(ItemData.Name);
        // A missing row fails this pattern, because null matches no property pattern, and the
        // blame then falls on the table as a whole.
        Expect(item is { consumable: false } && item.Key == key, origin, $"item {id} must be {key}, and not consumable");
        // A missing row passes here, so that it is reported once and not twice.
        Expect(item is null || holds(item), origin, $"{key} must {must}");
    }

    /// <summary>
    /// Only stores that deal in items are searched, because the numbers in another store's stock
    /// refer to rows of another table.
    /// </summary>
    private IEnumerable<int> StoresOf(ItemData.Data item) =>
        Content.storeData
            .Where(store => store.Goods == ItemData.Name && store.inStoreItem.Contains(item.Id)).Select(store => store.Id);

    /// <summary>
    /// True when some speaker has a line that requests this item or hands it over as Mirello's
    /// gift. Other kinds of line may mention the item freely.
    /// </summary>
    private bool IsAskedFor(ItemData.Data item) => Content.Lines.Values.SelectMany(speaker => speaker).Any(line =>
        line.itemNum == item.Id
            && line.dialogueType is LineData.DialogueType.ItemRequest or LineData.DialogueType.GiftFromMirello);
}

public sealed class ShopsAreStocked : ContentRule
{
    protected override void Check()
    {
        // A store and its city must share both number and key. A missing store yields a null key,
        // which fails the same comparison.
        foreach (var city in Content.locations)
            Expect(Content.storeData.Find(city.Id)?.Key == city.Key, Table(StoreData.Name), $"store {city.Id} must be {city}'s");
        // Exactly one store for each of these goods: none fails, and so do two.
        foreach (string goods in (string[])[SeedData.Name, FishData.Name, BugData.Name])
            Expect(Content.storeData.Count(store => store.Goods == goods) == 1, Table(StoreData.Name),
                $"one store must sell {goods}");

        foreach (var set in Content.blindBoxData)
        {
            Expect(set.characters.Count == 12, set.Origin, "a set has twelve figures");
            Expect(set.characters.DistinctBy(figure => figure.rarity).Count() == 2, set.Origin, "a set needs both rarities");
        }
        // A machine finds its set by the current city, so two sets for one city would leave it
        // unclear which to draw from.
        ExpectUnique(Content.blindBoxData, set => set.city, set => set.Origin, "the set of");
        // The check runs from machines to sets only. A set whose city has no machine passes.
        foreach (var place in Places.Where(place => place.Fixtures.Any(fixture => fixture.Kind == "blindBox")))
            Expect(Content.blindBoxData.Any(set => set.city == place.City), place.Origin,
                $"{place.City} has a machine but no set");

        Expect(Content.wallpaperData.Find(0)?.Key == "plain-wall", Table(WallpaperData.Name),
            "wallpaper 0 must be the plain wall");
        // Only the heavy list is searched, so a cheap light piece does not satisfy the tutorial.
        Expect(
            Content.furnitureData.heavyFurnitureData.Any(piece => piece.itemPrice <= 500), Table(FurnitureData.HeavyName),
            "the tutorial needs a heavy piece of 500 carrots or less");
    }
}

public sealed class CropsRipenWithinADay : ContentRule
{
    protected override void Check()
    {
        // Times are in minutes and both ends are excluded, so the allowed range is 1 to 1439.
        foreach (var plant in Content.plantData)
            Expect(plant.growTime is > 0 and < 24 * 60, plant.Origin, "the countdown cannot show a day or more");
        foreach (var seed in Content.seedData)
            Expect(seed.plantNum.Count > 0, seed.Origin, "a seed must grow into something");
    }
}

public sealed class LettersFollowInOrder : ContentRule
{
    protected override void Check()
    {
        var letters = Content.letterData;
        foreach (var letter in letters)
        {
            // A new record's previous letter is 0, so its follow-up would come before it.
            Expect(letter.Id != 0 || !letter.queueNextLetter, letter.Origin, "letter 0 must not have a follow-up");
            // The comparison of numbers binds first, so this asks that eventLetter be true exactly
            // from letterAmount upwards. If letterAmount were 30, letter 29 must not be a festival
            // letter and letter 30 must be one.
            Expect(letter.eventLetter == letter.Id >= letters.letterAmount, letter.Origin,
                "festival letters go after all others");
            // The limit is needed because a looping chain has no end. With n letters, a chain that
            // returns to its start does so within n steps. In 1 to 2 to 3 to 2, letters 2 and 3
            // are reported, while letter 1 passes because nothing leads back to it.
            Expect(!FollowUps(letter).Take(letters.Count).Contains(letter), letter.Origin, "its follow-ups lead back to it");
        }
    }

    /// <summary>
    /// Yields the letters after the given one, not that letter itself, and works them out only as
    /// they are asked for. On a loop it runs without end, so a caller must limit it.
    /// </summary>
    private IEnumerable<LetterData.Letter> FollowUps(LetterData.Letter letter)
    {
        while (letter.queueNextLetter)
            yield return letter = Content.letterData[letter.nextLetterNum];
    }
}

public sealed class EveryDayHasThreeTasks : ContentRule
{
    protected override void Check()
    {
        // Tasks with requirements might all be closed on the same day, so only those without any
        // can be relied on to fill the day's three.
        int open = Content.dailyTaskData.Count(task => task.requirements.Count == 0);
        Expect(open >= 3, Table(DailyRewardData.Name), "three tasks must have no requirement");
        foreach (var task in Content.dailyTaskData)
            Expect(task.quantity > 0, task.Origin, "a task must ask for something");
    }
}

public sealed class EggGroupsFitTheBoard : ContentRule
{
    protected override void Check()
    {
        foreach (var group in Content.eggGroups)
        {
            Expect(group.eggsToBeFound.Count is >= 1 and <= 3, group.Origin, "a group has one to three eggs");
            // An empty group would pass this test, since All holds for an empty list. The count
            // above is what rejects it.
            Expect(group.eggsToBeFound.All(egg => egg.hints.Count == 3), group.Origin, "every egg has three hints");
        }
    }
}
