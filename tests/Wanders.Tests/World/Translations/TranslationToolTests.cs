/*
 * Drives the translation tool's screen by its buttons, and checks the files it exports, the
 * translations it pulls back in and its language switches. Exports and the files to pull live in
 * the player's data folder, while pulled translations are kept per language in the translation
 * folder, here a scratch one. The constructor redirects that folder before it makes the player and
 * opens the tool's scene. A pull also changes the shared game content, so tests that pull into it
 * clear the fields they check in a finally block.
 */
using System.Text.Json;

namespace Wanders.Tests;

public sealed class TranslationToolTests : IDisposable
{
    private readonly string realFolder = Translations.Folder;
    private readonly ScratchFolder kept = new();
    private readonly Player player;

    public TranslationToolTests()
    {
        Translations.Folder = kept.Path;
        player = new Player();
        Saves.Store();
        player.Launch(LocalisationManagerLayout.SceneName);
    }

    /// <summary>
    /// Static because the theory data below is static too, and xUnit reads that without an instance
    /// of the class.
    /// </summary>
    private static GameContent Content => GameContent.Current;

    /// <summary>
    /// Each row holds the button's kind, the file it writes without its extension, the first IDs in
    /// order, and the number of entries. Counts come from the content, so new content does not
    /// break them: twice the number where each thing has a name and a description, and 7 friends'
    /// names plus the letters for "Letters". A count of -1 means that the number is not checked.
    /// </summary>
    public static TheoryData<string, string, string[], int> Exports => new()
    {
        { "Notifications", "NotificationLocalisation", ["Notifications_Title_0", "Notifications_Title_1"], 8 },
        { "Achievements", "AchievementLocalisation", ["Achievement_Title_0", "Achievement_Description_0", "Achievement_Title_1"], 2 * Content.achievements.Count },
        { "Bugs", "BugLocalisation", ["Bug_Name_0", "Bug_Description_0", "Bug_Name_1"], 2 * Content.bugData.Count },
        { "Blind boxes", "BBLocalisation", ["BB_Name_00", "BB_Description_00", "BB_Name_01"], 2 * Content.blindBoxData.Sum(box => box.characters.Count) },
        { "Characters", "CharacterLocalisation", ["Character_Name_0", "Character_Name_1"], Content.characterData.Count },
        { "Diary", "DiaryLocalisation", ["DIARY_0", "DIARY_1"], Content.diaryData.Count },
        { "Daily tasks", "DailyRewardLocalisation", ["DailyReward_0", "DailyReward_1"], Content.dailyTaskData.Count },
        { "Fish", "FishLocalisation", ["Fish_Name_0", "Fish_Description_0", "Fish_Name_1"], 2 * Content.fishData.Count },
        { "Items", "ItemLocalisation", ["Item_Name_0", "Item_Description_0", "Item_Name_1"], 2 * Content.itemData.Count },
        { "Letters", "LetterLocalisation", ["OldFriend_Name_0", "OldFriend_Name_1", "OldFriend_Name_2", "OldFriend_Name_3", "OldFriend_Name_4",
            "OldFriend_Name_5", "OldFriend_Name_6", $"Letters_{Content.letterData[0].sender}_0"], 7 + Content.letterData.Count },
        { "Cities", "LocationLocalisation", ["Location_Name_0", "Location_Name_1"], 8 },
        { "Plants", "PlantLocalisation", ["Plant_Name_0", "Plant_Description_0"], 2 * Content.plantData.Count },
        { "Seeds", "SeedLocalisation", ["Seed_Name_0", "Seed_Description_0"], 2 * Content.seedData.Count },
        { "Interface", "UILocalisation", ["UiText_00", "UiText_10"], InterfaceTexts.Read().Select(text => text.EN).Distinct().Count() },
        { "Dialogue", "dialogueWrapper", [$"{Content.characterData[Content.Lines.Keys.Order(StringComparer.Ordinal).First()]._name.EN}_0"], -1 },
    };

