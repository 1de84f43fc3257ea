/*
 * Checks how the save is written to the preferences as JSON under "save" and read back, and what
 * happens when the stored text is damaged. Store ends the tutorial, saves and returns the text;
 * LoadGame fills Data from it, and SaveManager.Damage tells how that went. A text that is refused
 * is kept under a numbered key, and the last good save takes its place, or a new game if there is
 * none. Tests of the fallback therefore call Store first, and those of starting over do not.
 */
using System.Globalization;
using System.Text.Json;

namespace Wanders.Tests.Core;

public class SaveStorageTests : SavedGameTest
{
    /// <summary>
    /// The order matters, as the keys are compared one by one with the stored text. The spellings
    /// are the stored ones too: a key that is renamed is no longer read from existing saves, and
    /// its value falls back to the default.
    /// </summary>
    private const string StoredKeys = """
        locationStartOA carrots currentCity currentLocation currentActivity activityEndOA itemBought fishCaught letterOA
        carrotCollectOA dayPlayed storeSaves blindBoxSaves diaryCollected lettersCollected BGMVolumn SFXVolumn friends married
        dailyRewardOA dailyRewardNum gachaTix previousLetter carrotTimerLevel carrotLetterCollected nextActivity nextLocation
        OnboardingPart01 OnboardingPart02 OnboardingPart03 OnboardingPart04 OnboardingPart05 OnboardingPart06 fishingTutorial
        TutorialEnd flightStartOA fishSoldTutorial purchaseReady achievementsCompleted fishCaughtAmount StartGameOA OnFlight
        bugSaves bugCaught bugTutorial bugCaughtAmount targetCity ticketKiosk1 ticketKisok2 firstTicket resetTicket panSpeed
        vibrate chanceObjectSave CashShopSave farmSaves plantsHarvested seedBought gachaTutorialStarted gachaTutorialCompleted
        harvestAmount dailyTask premiumData language museumSaves fishDonated bugDonated collectionLogData miniGameSaves
        donators museumDonatorOA nonfriends easterEggSave settingSave repairSaves mvTutorial furnitureInventory
        """;

    [Fact]
    public void NothingIsStoredUntilTheTutorialEnds()
    {
        // A value unlike a new game's 1000, so the load below shows that it started afresh and did
        // not keep what was in memory.
        Data.carrots = 5;
        SaveManager.SaveGame();
        Assert.False(Prefs.HasKey("save"));

        SaveManager.LoadGame();
        Assert.Equal((1000, "Ola_Hotel", -1, 3),
            (Data.carrots, Data.currentLocation, Data.nextActivity, Data.premiumData.adSkipTicket));
        Assert.Equal(Clock.NowOA, Data.carrotCollectOA);
    }

    [Fact]
    public void OnlyARewriteIsLoggedAndDeletingThePreferencesStartsANewGame()
    {
        List<string> lines = [];
        void Note(LogLevel level, string line) => lines.Add(line);
        // The event is static, so the handler is taken off in the finally block; otherwise it
        // would go on collecting lines from later tests.
        Log.Written += Note;
        try
        {
            Store();
            // The first save has nothing to replace and must not log the line; the second rewrites
            // it and logs it once.
            Assert.DoesNotContain("Data Saved", lines);
            Store();
            Assert.Equal(1, lines.Count(line => line == "Data Saved"));
        }
        finally
        {
            Log.Written -= Note;
        }

        Prefs.SetInt("PlayerAge", 30);
        SaveManager.DeletePlayerPref();
        Assert.False(Prefs.HasKey("save") || Prefs.HasKey("PlayerAge"));
        // Changed in memory only. The 1000 after the load shows a new game, so no last good copy
        // may have outlived the deletion.
        Data.carrots = 5;
        SaveManager.LoadGame();
        Assert.Equal(1000, Data.carrots);
    }

    [Fact]
    public void TheStoredTextHasEveryKeyInOrderAndNoNull()
    {
        // Adds a friend so that a nested record, with its own empty list, is part of the stored
        // text.
        SaveManager.GetFriend("Pipi");
        string json = Store();

        using var stored = JsonDocument.Parse(json);
        Assert.Equal(StoredKeys.Split(' ', '\n'), stored.RootElement.EnumerateObject().Select(field => field.Name));
        Assert.StartsWith("""{"locationStartOA":0,"carrots":1000,"currentCity":0,"currentLocation":"Ola_Hotel",""", json);
        Assert.Contains("""{"friendName":"Pipi","friendship":1,"lastTalkedOA":0,"BFFgiftReceived":false,"dialogueSpoke":[]}""",
            json);
        // Lists that are still null in memory must not be written as null either.
        Assert.DoesNotContain("null", json);
    }

    [Fact]
    public void AnAbsentListStaysAbsentUntilTheNextLoad()
    {
        Store();
        // Saving leaves the live list as it was, null; only the load turns it into an empty one.
        Assert.Null(Data.bugCaught);

        SaveManager.LoadGame();
        Assert.Empty(Data.bugCaught!);
    }

