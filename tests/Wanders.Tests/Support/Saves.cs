/*
 * Builds the saved games that tests start from. Store fills in a default record, lets the given
 * action change it and saves it, where the next launch reads it. Middling and Finished have the
 * shape of that action and In returns one, so they can be passed to Store or joined with +, which
 * runs them in order. Store must run after Prefs.Store is set and before the game is launched, as
 * in Player.Returning.
 */
namespace Wanders.Tests;

public static class Saves
{
    /// <summary>Stores the game of an adult with 1000 carrots and every lesson behind her, in the hotel, with nothing due.</summary>
    public static void Store(Action<SaveManager.Data>? arrange = null)
    {
        // The age has its own key in Prefs, so deleting the save key below leaves it in place.
        Prefs.SetInt("PlayerAge", 30);
        ConsentService.Record(agreed: true);
        Prefs.DeleteKey(SaveManager.SaveKey);
        // Loading comes after the key is deleted, so that no earlier game in these Prefs is
        // carried into the record changed below.
        SaveManager.LoadGame();
        var save = SaveManager.data;
        save.OnboardingPart01 = save.OnboardingPart02 = save.OnboardingPart03 = true;
        save.OnboardingPart04 = save.OnboardingPart05 = save.OnboardingPart06 = true;
        save.purchaseReady = save.fishingTutorial = save.fishSoldTutorial = save.TutorialEnd = true;
        save.bugTutorial = save.gachaTutorialStarted = save.gachaTutorialCompleted = true;
        save.mvTutorial = new() { collectedFarm = true, goToYori = true, bought = true, placedFurniture = true, isDone = true };
        save.carrotLetterCollected = true;
        // Or a new page would pop up in nearly every place.
        save.diaryCollected = [.. GameContent.Current.diaryData.Select(page => new SaveManager.DiarySave(page.Id))];
        save.StartGameOA = save.letterOA = save.locationStartOA = Clock.NowOA;
        // Midnight at the start of today, without the time of day, so that today's present counts
        // as claimed.
        save.dailyRewardOA = Clock.Now.Date.ToOADate();
        // A year ahead, so the activity does not run out unless a test moves the clock that far.
        save.activityEndOA = Clock.Now.AddYears(1).ToOADate();
        // Runs after the defaults and before the save, so a test can override any value set above.
        arrange?.Invoke(save);
        SaveManager.SaveGame();
    }

    /// <summary>Some way in: two cities seen, a few catches, two friends, one house mended.</summary>
    public static void Middling(SaveManager.Data save)
    {
        var content = GameContent.Current;
        (save.carrots, save.gachaTix, save.premiumData.expressTicket) = (3_400, 2, 1);
        save.itemBought = [new(ItemData.FishingRod, 1), new(ItemData.BugNet, 1)];
        // Whole-number division rounds down: of 7 fish, the first 3 are caught.
        save.fishCaught = [.. content.fishData.Take(content.fishData.Count / 2).Select(fish => new SaveManager.Item(fish.Id, 1))];
        save.bugCaught = [.. content.bugData.Take(content.bugData.Count / 3).Select(bug => new SaveManager.Item(bug.Id, 2))];
        // These come from the front of the same list as the catches, so with 6 fish or more each
        // donated one has also been caught.
        save.fishDonated = [.. content.fishData.Take(3).Select(fish => new SaveManager.DonatedItem(fish.Id))];
        // The filter comes before Take, so villagers who cannot be friends do not use up the two
        // places. Friends are keyed by English name, whatever language is shown.
        save.friends =
        [
            .. content.characterData.Where(villager => villager.friendable).Take(2)
                .Select(villager => new SaveManager.Friend(villager._name.EN) { friendship = 30 }),
        ];
        save.repairSaves = [new(content.houses.First().title.EN) { repaired = true }];
    }

    /// <summary>Owns, has met and has won everything.</summary>
    public static void Finished(SaveManager.Data save)
    {
        var content = GameContent.Current;
        (save.carrots, save.gachaTix) = (250_000, 40);
        (save.itemBought, save.fishCaught, save.bugCaught) = (Stacks(content.itemData), Stacks(content.fishData), Stacks(content.bugData));
        (save.plantsHarvested, save.seedBought) = (Stacks(content.plantData), Stacks(content.seedData));
        // The furniture lists are replaced inside the inventory that the record already holds, so
        // it must not be null here.
        save.furnitureInventory.heavyFurnitureList = Stacks(content.furnitureData.heavyFurnitureData);
        save.furnitureInventory.lightFurnitureList = Stacks(content.furnitureData.lightFurnitureData);
        save.furnitureInventory.wallpaperList = Stacks(content.wallpaperData);
        save.fishDonated = [.. content.fishData.Select(fish => new SaveManager.DonatedItem(fish.Id))];
        save.bugDonated = [.. content.bugData.Select(bug => new SaveManager.DonatedItem(bug.Id))];
        save.lettersCollected = [.. content.letterData.Select(letter => new SaveManager.LetterSave(letter.Id))];
        save.achievementsCompleted = [.. content.achievements.Select(achievement => achievement.Id)];
        save.repairSaves = [.. content.houses.Select(house => new SaveManager.RepairSave(house.title.EN) { repaired = true })];
        // The range gives each friend the spoken dialogues 0 to 19.
        save.friends =
        [
            .. content.characterData.Where(villager => villager.friendable).Select(villager => new SaveManager.Friend(villager._name.EN)
            {
                friendship = 120, BFFgiftReceived = true, dialogueSpoke = [.. Enumerable.Range(0, 20)],
            }),
        ];

        // Makes a new item for each row, three of each, so no two lists share an entry.
        static List<SaveManager.Item> Stacks(IEnumerable<TableRow> rows) => [.. rows.Select(row => new SaveManager.Item(row.Id, 3))];
    }

    /// <summary>Puts Mirello at an activity of a place, and in its city.</summary>
    public static Action<SaveManager.Data> In(string place, int activity = 0) => save =>
    {
        (save.currentLocation, save.currentActivity) = (place, activity);
        // The target stays Ola, so that an event city can be looked at out of season.
        save.currentCity = GameContent.Current.Places[place].City;
    };
}
