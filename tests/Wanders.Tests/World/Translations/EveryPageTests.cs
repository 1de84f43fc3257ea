/*
 * Walks a simulated player through the game's pages and reports the texts that did not come
 * through translation. The constructor writes a file for the Marking language in which each
 * English text of the catalogue stands between « and ». Each entry in Steps is one walk and one
 * test case: it opens pages and calls Look, which adds letters outside the marks to unmarked and
 * counts the marked texts. The test then demands that something was marked and nothing left over.
 * Translations.Folder and StringT.language are static, so Dispose puts them back.
 */
using System.Text.Json;

namespace Wanders.Tests;

/// <summary>
/// Every page, tab, popup and machine that a player can open, reached as she reaches it, in a language whose file marks
/// each text: whatever she then reads unmarked would have stayed English in every language.
/// </summary>
public sealed class EveryPageTests : IDisposable
{
    /// <summary>
    /// The walks borrow this language, and its name also gives the file its name. FirstRun reaches
    /// it through the device's language instead, so a change here must be made there too.
    /// </summary>
    private const StringT.Language Marking = StringT.Language.GER;
    private const string Arcade = "Aris_Arcade", Lobby = "HiragoMusuemLobby", RiverDoor = "Door to HiragoFishMuseum1";

    // What stays as it is in every language: labels that are English by design, and the languages' own names.
    private static readonly HashSet<string> Kept = ["Ready!", "Copied", .. LocalisationGroup.LanguageNames];

    private readonly string realFolder = Translations.Folder;
    private readonly ScratchFolder folder = new();
    /// <summary>
    /// This list and the count below belong to the instance, and xUnit makes a new one for each
    /// case, so every walk starts with both empty.
    /// </summary>
    private readonly List<string> unmarked = [];
    private int marked;

    public EveryPageTests()
    {
        // Every English text is mapped to itself in marks, so "Bag" becomes "«Bag»". Placeholders
        // such as {0} stay inside the marks, and so do the values that are filled in later. This
        // local variable hides the counter of the same name.
        var marked = CatalogueTests.Shared.ByEnglish.Keys.ToDictionary(english => english, english => $"«{english}»");
        folder.Write($"{Marking}.json", JsonSerializer.Serialize(marked));
        Translations.Folder = folder.Path;
    }

    /// <summary>
    /// The names of the walks are the test's rows, so a new walk needs only its method and an entry
    /// in Steps to be run.
    /// </summary>
    public static TheoryData<string> Walks => [.. Steps.Keys];