    [Fact]
    public void RealsReadBackToTheBitInAnyCulture()
    {
        // With a decimal comma, a number written by the culture's rules would break the JSON. The
        // old culture is put back at the end so that it does not reach other tests.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            (double time, float speed) = (Math.BitIncrement(46086.654250578705), MathF.BitDecrement(0.7f));
            (Data.letterOA, Data.panSpeed, Data.targetCity) = (time, speed, Cities.Hirago);
            // Adds a time worked out from the clock, so the text also holds a real number inside a
            // list.
            SaveManager.PlantSeed(potNum: 2, plantNum: 1);
            string json = Store();

            // The clock is moved so that a time worked out anew on loading, not read from the
            // text, would make the second text differ.
            SetClock(new DateTime(2030, 1, 1));
            SaveManager.LoadGame();
            Assert.Equal((time, speed, Cities.Hirago), (Data.letterOA, Data.panSpeed, Data.targetCity));
            Assert.Equal(json, Store());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void UnknownAndMissingKeysLoad()
    {
        // One text with four cases: an unknown key is passed over, a missing one gets its default,
        // a null object is replaced by a default one, and a friend with only a name gets an empty
        // list. None of this counts as damage.
        Prefs.SetString("save", """{"hats":[1],"carrots":7,"settingSave":null,"friends":[{"friendName":"Chi"}]}""");
        SaveManager.LoadGame();

        Assert.Equal((7, 1f, true), (Data.carrots, Data.panSpeed, Data.settingSave.isTS));
        Assert.Equal((Cities.Ola, -1), (GameContent.Current.Places[Data.currentLocation!].City, Data.nextActivity));
        Assert.Empty(SaveManager.GetFriend("Chi")!.dialogueSpoke!);
        Assert.Equal(SaveDamage.None, SaveManager.Damage);
    }

    /// <summary>
    /// The rows fail in different ways: no usable object, a text cut short, a wrong type, a number
    /// too large for an int, and values that parse but make no sense, such as a negative amount. An
    /// empty object is refused too, though a record that merely lacks some keys is not.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("""{"carrots":12""")]
    [InlineData("""{"carrots":"many"}""")]
    [InlineData("""{"carrots":99999999999}""")]
    [InlineData("""{"friends":[3]}""")]
    [InlineData("""{"currentCity":8}""")]
    [InlineData("""{"fishCaught":[{"itemNum":-1}]}""")]
    [InlineData("""{"blindBoxSaves":[{"city":0,"boxNum":[12]}]}""")]
    [InlineData("""{"friends":[{"lastTalkedOA":1e300}]}""")]
    [InlineData("""{"carrots":-5000}""")]
    [InlineData("""{"premiumData":{"expressTicket":-1}}""")]
    [InlineData("""{"repairSaves":[{"buildingName":"mill","repaired":true}]}""")]
    public void ADamagedSaveIsKeptAsideAndTheLastGoodOneUsed(string damaged)
    {
        // Differs from the 1000 of a new game, so a restored save can be told from a fresh start.
        Data.carrots = 4321;
        string good = Store();
        Prefs.SetString("save", damaged);
        SaveManager.LoadGame();

        Assert.Equal((4321, SaveDamage.RestoredLastGood), (Data.carrots, SaveManager.Damage));
        // The good text is also written back under the main key, so the next start finds it there.
        Assert.Equal(good, Prefs.GetString("save"));
        Assert.Equal(damaged, Prefs.GetString(SaveManager.DamagedKeyPrefix + 1, "not kept"));
    }

    [Fact]
    public void ANumberUnderTheSaveIsKeptAsideAsItWas()
    {
        // An integer where a text belongs. It must be moved aside as an integer, and with no
        // earlier save to return to, the main key ends up empty.
        Prefs.SetInt("save", 42);
        SaveManager.LoadGame();

        Assert.Equal(SaveDamage.StartedOver, SaveManager.Damage);
        Assert.Equal((42, false), (Prefs.GetInt(SaveManager.DamagedKeyPrefix + 1, -1), Prefs.HasKey("save")));
    }

    [Fact]
    public void ARecordThatTheGameSpoilsDoesNotReplaceTheLastGoodOne()
    {
        Store();
        // The bad city is in memory, so the game itself writes it. The copy of the last good save
        // must not be replaced by this text, or the load would have nothing to return to.
        Data.currentCity = (Cities)99;
        Store();
        SaveManager.LoadGame();

        Assert.Equal((Cities.Ola, SaveDamage.RestoredLastGood), (Data.currentCity, SaveManager.Damage));
    }

    [Fact]
    public void WithoutAGoodSaveTheGameStartsOverAndKeepsEveryDamagedText()
    {
        // Two bad texts in a row get the numbers 1 and 2, so the second does not overwrite the
        // first.
        foreach (string damaged in (string[])["first", "second"])
        {
            Prefs.SetString("save", damaged);
            SaveManager.LoadGame();
        }

        Assert.Equal((1000, SaveDamage.StartedOver), (Data.carrots, SaveManager.Damage));
        Assert.False(Prefs.HasKey("save"));
        Assert.Equal("first", Prefs.GetString(SaveManager.DamagedKeyPrefix + 1));
        Assert.Equal("second", Prefs.GetString(SaveManager.DamagedKeyPrefix + 2));
    }

    /// <summary>
    /// Tags come with hyphens or underscores and may carry an encoding. European Portuguese gets
    /// the Brazilian text, and for zh-Hans-HK the script decides, not the region. Chinese with
    /// neither script nor region falls back to English, as does a language that is not offered.
    /// </summary>
    [Theory]
    [InlineData("pt-PT", StringT.Language.ptBR)]
    [InlineData("de_DE.UTF-8", StringT.Language.GER)]
    [InlineData("zh-Hans-HK", StringT.Language.CNSimplified)]
    [InlineData("zh-TW", StringT.Language.CNTaiwan)]
    [InlineData("zh", StringT.Language.EN)]
    [InlineData("ms", StringT.Language.EN)]
    public void ANewGameSpeaksTheDevicesLanguage(string tag, StringT.Language expected)
    {
        Machine.Language = tag;
        SaveManager.LoadGame();
        // The language must be set both in the save and in StringT.
        Assert.Equal((expected, expected), (Data.language, StringT.language));
    }

    private static string Store()
    {
        // Without this flag SaveGame writes nothing. It stays set in Data after the call.
        Data.TutorialEnd = true;
        SaveManager.SaveGame();
        return Prefs.GetString("save");
    }
}
