namespace Wanders.Game.Core;

/// <summary>
/// Whether the game can run on a record: every city, id and house in it exists, no balance is below nought, and every
/// time is a date. It asks no more than that, since a record that fails is not played.
/// </summary>
public sealed class RecordCheck
{
    private const int None = -1, HintsAnEgg = 3, EggsAGroup = 3;

    /// <summary>The year 3268. Much later, and adding to a date overflows.</summary>
    private const double LatestOA = 500_000;

    /// <summary>The first day that the game cannot be played on, with room left for the longest wait.</summary>
    public static readonly DateTime TooLate = new(3268, 1, 1);

    private readonly GameContent content = GameContent.Current;
    private readonly SaveManager.Data save;
    private string? fault;

    private RecordCheck(SaveManager.Data record)
    {
        save = record;
        CheckWhereabouts();
        CheckBalances();
        CheckBelongings();
        CheckProgress();
        CheckHouses();
        CheckShops();
        CheckRooms();
        CheckTimes();
    }

    /// <summary>What is wrong with the record, or null. Broken content proves nothing, and must not cost a game.</summary>
    public static string? Fault(SaveManager.Data record) =>
        GameContent.Current.Errors.Count > 0 ? null : new RecordCheck(record).fault;

    /// <summary>For a record that has just been read. One that does not say where Mirello is, is given a place.</summary>
    public static bool Admits(SaveManager.Data record)
    {
        if (Fault(record) is { } fault)
        {
            Log.Error($"The record cannot be played: {fault}");
            return false;
        }
        if (string.IsNullOrEmpty(record.currentLocation))
            (record.currentLocation, record.currentActivity) = (GameContent.Current.locations[record.currentCity].airportScene, 0);
        if (string.IsNullOrEmpty(record.nextLocation))
            record.nextActivity = None;
        return true;
    }

    /// <summary>Asked only of a record from outside. The player's own loses nothing by it: Mirello turns up elsewhere.</summary>
    public static bool KnowsItsPlaces(SaveManager.Data record) =>
        PlaceLayout.Find(record.currentLocation) is not null
        && (record.nextActivity < 0 || record.nextActivity < PlaceLayout.Find(record.nextLocation)?.Activities.Count);

    private void CheckWhereabouts()
    {
        Ids("city", [(int)save.currentCity, (int)save.targetCity, save.ticketKiosk1, save.ticketKisok2], content.locations.Count);
        Ids("pan speed", float.IsFinite(save.panSpeed));
    }

    // A debt cannot be paid in play: the counter would show nought while every price stayed out of reach.
    private void CheckBalances()
    {
        Require("a balance below nought",
            save is { carrots: >= 0, gachaTix: >= 0, premiumData: { expressTicket: >= 0, adSkipTicket: >= 0 } });
    }

    private void CheckBelongings()
    {
        var log = save.collectionLogData;
        Ids("item", Of(save.itemBought), content.itemData.Count);
        Ids("fish", [.. Of(save.fishCaught), .. log.fishObtained, .. Of(save.fishDonated)], content.fishData.Count);
        Ids("bug", [.. Of(save.bugCaught), .. log.bugObtained, .. Of(save.bugDonated)], content.bugData.Count);
        Ids("wild bug", save.bugSaves?.SelectMany(place => place.activeBugs) ?? [], content.bugData.Count, None);
        Ids("seed", Of(save.seedBought), content.seedData.Count);
        Ids("crop", Of(save.plantsHarvested), content.plantData.Count);
        Ids("growing crop", All(save.farmSaves, pot => pot.plantNum), content.plantData.Count, None);
    }

    private void CheckProgress()
    {
        Ids("diary page", All(save.diaryCollected, page => page.diaryNum), content.diaryData.Count);
        Ids("letter", All(save.lettersCollected, letter => letter.letterNum), content.letterData.Count);
        Ids("last letter", [save.previousLetter], content.letterData.Count, None);
        Ids("achievement", save.achievementsCompleted ?? [], content.achievements.Count);
        Ids("daily task", All(save.dailyTask, task => task.TaskNum), content.dailyTaskData.Count);
        Ids("donor", All(save.donators, donor => donor.friendNum), content.characterData.Count);
        Ids("egg group", All(save.easterEggSave, group => group.groupNum), content.eggGroups.Count);
        Ids("egg hint", save.easterEggSave.SelectMany(group => group.hintTierUnlocked), HintsAnEgg + 1);
        Ids("egg hint", save.easterEggSave.TrueForAll(group => group.hintTierUnlocked.Count >= EggsAGroup));
    }