    /// <summary>
    /// The dictionary is static because the rows are read without an instance, so each entry is
    /// handed the instance whose method it runs.
    /// </summary>
    private static readonly Dictionary<string, Action<EveryPageTests>> Steps = new()
    {
        ["first run"] = walk => walk.FirstRun(),
        ["menu and exit"] = walk => walk.MenuAndExit(),
        ["settings"] = walk => walk.Settings(),
        ["journal"] = walk => walk.Journal(),
        ["diary and letters"] = walk => walk.DiaryAndLetters(),
        ["bag"] = walk => walk.Bag(),
        ["stores"] = walk => walk.Stores(),
        ["blind boxes"] = walk => walk.BlindBoxes(),
        ["ticket and carrot shop"] = walk => walk.CashShop(),
        ["minigames"] = walk => walk.MiniGames(),
        ["farms"] = walk => walk.Farms(),
        ["repairs"] = walk => walk.Repairs(),
        ["museum"] = walk => walk.Museum(),
        ["museum wing and egg hunt"] = walk => walk.MuseumWingAndEggHunt(),
        ["vouchers and furniture"] = walk => walk.VouchersAndFurniture(),
        ["boarding pass"] = walk => walk.BoardingPass(),
        ["prompts"] = walk => walk.Prompts(),
        ["achievements"] = walk => walk.Achievements(),
        ["home, photos and fishing"] = walk => walk.HomePhotosAndFishing(),
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Every_text_on_the_way_is_translated(string walk)
    {
        Steps[walk](this);
        // Without this, a walk that never came into the marking language, or never called Look,
        // could pass having read nothing.
        Assert.True(marked > 0, "the walk read nothing in the marking language");
        Assert.True(unmarked.Count == 0, $"left in English:\n{string.Join('\n', unmarked.Distinct())}");
    }

    public void Dispose()
    {
        (Translations.Folder, StringT.language) = (realFolder, StringT.Language.EN);
        folder.Dispose();
    }

    /// <summary>Notes every text that has letters outside the marks, as it stands on the screen.</summary>
    private void Look(Player player, string where, float after = 0.6f)
    {
        // The wait comes before the reading, so that a page can finish opening. Slower pages pass
        // a longer time.
        player.Wait(after);
        foreach (string text in player.Texts.Distinct())
        {
            // Keeps only what stands outside the marks. "«Bag» x 3" splits into an empty part and
            // "Bag» x 3", which leaves " x 3". With the x taken out no letter remains, so the text
            // passes. "Fish «Bag»" leaves "Fish " and is noted.
            string outside = string.Concat(text.Split('«').Select(part => part.Contains('»') ? part[(part.IndexOf('»') + 1)..] : part));
            // A count such as "1000 x" is a number with its sign.
            if (outside.Replace("x", "", StringComparison.Ordinal).Any(char.IsLetter) && !Kept.Contains(text) && !IsName(text))
                unmarked.Add($"{where}: {text}");
            // What is left is shorter than the text only if marks were found, so this counts the
            // texts that were at least partly translated.
            marked += outside.Length < text.Length ? 1 : 0;
        }
    }

    // The game's name and version, and the short names of the cities that the boarding pass prints as they are.
    private static bool IsName(string text) =>
        text == Device.Current.ProductName || Device.Current.ProductName.Split(' ').Contains(text) || text == $"v{Device.Current.AppVersion}"
        || GameManager.Current.locations.Any(city => city.cityNameShort == text);

    /// <summary>
    /// Joined delegates run in order, so the language is set last and no arrangement can undo it.
    /// With no arrangement, null plus a delegate is just that delegate.
    /// </summary>
    private static Player Returning(Action<SaveManager.Data>? arrange = null, DateTime? now = null) =>
        Player.Returning(arrange + (save => save.language = Marking), now);

    /// <summary>
    /// The place is set before the caller's arrangement, which can therefore still change what
    /// Saves.In has put into the save.
    /// </summary>
    private static Player In(string place, Action<SaveManager.Data>? arrange = null, int activity = 0, DateTime? now = null) =>
        Returning(Saves.In(place, activity) + arrange, now);

    private void FirstRun()
    {
        // A new player has no save to carry the language, so it has to come from the device, and
        // must be set before the launch.
        using var player = new Player();
        player.Device.Language = "de-DE";
        player.Launch();
        player.WaitUntil(() => player.Sees("First run"));
        Look(player, "privacy notice", 2.5f);
        player.Tap("Accept");
        Look(player, "age gate");
        player.SlideToAge(30);
        Look(player, "age chosen");
        player.Tap("That's me");
        // The consent form does not have to appear, so the walk answers it only where it does.
        if (player.Sees("Consent form"))
        {
            Look(player, "consent");
            player.Tap("Yes, that's fine");
        }
        // The loading screen must be gone and the fade over, or Look would read the screen in
        // between.
        player.WaitUntil(() => LoadingScreen.instance is null && !player.Shell.IsFading);
        Look(player, "first screen", 2);
    }

    private void MenuAndExit()
    {
        using var player = Returning();
        player.Tap("Menu");
        Look(player, "menu");
        player.Back();
        player.WaitUntil(() => player.Sees("Stay"));
        Look(player, "exit prompt");
        player.Tap("Stay");
    }

    private void Settings()
    {
        using var player = Returning();
        player.Tap("Menu");
        player.Tap("Settings");
        foreach (string tab in new[] { "Play", "My game", "About" })
        {
            player.Tap(tab);
            Look(player, $"settings, {tab}");
        }
        player.Tap("Play");
        player.Tap("Language");
        Look(player, "language list");
        player.Back();
        player.EnterCode("Promo2024");
        Look(player, "gift code answered");
        // Look reports only what is unmarked and would not notice a missing answer. These two
        // checks make sure that the refusal was really shown, in the field and among the texts.
        Assert.Equal("«WRONG CODE!»", player.CodeField.Value);
        Assert.Contains("«WRONG CODE!»", player.Texts);
    }

    private void Journal()
    {
        using var player = Returning(Saves.Middling);
        player.Tap("Journal");
        Look(player, "journal cover", 1.5f);
        player.Tap("Ola");
        Look(player, "city page");
        foreach (string tab in new[] { "Fish", "Bugs", "Friends" })
        {
            player.Tap(tab);
            Look(player, $"journal, {tab}");
            var first = GameContent.Current.fishData[0].fishName;
            // The card can be opened only if the list shows the first fish by its name, which
            // depends on the save.
            if (tab == "Fish" && player.Sees(first))
            {
                player.Tap(first);
                Look(player, "a fish's card");
                player.Back();
            }
            player.Tap("Back");
        }
        player.Tap("Figures");
        Look(player, "blind-box album");
        player.Tap("Places");
        Look(player, "journal map");
    }

    private void DiaryAndLetters()
    {
        using var player = Returning();
        // Written straight into the running game's save, so it has to happen before the journal is
        // opened. One page is given a date of its own.
        player.Save.diaryCollected = [new(5) { diaryCollectedOA = new DateTime(2026, 3, 5).ToOADate() }, new(141), new(2)];
        player.Save.lettersCollected = [new(0), new(3)];
        player.Tap("Journal");
        player.Tap("Diary");
        Look(player, "diary", 1);
        player.Tap("Older");
        player.Tap("Diary page 1");
        Look(player, "a diary page");
        player.Back();
        player.Tap("Letters");
        Look(player, "letters", 1);
        player.Tap("Close journal");
    }

    private void Bag()
    {
        using var player = Returning(save =>
        {
            // Middling has to fill the save first: the next line spreads its itemBought into the
            // new list and would throw if that were null.
            Saves.Middling(save);
            save.itemBought = [.. save.itemBought!, .. Enumerable.Range(1, 12).Select(id => new SaveManager.Item(id, id))];
            (save.plantsHarvested, save.seedBought) = ([new(1)], [new(2)]);
            SaveManager.AddItem(ItemData.WateringCan);
        });
        player.Tap("Bag");
        Look(player, "bag", 1.5f);
        foreach (string tab in new[] { "Fish tab", "Bug tab" })
        {
            player.Tap(tab);
            Look(player, $"bag, {tab}");
        }
        // The loop ends on the bug tab, so the first slot holds a bug. Turning the order of the
        // tabs round would open a fish instead.
        player.Tap("Slot 0");
        Look(player, "a bug's card");
        player.Back();
        player.Tap("Sort");
        foreach (string tab in new[] { "Materials", "Farm tab", "Furniture tab" })
        {
            player.Tap(tab);
            Look(player, $"sorting, {tab}");
        }
    }

    private void Stores()
    {
        // Each shop stands in another place, so each gets a player of its own, with carrots to
        // spend and fish to sell.
        foreach (var (place, door) in new[] { ("Ola_Streets", "Store"), ("LakeTaho_Cabins", "Seed shop"), ("LakeTaho_Pines", "Secret shop") })
        {
            using var player = In(place, save => (save.carrots, save.fishCaught) = (50_000, [new(0, 6)]));
            player.TapInWorld(door);
            Look(player, door, 2);
            player.Tap("Shelf 0");
            Look(player, $"{door}, an offer");
            player.Back();
            // Selling and the catalogue are tried only where the shop shows them, so one walk
            // serves all three.
            if (player.Sees("Fish tab"))
            {
                player.Tap("Fish tab");
                player.Tap("Slot 0");
                Look(player, $"{door}, selling");
                player.Back();
            }
            if (player.Sees("Catalogue"))
            {
                player.Tap("Catalogue");
                Look(player, $"{door}, catalogue");
            }
        }
    }

    private void BlindBoxes()
    {
        using var player = In("Ola_Streets", save => save.gachaTix = 3);
        // The tap in the world waits until the fade is over.
        player.WaitUntil(() => !player.Shell.IsFading);
        player.TapInWorld("Blind-box machine");
        Look(player, "blind-box machine", 2);
        player.Tap("Pay");
        player.Tap("Box 0");
        // The figure appears some time after the box is tapped, so the walk waits for it by name
        // and not for a fixed time.
        player.WaitUntil(() => player.Sees("Revealed figure"));
        Look(player, "a figure revealed");
        player.Tap("Into the album");
        Look(player, "after the album");
    }

    private void CashShop()
    {
        using var player = Returning();
        player.Tap("Menu");
        player.Tap("Shop");
        Look(player, "deals", 2);
        foreach (string tab in new[] { "Carrots tab", "Tickets tab" })
        {
            player.Tap(tab);
            Look(player, tab, 1);
        }
    }

    private void MiniGames()
    {
        // A new player starts for every stall, even within the arcade, so no game is left open and
        // each begins with 5000 carrots.
        foreach (var (place, stall) in new[]
        {
            ("SapphireBay_Beach", "BigOrSmall"), (Arcade, "GuessTheDice"), (Arcade, "GuessTheJoker"), ("Hirago_Lanterns", "CricketBattle"),
            (Arcade, "JackPot"),
        })
        {
            using var player = In(place, save => save.carrots = 5000);
            player.TapInWorld(stall);
            Look(player, stall, 7);
            player.Tap("Play");
            Look(player, $"{stall}, playing", 3);
        }
    }

    private void Farms()
    {
        // The save handed to the arrangement is ignored, because AddItem and AddSeed are static
        // and take none.
        using (var player = Returning(_ =>
        {
            SaveManager.AddItem(ItemData.WateringCan);
            SaveManager.AddSeed(GameContent.Current.seedData[1].Id);
        }))
        {
            player.Tap("Farm");
            player.WaitUntil(() => player.Sees("Farm page") && !player.Shell.IsFading);
            Look(player, "farm");
            player.Tap("Farm slot 1");
            Look(player, "a seed's card");
            player.Tap("Plant");
            player.TapAt(player.Find("Plant").ScreenBounds.Centre);
            Look(player, "growing", 2);
        }
        // The carrot farm stands in another place and needs a save whose carrot letter is not yet
        // collected, hence a second player.
        using (var player = In("mv_oldtreehouse", save => save.carrotLetterCollected = false))
        {
            player.TapInWorld("Carrot farm");
            Look(player, "carrot farm", 1);
        }
    }

    private void Repairs()
    {
        using var player = In("mv_villagecentral");
        player.TapInWorld("Old mill");
        player.Tap("Repair");
        Look(player, "repair");
    }

    private void Museum()
    {
        using var player = In(Lobby, save =>
        {
            save.carrots = 20_000;
            save.fishCaught = [new(0, 2), new(1, 1)];
        });
        player.TapInWorld(RiverDoor);
        Look(player, "museum fund");
        var track = player.Find("Donation").ScreenBounds;
        // The drag ends at 1.05 of the track's width, just past its end, so that the slider is
        // sure to reach its full amount. The next pages need the museum to be under construction.
        player.Drag(track.Centre, track.At(new(1.05f, 0.5f)), 0.1f);
        player.Tap("Donate");
        Look(player, "museum being built", 1);
        // The same door opened the fund before. After the donation it has to lead to the building
        // site.
        player.TapInWorld(RiverDoor);
        Look(player, "building site");
        // The name alone could match a Close button on another page, so the search is kept within
        // this one.
        player.Tap("Close", within: "Building site");
        player.TapInWorld("Donate fish");
        Look(player, "donation box");
    }

    private void MuseumWingAndEggHunt()
    {
        const string river = "HiragoFishMuseum1";
        using (var player = In(river, save =>
        {
            save.museumSaves = [new(river, Wings.Goal) { sceneUnlocked = true }];
            // A donated fish gives the museum's case something to show in the viewer.
            save.fishDonated = [new(GameContent.Current.fishData["tench"].Id)];
        }))
        {
            player.TapInWorld(player.Named("Case")[0]);
            Look(player, "museum viewer");
            // The date is expected inside the marks, so it has to be shown as part of a translated
            // text.
            Assert.Contains("«10.06.2026»", player.Texts);
        }
        // The clock is set to noon on Easter Sunday, for the egg hunt.
        using (var player = In("ei_meadow", now: new DateTime(2026, 4, 5, 12, 0, 0)))
        {
            player.TapInWorld("Notice board");
            Look(player, "egg hunt board");
            player.Tap(EasterEggHunt.Current.hunts[1].eggsToBeFound[2].button);
            Look(player, "an egg's hints");
        }
    }

    private void VouchersAndFurniture()
    {
        // The voucher's number is taken from the first trade of the machine and not written out,
        // so the bag holds one that the machine accepts.
        using (var player = In("mv_villagecentral", save => save.itemBought = [new(VoucherMachineController.Trades.ByRoom(GameContent.Current)[0].voucherNum, 1)]))
        {
            player.TapInWorld("Voucher machine");
            Look(player, "voucher machine");
            player.Tap("Use a voucher");
            Look(player, "vouchers");
        }
        using (var player = In(SceneController.YorisShop, save => save.carrots = 10_000))
        {
            // The button is found by its type, so the walk does not depend on which furniture is
            // on offer.
            var offer = player.Stage.Root.All<FurnitureShopButton>()[0];
            player.TapInWorld(offer.Node);
            Look(player, "Yori's offer");
        }
    }

    private void BoardingPass()
    {
        // Both cities are Ola and the location is its airport, so the player stands there with no
        // journey under way.
        using var player = Returning(save =>
            (save.currentCity, save.targetCity, save.currentLocation) = (Cities.Ola, Cities.Ola, GameContent.Current.locations[Cities.Ola].airportScene));
        // The counter is brought into view first, because the tap that follows is aimed at the
        // screen.
        SceneController.Current.TeleportCamera(player.Find("Airport counter").GlobalPosition);
        player.Tap("Airport counter");
        player.Wait(2);
        Look(player, "airport counter");
        // The talk at the counter has to be read through before a destination can be tapped.
        player.Read();
        player.Wait(0.2f);
        player.Tap("Hirago");
        Look(player, "boarding pass");
        player.Tap("Board");
        // The controller may be null between two scenes. The comparison is then false and the wait
        // simply goes on.
        player.WaitUntil(() => SceneController.instance?.SceneName == "FlightCabin" && !player.Shell.IsFading);
        Look(player, "flight");
    }

    private void Prompts()
    {
        // These dates count in days, so taking 3 from StartGameOA makes the game three days old,
        // while the friend's letter is dated 22 hours before the player's noon.
        using var player = Returning(save => (save.letterOA, save.carrotLetterCollected, save.StartGameOA) =
            (Player.Noon.AddHours(-22).ToOADate(), false, save.StartGameOA - 3));
        player.Tap("Letter");
        Look(player, "a friend's letter", 1.7f);
        player.Tap("Keep it safe");
        // The same button brings both letters. The friend's has to be put away first, or the
        // carrot letter would not be the one that opens.
        player.Tap("Letter");
        Look(player, "carrot letter", 2);
        player.Tap(player.Find("Collect 400"));
        Look(player, "carrot countdown", 2);

        // The reward itself does nothing here, as only the prompt's words matter. It is taken
        // before the review prompt is called up, so that the two do not overlap.
        AdsController.Instance.StageAdReward(() => { });
        Look(player, "reward prompt");
        player.TakeReward();
        player.Wait(2);

        // The check is called directly, so the walk need not play on until the game would ask for
        // a review.
        player.Shell.ReviewCheck();
        Look(player, "review prompt", 1.1f);
        player.Tap("Rate");
        Look(player, "rating");
        player.Back();
    }

    private void Achievements()
    {
        using var player = Returning();
        player.Tap("Menu");
        player.Tap("Achievements");
        player.WaitUntil(() => player.Sees("Achievement page") && !player.Shell.IsFading);
        Look(player, "achievements");
        player.Tap("Task 1");
        Look(player, "a task");
    }

    private void HomePhotosAndFishing()
    {
        // Decorating needs a piece of furniture to place, so one heavy piece is added before the
        // player comes home.
        using (var player = In(SceneController.TreeHouse, _ => SaveManager.AddFurniture(0, FurnitureData.FurnitureType.Heavy), Tutorial.HomeActivity))
        {
            player.Place.TeleportCamera(player.Find("Decorate").GlobalPosition);
            player.StartDecorating();
            Look(player, "decorating");
            player.Tap("Wall pieces");
            Look(player, "wall pieces");
        }
        // The camera is added to the bag first, and the photo page is then opened from the menu.
        using (var player = In("Ola_Streets", _ => SaveManager.AddItem(ItemData.Camera)))
        {
            player.Tap("Menu");
            player.Tap("Photo");
            Look(player, "photo mode", 1);
        }
        using (var player = In("Ola_Cruise", activity: 1))
        {
            player.TapInWorld("Go fishing");
            // Waits for the tackle to appear, and Look then allows two more seconds before it
            // reads the fishing page.
            player.WaitUntil(() => player.Sees("Tackle"));
            Look(player, "fishing", 2);
        }
    }
}
