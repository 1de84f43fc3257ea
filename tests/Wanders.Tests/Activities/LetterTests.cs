/*
 * Checks when letters arrive, in which order they are handed out, what they pay and how their page
 * and side buttons lie on the screen. Most tests prepare a save through Player.Returning, move the
 * clock, tap the letter's button and compare the carrots and letters in the save. Two due times
 * run side by side: a friend's letter counts from letterOA, the carrots from a wait set by
 * carrotTimerLevel. The tests of order skip the screen and call GetLetter repeatedly, which moves
 * on with each call.
 */
namespace Wanders.Tests;

public class LetterTests
{
    private static LetterData Letters => GameContent.Current.letterData;

    [Fact]
    public void A_friends_letter_comes_after_22_hours_and_before_the_carrots()
    {
        // Both letters are due at once here, so the test also settles which one goes first. The
        // time is kept as an OLE Automation date, a count of days.
        using var player = Player.Returning(save =>
            (save.letterOA, save.carrotLetterCollected) = (Player.Noon.AddHours(-22).ToOADate(), false));
        player.Tap("Letter");
        player.Wait(0.7f);
        player.TakePicture("letter-opening");
        player.Wait(1);
        player.TakePicture("letter-friend");
        Assert.True(player.Reads(Letters["first-day"].letterDetails) && player.Reads("Pipi"));
        player.Tap("Keep it safe");

        player.Tap("Letter");
        player.Wait(2);
        player.TakePicture("letter-carrots");
        // The button's centre is taken once, because the button folds away after the first tap.
        // The seven further taps land on the same spot and must not pay again: 1000 + 400 gives
        // 1400.
        var button = player.Find("Collect 400").ScreenBounds.Centre;
        for (int click = 0; click < 8; click++)
            player.TapAt(button);
        player.Wait(2);
        player.TakePicture("letter-timer");

        Assert.Equal((1400, 1), (player.Stored.carrots, player.Stored.lettersCollected!.Count));
        Assert.False(player.Shell.UIOpened || player.Shell.DoNotHide || player.Sees("Letter"));

        // At 21.9 hours only the carrots are due; the last 0.1 completes the 22 hours for the next
        // friend's letter. Opening that letter is enough to count it as collected.
        player.Skip(TimeSpan.FromHours(21.9));
        player.Tap("Letter");
        player.Tap("Collect 400");
        player.WaitUntil(() => !player.Sees("Letter"));
        player.Skip(TimeSpan.FromHours(0.1));
        player.Tap("Letter");
        Assert.Equal(2, player.Stored.lettersCollected!.Count);
    }

    // The look-over waits for a page to settle; a letter folding away is looked at in every step instead.
    [Theory]
    [InlineData("Keep it safe")]
    [InlineData("Collect 400")]
    public void A_letter_folds_away_without_its_answers_lying_on_its_words(string answer)
    {
        // The answer decides which letter must be waiting: a friend's is made due with the carrots
        // already collected, or the carrots are left uncollected with the friend's clock just
        // started.
        bool friends = answer == "Keep it safe";
        using var player = Player.Returning(save => (save.letterOA, save.carrotLetterCollected) =
            (Player.Noon.AddHours(friends ? -22 : 0).ToOADate(), friends));
        player.Tap("Letter");
        player.Wait(2);
        player.Tap(answer);
        List<string> covered = [];
        for (int step = 0; step < Time.StepsIn(0.5f); step++)
        {
            player.Step();
            covered.AddRange(player.CoveredTexts().Select(text => $"step {step}: {text}"));
        }
        Assert.False(player.Sees("Letter panel"));
        Assert.Empty(covered);
    }

    // In the new-year fair's season the event's button hangs under the letter's, where the carrots' countdown goes too.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_side_buttons_and_the_countdown_hang_one_under_another(bool letterWaiting)
    {
        var february = new DateTime(2026, 2, 10, 12, 0, 0);
        using var player = Player.Returning(save => save.letterOA = february.AddHours(letterWaiting ? -22 : -1).ToOADate(), now: february);
        player.Wait(1);
        player.TakePicture($"side-buttons-{(letterWaiting ? "letter" : "none")}");
        // With a letter waiting all four are seen; one hour after the last letter the Letter
        // button is missing and three remain.
        var hanging = new[] { "Menu", "Letter", "Letter timer", "Event" }.Where(player.Sees).Select(player.Find).ToList();
        Assert.Equal(letterWaiting ? 4 : 3, hanging.Count);

        // Pairs each node with those listed after it, so no pair is checked twice. Growing the
        // upper one by 4 makes near contact count as touching too.
        var touching = from upper in hanging
                       from lower in hanging.SkipWhile(node => node != upper).Skip(1)
                       where upper.ScreenBounds.Grown(4).Overlaps(lower.ScreenBounds)
                       select $"{upper.Name} on {lower.Name}";
        Assert.Empty(touching);
    }

