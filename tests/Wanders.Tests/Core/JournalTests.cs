/*
 * Opens the travel journal as a player would and checks its chapters: a city's collections, the
 * friends' hearts, the diary, the letters and the counts. A test first puts its state into the
 * save, through the callback of Player.Returning or through player.Save while the journal is shut,
 * and then taps its way to the chapter. What counts is what can be read, seen or tapped there; a
 * few checks look at the journal's own elements. The last test walks through several chapters and
 * the achievements with a finished save and collects their counts through Counts.
 */
namespace Wanders.Tests;

public class JournalTests
{
    private static LocationData.Data Ola => GameContent.Current.locationData[(int)Cities.Ola];

    [Fact]
    public void A_city_shows_what_has_been_found_and_only_that_can_be_opened()
    {
        // Ola's first fish is put in the save as caught and its second is not, so the city must
        // have at least two.
        var (caught, missing) = (GameContent.Current.fishData[Ola.fishIndex[0]], GameContent.Current.fishData[Ola.fishIndex[1]]);
        using var player = Player.Returning(save => save.collectionLogData.fishObtained = [caught.Id]);
        player.Tap("Journal");
        player.Wait(0.35f);
        player.TakePicture("journal-cover");
        player.Wait(1);
        player.TakePicture("journal-chart");
        player.Tap("Ola");
        player.Wait(0.3f);
        player.TakePicture("journal-city");
        Assert.True(player.Reads($"1/{Ola.fishIndex.Count}") && player.Reads($"0/{Ola.bugIndex.Count}"));

        player.Tap("Fish");
        player.Wait(0.3f);
        player.TakePicture("journal-fish");
        // The tap goes to the middle of the missing fish's place on the screen, and its
        // description must stay hidden.
        player.TapAt(player.Find(missing.fishName).ScreenBounds.Centre);
        Assert.False(player.Reads(missing.fishDescription));
        player.Tap(caught.fishName);
        Assert.True(player.Reads(caught.fishDescription));

        // With a fish open, this Back closes only its description, for the journal is still there
        // to be tapped. On the bug page below, with nothing open, the same call shuts the whole
        // journal.
        player.Back();
        player.Tap("Back");
        player.Tap("Bugs");
        Assert.Equal(Ola.bugIndex.Count, player.Shell.ui.travelJournal.All<ElementBug>().Count);
        player.Back();
        Assert.False(player.Shell.UIOpened || player.Sees("Travel journal"));
    }

    /// <summary>
    /// The rows sit at the edges: 34 gives three hearts and 35 the fourth, a negative friendship
    /// gives none, and 100 gives five. The sixth appears at 100 only once the gift has been
    /// received.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(34, false, 3)]
    [InlineData(35, false, 4)]
    [InlineData(100, false, 5)]
    [InlineData(100, true, 6)]
    public void Hearts_follow_the_friendship(int friendship, bool gifted, int hearts)
    {
        using var player = Player.Returning(save =>
            save.friends = [new("Marlow") { friendship = friendship, BFFgiftReceived = gifted }]);
        player.Tap("Journal");
        player.Tap("Ola");
        player.Tap("Friends");
        player.Wait(0.6f);
        player.TakePicture("journal-friends");

        var row = player.Shell.ui.travelJournal.All<ElementReputation>().Single(villager => villager.Name == "Marlow");
        // The row holds images for lost and won hearts alike, so only those not drawn as a
        // silhouette are counted. The gift is judged in the same way.
        Assert.Equal((hearts, gifted), (row.heartImage.Count(heart => !heart.Silhouette), !row.giftImage.Silhouette));
    }