    [Theory]
    [MemberData(nameof(Exports))]
    public void Each_export_writes_its_file_with_the_ids_of_its_kind(string kind, string file, string[] firstIds, int count)
    {
        player.Tap($"Export {kind}");

        var entries = Entries(file);
        // Takes as many entries as the row has IDs, so the row also fixes how kinds interleave,
        // such as name 0, description 0, name 1.
        Assert.Equal(firstIds, entries.Take(firstIds.Length).Select(entry => entry.GetProperty("ID").GetString()));
        if (count >= 0)
            Assert.Equal(count, entries.Count);
        // Fields must come in this order: ID, English, then the languages as the enum lists them.
        // Skip(1) leaves out the enum's first name because EN is already written out.
        Assert.Equal(["ID", "EN", .. Enum.GetNames<StringT.Language>().Skip(1)], entries[0].EnumerateObject().Select(field => field.Name));
        Assert.All(entries, entry => Assert.NotEqual("", entry.GetProperty("EN").GetString()));
    }

    [Fact]
    public void The_exports_together_hold_every_text_that_a_player_reads()
    {
        // The export of the new interface texts alone would replace the whole one.
        foreach (var button in player.Stage.Root.All<Button>().Where(button => button.Name.StartsWith("Export ", StringComparison.Ordinal)))
        {
            if (button.Name != "Export New interface")
                player.Tap(button);
        }

        // The dialogue file is added by hand because its name does not end in "Localisation". The
        // set removes English that several exports share.
        var exported = Directory.GetFiles(player.Device.DataFolder.Root, "*Localisation.json").Append("dialogueWrapper.json").SelectMany(file => Entries(Path.GetFileNameWithoutExtension(file)))
            .Select(entry => entry.GetProperty("EN").GetString()!).ToHashSet();
        var catalogue = CatalogueTests.Shared.ByEnglish.Keys;
        // Checked both ways: first for texts that the exports leave out, then for exported texts
        // that the catalogue does not know.
        Assert.Empty(catalogue.Except(exported));
        Assert.Empty(exported.Except(catalogue));
    }

    [Fact]
    public void A_pull_takes_the_entry_whose_English_matches_and_keeps_it_beside_the_other_translations()
    {
        // "Zebra" stands before "Apple" so that the sorting checked below has something to do.
        File.WriteAllText(Path.Combine(kept.Path, "GER.json"), """{ "Zebra": "Zebra", "Apple": "Apfel" }""");
        // Cut off on purpose: a file that cannot be parsed must be left as it is, even though the
        // pull brings French texts.
        File.WriteAllText(Path.Combine(kept.Path, "FR.json"), """{ "Zebra": """);
        var figure = Content.blindBoxData[0].characters[0]._name;
        var fish = Content.fishData[1].fishName;
        // The second entry has the right ID but another English. It comes after the right one, so
        // matching by ID alone would end with "Falsch". The third has an ID and an English that
        // fit nothing, and must be passed over.
        Write("BBLocalisation", ("BB_Name_00", figure.EN, "Richtig"), ("BB_Name_00", "Someone else", "Falsch"), ("BB_Name_999", "Nobody", "Niemand"));
        Write("FishLocalisation", ("Fish_Name_1", fish.EN, "Fisch"));
        try
        {
            player.Tap("Pull Blind boxes");
            // A second pull into the same GER.json shows that it adds to what the first one kept.
            player.Tap("Pull Fish");

            Assert.Equal(("Richtig", "Fisch"), (figure.GER, fish.GER));
            var file = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(kept.Path, "GER.json")))!;
            Assert.Equal(new Dictionary<string, string> { ["Apple"] = "Apfel", [figure.EN] = "Richtig", [fish.EN] = "Fisch", ["Zebra"] = "Zebra" }, file);
            // Dictionary equality ignores order, so the ordinal sorting of the keys needs its own
            // check.
            Assert.Equal(file.Keys.Order(StringComparer.Ordinal), file.Keys);
            Assert.Equal("""{ "Zebra": """, File.ReadAllText(Path.Combine(kept.Path, "FR.json")));
            // Write supplies only German and French, and a language without a pulled text gets no
            // file.
            Assert.False(File.Exists(Path.Combine(kept.Path, "SP.json")));

