/*
 * Lists the texts that go into the translation files, as pairs of a text and the ID it is written
 * under. The table kinds number their rows by position, so a row inserted in the middle of a table
 * shifts the IDs of those after it. TableTexts joins the table kinds, and OtherContentTexts takes
 * these and the dialogue away from the content's texts to find what is left. The export and the
 * pull of a kind call the same method here, so both walk the same texts in the same order.
 */
namespace Wanders.Game.World;

// Each kind's texts in file order, with the ID that the kind gives each. Numbers follow one another unseparated,
// so two IDs can be equal (box 1 figure 12 and box 11 figure 2): a pull tells those apart by their English.
public sealed partial class LocalisationManager
{
    /// <summary>
    /// Titles and bodies are two separate lists, so all titles come first and then all bodies, each
    /// numbered from 0, where Pairs would alternate them.
    /// </summary>
    private IEnumerable<(StringT, string)> NotificationTexts() =>
        notifications.messageTitle.Select((text, i) => (text, $"Notifications_Title_{i}"))
            .Concat(notifications.messageBody.Select((text, i) => (text, $"Notifications_Body_{i}")));

    private IEnumerable<(StringT, string)> AchievementTexts() => Pairs(achievementData, "Achievement_Title_",
        row => row.title, "Achievement_Description_", row => row.description);

    private IEnumerable<(StringT, string)> BugTexts() =>
        Pairs(bugData, "Bug_Name_", row => row.bugName, "Bug_Description_", row => row.bugDescription);

    private IEnumerable<(StringT, string)> BlindBoxTexts() =>
        blindBoxData.SelectMany((box, i) => box.characters.SelectMany((figure, j) =>
            new[] { (figure._name, $"BB_Name_{i}{j}"), (figure._description, $"BB_Description_{i}{j}") }));

    private IEnumerable<(StringT, string)> CharacterTexts() =>
        characterData.Select((row, i) => (row._name, $"Character_Name_{i}"));

    private IEnumerable<(StringT, string)> DiaryTexts() => diaryData.Select((page, i) => (page.description, $"DIARY_{i}"));

    private IEnumerable<(StringT, string)> DailyRewardTexts() =>
        dailyRewardData.Select((day, i) => (day.taskDescription, $"DailyReward_{i}"));

    private IEnumerable<(StringT, string)> FishTexts() =>
        Pairs(fishData, "Fish_Name_", row => row.fishName, "Fish_Description_", row => row.fishDescription);

    private IEnumerable<(StringT, string)> ItemTexts() =>
        Pairs(itemData, "Item_Name_", row => row.itemName, "Item_Description_", row => row.itemDescription);

    /// <summary>
    /// A letter's number is its place among all letters, not among its sender's: the third letter
    /// in the list ends in _2 even if it is the first from that sender.
    /// </summary>
    private IEnumerable<(StringT, string)> LetterTexts() =>
        letterData.oldFriends.Select((friend, i) => (friend.characterName, $"OldFriend_Name_{i}"))
            .Concat(letterData.letters.Select((letter, i) => (letter.letterDetails, $"Letters_{letter.sender}_{i}")));

    private IEnumerable<(StringT, string)> LocationTexts() => locationData.Select((city, i) => (city.cityName, $"Location_Name_{i}"));

    private IEnumerable<(StringT, string)> PlantTexts() =>
        Pairs(plantData, "Plant_Name_", row => row.plantName, "Plant_Description_", row => row.plantDescription);

    private IEnumerable<(StringT, string)> SeedTexts() =>
        Pairs(seedData, "Seed_Name_", row => row.seedName, "Seed_Description_", row => row.seedDescription);

    /// <summary>What the kinds above and the lines leave over of the content, so that every text can be translated.</summary>
    private IEnumerable<(StringT, string)> OtherContentTexts()
    {
        // Compares by identity, so a leftover text that merely has the same English as a table's
        // text is still kept.
        var covered = new HashSet<StringT>(ReferenceEqualityComparer.Instance);
        foreach (var (text, _) in TableTexts().Concat(DialogueTexts()))
            covered.Add(text);
        // Numbers are given after the filter, so they count leftovers only: if the first two texts
        // found are covered, the third becomes Content_0. A change in what is covered therefore
        // renumbers the rest.
        return ContentTexts.Of(content).Select(found => found.Text).Where(text => !covered.Contains(text))
            .Select((text, i) => (text, $"Content_{i}"));
    }

    /// <summary>
    /// A table kind missing from this list would have its texts handed out a second time as
    /// Content_ entries, wherever ContentTexts.Of finds them.
    /// </summary>
    private IEnumerable<(StringT, string)> TableTexts() =>
    [
        .. NotificationTexts(), .. AchievementTexts(), .. BugTexts(), .. BlindBoxTexts(), .. CharacterTexts(), .. DiaryTexts(),
        .. DailyRewardTexts(), .. FishTexts(), .. ItemTexts(), .. LetterTexts(), .. LocationTexts(), .. PlantTexts(), .. SeedTexts(),
    ];

    /// <summary>Every page and answer of every speaker, with no ID of its own.</summary>
    private IEnumerable<(StringT, string)> DialogueTexts() =>
        npcs.SelectMany(npc => npc.Lines).SelectMany(line => line.Dialogue_text.Concat(line.Answers)).Select(text => (text, ""));

    /// <summary>
    /// Keeps a row's two texts together: Bug_Name_0, Bug_Description_0, Bug_Name_1 and so on.
    /// </summary>
    private static IEnumerable<(StringT, string)> Pairs<TRow>(
        IEnumerable<TRow> rows, string first, Func<TRow, StringT> firstText, string second, Func<TRow, StringT> secondText) =>
        rows.SelectMany((row, i) => new[] { (firstText(row), first + i), (secondText(row), second + i) });
}