    [Fact]
    public void The_diary_opens_on_the_newest_two_pages_and_turns_back_to_the_first()
    {
        using var player = Player.Returning();
        var diary = player.Shell.diaryData;
        // The order of the list is the order of finding, whatever the numbers: 141 and 2 came last
        // and so fill the opening pages, which leaves 5 for the older ones.
        player.Save.diaryCollected = [new(5) { diaryCollectedOA = new DateTime(2026, 3, 5).ToOADate() }, new(141), new(2)];
        player.Tap("Journal");
        player.Tap("Diary");
        player.Wait(1);
        player.TakePicture("journal-diary");
        Assert.True(player.Reads(diary[2].description) && player.Reads(diary[141].description) && player.Reads("3 / 142"));
        Assert.False(player.Sees("Newer"));

        player.Tap("Older");
        // Three entries at two to an opening leave one alone on the oldest, so there is no second
        // page and nothing older to turn to.
        Assert.False(player.Sees("Older") || player.Sees("Diary page 2"));
        player.Tap("Diary page 1");
        player.Wait(0.5f);
        player.TakePicture("journal-diary-page");
        // The date is written as day, month and year without leading zeros. With the page opened,
        // two texts must carry it.
        Assert.Equal(2, player.Texts.Count(text => text == "- 5 . 3 . 2026"));
    }

    [Fact]
    public void The_letter_album_bears_being_empty_and_shows_what_has_come_since()
    {
        using var player = Player.Returning();
        player.Tap("Journal");
        player.Tap("Letters");
        player.Wait(1);
        player.TakePicture("journal-no-letters");
        Assert.False(player.Sees("Older") || player.Sees("Newer"));
        // The journal is shut before the letters are added, so that opening it again has to take
        // them from the save.
        player.Tap("Close journal");

        player.Save.lettersCollected = [new(0), new(3)];
        player.Tap("Journal");
        // Letters is not tapped this time: the journal must reopen at the album, where it was
        // closed. The last letter in the list shows first, and Older leads to the one before.
        Assert.True(player.Reads("Ken"));
        player.Tap("Older");
        player.Wait(1);
        player.TakePicture("journal-letters");
        Assert.True(player.Reads("Pipi"));
    }

    [Fact]
    public void The_letter_albums_count_is_of_the_letters_in_its_total_each_once()
    {
        var letters = GameContent.Current.letterData;
        int followUp = letters.First(letter => letter.continuationLetter).Id;
        // The save holds every letter once and a continuation letter a second time. Counting
        // records would then exceed the total; the count must leave out the repeat and whatever
        // letterAmount does not include.
        using var player = Player.Returning(save =>
            save.lettersCollected = [.. letters.Select(letter => new SaveManager.LetterSave(letter.Id)), new(followUp)]);
        // Makes sure that the content has an event letter, without which the test would prove
        // less.
        Assert.Contains(letters, letter => letter.eventLetter);
        player.Tap("Journal");
        player.Tap("Letters");
        player.Wait(1);
        player.TakePicture("journal-every-letter");
        Assert.True(player.Reads($"{letters.letterAmount} / {letters.letterAmount}"));
    }

    /// <summary>A count and its total that count different things can pass each other: with everything had, none may.</summary>
    [Fact]
    public void No_count_of_a_finished_game_reads_more_than_its_total()
    {
        using var player = Player.Returning(Saves.Finished);
        List<string> counts = [];
        player.Tap("Journal");
        player.Wait(1);
        foreach (string chapter in (string[])["Ola", "Diary", "Letters", "Figures"])
        {
            player.Tap(chapter);
            player.Wait(1);
            counts.AddRange(Counts(player));
        }
        player.Tap("Close journal");
        player.Tap("Menu");
        player.Tap("Achievements");
        player.WaitUntil(() => player.Sees("Achievement page") && !player.Shell.IsFading);
        counts.AddRange(Counts(player));

        // Assert.All passes on an empty list, so this guards against a changed layout from which
        // no counts are gathered.
        Assert.True(counts.Count >= 5, string.Join(", ", counts));
        Assert.All(counts, count =>
        {
            var parts = count.Split('/');
            Assert.True(int.Parse(parts[0].Trim()) <= int.Parse(parts[1].Trim()), count);
        });
    }

    /// <summary>
    /// Takes only texts that are a count from end to end, with or without single spaces round the
    /// slash, such as "1/7" and "3 / 142".
    /// </summary>
    private static IEnumerable<string> Counts(Player player) =>
        player.Texts.Where(text => System.Text.RegularExpressions.Regex.IsMatch(text, @"^\d+ ?/ ?\d+$"));
}