            // What is kept is what the game reads.
            StringT.language = StringT.Language.GER;
            // A new StringT is given the English alone, so "Richtig" can reach it only through the
            // kept file and not through the figure's changed field.
            Assert.Equal("Richtig", new StringT(figure.EN).Get());
        }
        finally
        {
            // These objects belong to the shared content, so the pulled words would otherwise show
            // up in other tests. French is cleared too, because Write fills it.
            figure.GER = fish.GER = figure.FR = fish.FR = "";
        }
    }

    [Fact]
    public void Dialogue_is_pulled_by_its_English_and_a_missing_file_changes_nothing()
    {
        var page = Content.Lines.Values.First().First().Dialogue_text[0];
        // The page is found by its English, so the ID here need not be the page's own.
        Write("DialogueLocalisation", ("Mirello_Dialogue_0", page.EN, "Seite"));
        try
        {
            // Looks for NewDialogueLocalisation.json, which was not written, so the tool should
            // log the name and keep nothing.
            player.Tap("Pull New dialogue");
            Assert.Contains(player.LogLines, line => line.Contains("NewDialogueLocalisation.json"));
            Assert.Empty(Directory.GetFiles(kept.Path));

            player.Tap("Pull Dialogue");
            Assert.Equal("Seite", page.GER);
            // The English is put into the expected JSON as it is, so this works only while the
            // page has no character that the writer escapes.
            Assert.Contains($"\"{page.EN}\": \"Seite\"", File.ReadAllText(Path.Combine(kept.Path, "GER.json")));
        }
        finally
        {
            page.GER = "";
        }
    }

    [Fact]
    public void An_interface_text_of_the_code_is_pulled_by_its_English_in_a_later_session()
    {
        string english = InterfaceTexts.Read()[0].EN;
        Write("UILocalisation", ("UiText_90", english, "Knopf"));
        player.Tap("Pull Interface");
        // Checks the kept file and not an object, because these texts are looked up by their
        // English when the game runs.
        Assert.Contains($"\"{english}\": \"Knopf\"", File.ReadAllText(Path.Combine(kept.Path, "GER.json")));
    }

    [Fact]
    public void The_language_switches_follow_the_record_as_written()
    {
        player.Tap("Simplified Chinese");
        Assert.Equal((StringT.Language.CNSimplified, StringT.Language.CNSimplified), (StringT.language, player.Stored.language));
        // Neither this button nor "English" changes the stored language, so the check below
        // expects English in use and Simplified Chinese still in the record.
        player.Tap("Traditional Chinese");
        player.Tap("English");
        Assert.Equal((StringT.Language.EN, StringT.Language.CNSimplified), (StringT.language, player.Stored.language));
        // The device's language is changed while the tool is open, so the button has to read it at
        // the tap. It then sets both the language in use and the stored one.
        player.Device.Language = "th-TH";
        player.Tap("Device's language");
        Assert.Equal((StringT.Language.THAI, StringT.Language.THAI), (StringT.language, player.Stored.language));
        player.TakePicture("translation-tool");
    }

    public void Dispose()
    {
        // The player goes first, while the folder and language it ran with are still in place, and
        // the scratch folder last, once nothing points to it.
        player.Dispose();
        (Translations.Folder, StringT.language) = (realFolder, StringT.Language.EN);
        kept.Dispose();
    }

    private List<JsonElement> Entries(string file)
    {
        using var document = JsonDocument.Parse(player.Device.DataFolder.ReadText($"{file}.json")!);
        // Each element is cloned because a JsonElement cannot be read once its document is
        // disposed, which happens on return.
        return [.. document.RootElement.GetProperty("Wrapper").EnumerateArray().Select(entry => entry.Clone())];
    }

    /// <summary>
    /// Writes a file in the shape that the tool pulls. The French is derived from the German, so
    /// "Fisch" also brings "Fisch (fr)", and each pull touches two languages.
    /// </summary>
    private void Write(string file, params (string Id, string English, string German)[] entries) =>
        player.Device.DataFolder.WriteText($"{file}.json", JsonSerializer.Serialize(new
        {
            Wrapper = entries.Select(entry => new Dictionary<string, string>
            {
                ["ID"] = entry.Id, ["EN"] = entry.English, ["GER"] = entry.German, ["FR"] = $"{entry.German} (fr)",
            }),
        }));
}