    /// <summary>
    /// The wait grows with the level, from 5 minutes at level 0 to 90 at level 5. Level 99 waits
    /// 120 minutes and is then stored as 6, so a level beyond the top is brought back to it. The
    /// countdown has already begun to run when it is read, hence 01h 29m for 90 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, "04m 5")]
    [InlineData(5, 90, 6, "01h 29m")]
    [InlineData(99, 120, 6, "01h 59m")]
    public void The_carrots_fall_due_after_their_levels_wait(int level, int minutes, int nextLevel, string countdown)
    {
        using var player = Player.Returning(save => save.carrotTimerLevel = level);
        Assert.Contains(player.Texts, text => text.StartsWith(countdown));

        // Two seconds before the due time, a wait of 1.5 leaves the letter still absent; three
        // more seconds carry the clock past it.
        player.SetClock(Player.Noon.AddMinutes(minutes).AddSeconds(-2));
        player.Wait(1.5f);
        Assert.False(player.Sees("Letter"));
        player.Wait(3);
        Assert.True(player.Sees("Letter"));
        Assert.False(player.Sees("Letter timer"));
        Assert.Equal(nextLevel, player.Stored.carrotTimerLevel);
    }

    [Fact]
    public void On_the_first_day_the_carrot_letter_pays_only_the_single_reward()
    {
        using var player = Player.Returning(save => save.carrotLetterCollected = false);
        // With TutorialEnd false the letter offers 200 in place of 400, so the balance goes from
        // 1000 to 1200.
        player.Save.TutorialEnd = false;
        player.Tap("Letter");
        Assert.False(player.Sees("Collect 400") || player.Sees("Keep it safe"));
        player.Tap("Collect 200");
        player.WaitUntil(() => !player.Sees("Letter panel"));

        Assert.Equal(1200, player.Save.carrots);
        Assert.Contains("Stage Notifications", player.LogLines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Carrots_left_in_an_open_letter_are_paid_at_quit_or_after_a_long_absence(bool minimised)
    {
        using var player = Player.Returning(save => save.carrotLetterCollected = false);
        player.Tap("Letter");
        // The long absence and the quit are both occasions to pay. After both, the total must
        // still be 1400, not 1800.
        if (minimised)
            player.Minimise(TimeSpan.FromMinutes(15));
        player.Quit();

        Assert.Equal(1400, player.Stored.carrots);
    }

    [Fact]
    public void The_post_brings_every_letter_once_with_each_sequel_in_its_place()
    {
        using var player = Player.Returning();
        // Drawing as many letters as there are and sorting their ids must give 0, 1, 2 and so on,
        // which rules out both a repeat and a gap.
        var post = Enumerable.Range(0, Letters.letterAmount).Select(_ => Letters[Letters.GetLetter()]).ToList();

        Assert.Equal(Enumerable.Range(0, Letters.letterAmount), post.Select(letter => letter.Id).Order());
        // A letter that queues a sequel must be followed by it directly, with no other letter
        // between.
        Assert.All(
            post.Index().Where(at => at.Item.queueNextLetter),
            at => Assert.Equal(at.Item.nextLetterNum, post[at.Index + 1].Id));
        // Once the letters have run out, GetLetter answers -1 instead of starting again.
        Assert.Equal(-1, Letters.GetLetter());
    }

    [Fact]
    public void A_festivals_letters_come_after_the_first_letter_and_before_the_rest()
    {
        using var player = Player.Returning();
        player.Shell.currentFestival = Festival.Christmas;

        Assert.True(Letters[Letters.GetLetter()].introLetter);
        Assert.Equal(Festival.Christmas, Letters[Letters.GetLetter()].festivalLetter);
    }

    [Fact]
    public void When_only_sequels_are_left_the_carrot_letter_opens_instead()
    {
        // A letterOA of 0 lies far in the past, so a friend's letter is long overdue. With each
        // ordinary letter already collected there is none to give, and the tap must bring the
        // carrots instead of an empty page.
        using var player = Player.Returning(save =>
        {
            (save.letterOA, save.carrotLetterCollected) = (0, false);
            var ordinary = Letters.Where(letter => !letter.continuationLetter && !letter.eventLetter);
            save.lettersCollected = [.. ordinary.Select(letter => new SaveManager.LetterSave(letter.Id))];
        });
        player.Tap("Letter");
        player.Tap("Collect 400");
        player.WaitUntil(() => !player.Sees("Letter"));
    }
}