    // A house is known by its English name, and a record under any other name would never be found.
    private void CheckHouses()
    {
        foreach (var house in save.repairSaves ?? [])
            Require($"a repair record for '{house.buildingName}', which names no house", content.houses.Any(known => known.title.EN == house.buildingName));
    }

    private void CheckShops()
    {
        Ids("store", All(save.storeSaves, store => store.storeNum), content.storeData.Count);
        foreach (var store in save.storeSaves ?? [])
        {
            Ids("stock", store.inStoreItems, content.storeData.Find(store.storeNum)?.Goods switch
            {
                SeedData.Name => content.seedData.Count,
                FishData.Name => content.fishData.Count,
                BugData.Name => content.bugData.Count,
                _ => content.itemData.Count,
            }, None);
        }
        foreach (var machine in save.blindBoxSaves ?? [])
        {
            int figures = content.blindBoxData.FirstOrDefault(set => set.city == machine.city)?.characters.Count ?? 0;
            Ids("blind box", machine.boxNum, figures, None);
            Ids("figure", machine.blindBoxCollected, figures);
        }
    }

    private void CheckRooms()
    {
        var (owned, furniture) = (save.furnitureInventory, content.furnitureData);
        var grids = owned.furnitureSceneList.SelectMany(room => room.furnitureGridPlacement).ToList();
        Ids("heavy furniture", Of(owned.heavyFurnitureList), furniture.heavyFurnitureData.Count);
        Ids("light furniture", Of(owned.lightFurnitureList), furniture.lightFurnitureData.Count);
        Ids("wallpaper", [.. Of(owned.wallpaperList), .. All(grids, grid => grid.wallpaperIndex)], content.wallpaperData.Count);
        foreach (var piece in grids.SelectMany(grid => grid.placedFurnitureList))
        {
            Ids("placed furniture", [piece.state], furniture.Find(piece.type, piece.num)?.States.Count ?? 0);
            Ids("furniture position", float.IsFinite(piece.pos.x) && float.IsFinite(piece.pos.y));
        }
    }

    private void CheckTimes()
    {
        double[] times =
        [
            save.locationStartOA, save.activityEndOA, save.letterOA, save.carrotCollectOA, save.dailyRewardOA,
            save.flightStartOA, save.StartGameOA, save.museumDonatorOA, save.CashShopSave?.cashshopAdsOA ?? 0,
            .. All(save.storeSaves, store => store.storeOA), .. All(save.blindBoxSaves, machine => machine.blindBoxResetOA),
            .. All(save.diaryCollected, page => page.diaryCollectedOA),
            .. All(save.lettersCollected, letter => letter.letterCollectedOA),
            .. All(save.friends, friend => friend.lastTalkedOA), .. All(save.chanceObjectSave, thing => thing.objectSpawnOA),
            .. All(save.bugSaves, place => place.bugSpawnOA), .. All(save.farmSaves, pot => pot.plantOA),
            .. All(save.fishDonated, gift => gift.donatedDateOA), .. All(save.bugDonated, gift => gift.donatedDateOA),
            .. All(save.museumSaves, wing => wing.renoEndOA), .. All(save.repairSaves, house => house.renoEndOA),
        ];
        Ids("date", Array.TrueForAll(times, time => Math.Abs(time) < LatestOA));
    }

    private static IEnumerable<int> Of(List<SaveManager.Item>? stacks) => All(stacks, stack => stack.itemNum);

    private static IEnumerable<int> Of(List<SaveManager.DonatedItem>? gifts) => All(gifts, gift => gift.itemNum);

    private static IEnumerable<TValue> All<T, TValue>(List<T>? list, Func<T, TValue> value) => list?.Select(value) ?? [];

    private void Ids(string what, IEnumerable<int> ids, int count, int lowest = 0) =>
        Ids(what, ids.All(id => id >= lowest && id < count));

    private void Ids(string what, bool exist) => Require($"there is no such {what}", exist);

    private void Require(string fault, bool holds) => this.fault ??= holds ? null : fault;
}
