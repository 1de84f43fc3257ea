/*
 * Drives the dialogue box through a launched game: a test opens a line with RunDialogue or TalkTo,
 * turns pages by taps or the player's Read helpers, then checks the box, the save or the scene.
 * Lines come either from the game's own content, picked by type with FirstOf, or from a few lines
 * of YAML that Saying loads for one test. A line's Id is its index in the speaker's dialogues,
 * which is how replies are looked up. Friendship, gifts and requests are checked mostly in the
 * save that a talk leaves behind.
 */
using static Wanders.Game.Content.LineData;

namespace Wanders.Tests;

public class DialogueTests
{
    [Fact]
    public void Every_line_of_every_speaker_fits_its_box_and_runs_to_its_end()
    {
        using var player = Player.Returning();
        // Unrolling text and waits between clicks would add up over the whole script, so the first
        // is switched off and the second cut to 0.05 seconds.
        player.Dialogue.textLerping = false;
        player.Dialogue.dialogueTimerMax = 0.05f;
        foreach (var script in GameContent.Current.Lines.Values)
        {
            // A script whose name belongs to no character is spoken by mirello, so that its lines
            // are still read.
            var speaker = new NPC(GameContent.Current.characterData.Find(script.Name)?.Key ?? "mirello", script.Name);
            // An action that nothing is bound to throws when its line ends, so each one named in
            // the script gets an empty handler first.
            foreach (var action in script.SelectMany(line => line._action))
                speaker.On(action.Name, () => { });

            foreach (var line in script)
            {
                player.Dialogue.RunDialogue(speaker, line.Id);
                // The offer is declined here, as accepting it would need TakeReward before the
                // talk could go on.
                if (line.dialogueType == DialogueType.RewardedAds)
                    player.Answer(yes: false);
                Assert.NotEmpty(player.ReadToEnd());
                Assert.True(player.Dialogue.NPCDialogueTMP.Fits && player.Dialogue.MirelloDialogueTMP.Fits, $"{line.Origin} overflows");
                // A line may have started an outing, and the next line must not open in the middle
                // of that change of place.
                player.WaitUntil(() => !player.Shell.activityRun);
            }
        }
        Assert.Empty(player.Faults);
    }

    [Fact]
    public void A_friendship_starts_with_the_stranger_line_and_grows_once_in_four_hours()
    {
        using var player = Player.Returning();
        // With the clock stopped only Skip moves time, so the test can stand one second on either
        // side of the four hours.
        player.ClockRuns = false;
        var marlow = new NPC("marlow");

        Assert.Equal((FriendShip.Stranger, 4), (Talk().friendship, Points()));
        // The points read 4 after the first talk, still 4 at 3:59:59, and 7 at 4:00:01. The busy
        // talk does not restart the wait, or the last one would come too early to count.
        player.Skip(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1));
        Assert.Equal((DialogueType.Busy, 4), (Talk().dialogueType, Points()));
        player.Skip(TimeSpan.FromSeconds(2));
        Assert.Contains(Talk().friendship, new[] { FriendShip.Acquaintance, FriendShip.All });
        Assert.Equal(7, Points());

        int Points() => player.Stored.friends!.Single().friendship;

        LineData Talk()
        {
            player.Shell.TalkTo(marlow);
            // The line is taken before reading on, because a reply would replace it as the current
            // line.
            var line = player.Dialogue.Line;
            Assert.True(player.Shell.UIOpened);
            player.ReadToEnd(yes: false);
            Assert.False(player.Shell.UIOpened);
            return line;
        }
    }

    /// <summary>
    /// The pairs stand on both sides of each threshold: the second heart starts at 15 points, the
    /// third at 35 and the fourth at 70.
    /// </summary>
    [Theory]
    [InlineData(14, 1), InlineData(15, 2), InlineData(34, 2), InlineData(35, 3), InlineData(69, 3), InlineData(70, 4), InlineData(100, 4)]
    public void The_heart_shows_the_level(int points, int heart)
    {
        using var player = Player.Returning(save => save.friends = [new("Marlow") { friendship = points }]);
        player.Dialogue.RunDialogue(new NPC("marlow"), 0);
        Assert.Equal($"ui/hearts/{heart}", player.Dialogue.heartIcon.Picture!.Name);
    }

    [Fact]
    public void A_best_friend_gives_the_keepsake_once_however_eagerly_the_player_clicks()
    {
        using var player = Player.Returning(save => save.friends = [new("Marlow") { friendship = 100 }]);
        var marlow = new NPC("marlow");
        // Without a wait between clicks each tap is taken at once, which gives a doubled gift its
        // best chance to show.
        player.Dialogue.dialogueTimerMax = 0;
        player.Shell.TalkTo(marlow);
        // The gift's number is read before the first tap, since the current line changes as the
        // talk goes on.
        int gift = player.Dialogue.Line.itemNum;
        while (player.Dialogue.dialogueStarted)
            player.TapAt(Screen.Centre);
        Assert.Equal("ui/hearts/5", player.Dialogue.heartIcon.Picture!.Name);
        Assert.Equal(1, SaveManager.Quantity(player.Stored.itemBought, gift));

        // Five hours is past the four-hour wait, so a busy line cannot be what keeps the reward
        // from being offered again.
        player.Skip(TimeSpan.FromHours(5));
        player.Shell.TalkTo(marlow);
        Assert.NotEqual(FriendShip.BFFReward, player.Dialogue.Line.friendship);
    }

    [Fact]
    public void Staff_greet_until_they_are_greeted_back()
    {
        using var player = Player.Returning();
        var skye = new NPC("skye");
        player.Shell.TalkTo(skye);
        // Read stops at the answers without giving one, so the greeting is still open while its
        // buttons and heart are checked; ReadToEnd then greets back.
        player.Read();
        Assert.False(player.Dialogue.heartIcon.Visible || player.Dialogue.answerBButton.Visible);
        player.ReadToEnd();
        player.Shell.TalkTo(skye);
        Assert.NotEqual(DialogueType.Greeting, player.Dialogue.Line.dialogueType);
    }

    [Theory]
    [InlineData(DialogueType.CarrotRequest, true), InlineData(DialogueType.CarrotRequest, false)]
    [InlineData(DialogueType.ItemRequest, true), InlineData(DialogueType.ItemRequest, false)]
    [InlineData(DialogueType.FishRequest, true), InlineData(DialogueType.FishRequest, false)]
    public void A_request_takes_what_it_asks_or_nothing(DialogueType type, bool able)
    {
        var (speaker, line) = FirstOf(type);
        using var player = Player.Returning(save =>
        {
            // The save holds exactly what is asked, or one carrot less. For a line asking 5, the
            // able player has 5 and ends with 0, while the other has 4 and keeps 4. Max keeps the
            // count from going below zero when a line asks for no carrots.
            save.carrots = able ? line.carrotAmount : Math.Max(0, line.carrotAmount - 1);
            save.itemBought = able && type == DialogueType.ItemRequest ? [new(line.itemNum, 1)] : [];
            save.fishCaught = able && type == DialogueType.FishRequest ? [new(line.itemNum, 1)] : [];
        });
        int carrots = player.Save.carrots;
        player.Dialogue.RunDialogue(speaker, line.Id);
        player.Read();
        player.Wait(2);
        player.TakePicture($"dialogue-{type}");
        player.Answer();

        // A yes that cannot be honoured leads to YesButNoReplies. It leaves the carrots alone and
        // the friendship at 1, where an honoured one makes it 2.
        Assert.Contains(player.Dialogue.selectedDialogue, able ? line.YesReplies : line.YesButNoReplies);
        Assert.Equal((able ? 0 : carrots, able ? 2 : 1), (player.Save.carrots, player.Dialogue.selectedFriendSave!.friendship));
        // Both lists end empty in each case: the able player gave away the single item or fish,
        // and the other never had one.
        Assert.Empty(player.Save.itemBought!.Concat(player.Save.fishCaught!));
    }

    [Fact]
    public void A_request_that_waits_on_a_condition_is_made_only_while_the_condition_is_unmet()
    {
        using var player = Player.Returning();
        var talk = player.Dialogue;
        talk.selectedCharacter = Saying("""
            - {key: thanks, type: Replies, say: [Thanks.]}
            - {type: CarrotRequest, whileUnmet: true, requires: [{item: honey-pot}], say: [Carrots?], carrots: 5, answers: [Yes, No], onYes: [thanks], onCannot: [thanks], onNo: [thanks]}
            - {type: CarrotRequest, whileUnmet: true, say: [More?], carrots: 5, answers: [Yes, No], onYes: [thanks], onCannot: [thanks], onNo: [thanks]}
            """);
        talk.GetRandomDialogue();
        Assert.Equal((1, true, false), (talk.selectedDialogue, talk.RequirementCheck(1), talk.RequirementCheck(2)));

        SaveManager.AddItem(talk.Line.requirement[0].itemNum);
        talk.GetRandomDialogue();
        Assert.Equal((0, false), (talk.selectedDialogue, talk.RequirementCheck(1)));
    }

    [Fact]
    public void Gifts_change_hands_and_an_outing_begins_when_their_lines_end()
    {
        using var player = Player.Returning();
        var (giver, gift) = FirstOf(DialogueType.ReplyGift);
        var (taker, present) = FirstOf(DialogueType.GiftFromMirello);
        // Mirello can only give what he has, so the present is put in his bag first and must be
        // gone after the line.
        SaveManager.AddItem(present.itemNum);
        player.Dialogue.RunDialogue(taker, present.Id);
        player.ReadToEnd();
        Assert.Equal(0, SaveManager.Quantity(player.Stored.itemBought, present.itemNum));
        player.Dialogue.RunDialogue(giver, gift.Id);
        player.ReadToEnd();
        Assert.Equal(1, SaveManager.Quantity(player.Stored.itemBought, gift.itemNum));

        foreach (var (guide, outing) in new[] { FirstOf(DialogueType.ActivityRequest), FirstOf(DialogueType.ActivityRun) })
        {
            // The activity is reset before each outing, so the number found afterwards can only
            // come from the line just read.
            player.Save.currentActivity = -1;
            player.Dialogue.RunDialogue(guide, outing.Id);
            player.ReadToEnd();
            player.WaitUntil(() => !player.Shell.activityRun);
            Assert.Equal((outing.sceneName, outing.activityNum), (SceneController.Current.SceneName, player.Stored.currentActivity));
        }
    }

    // Such as the countdown of a bed planted after someone last spoke.
    [Fact]
    public void A_word_the_world_gains_between_two_talks_steps_aside_for_the_second()
    {
        using var player = Player.In("Ola_Streets");
        var marlow = player.Place.Node.Scene!.All<NPC>().Single(villager => villager.Character._name.EN == "Marlow");
        // The first talk shows where the box will stand, and lets it look over the world once
        // before the new label exists.
        player.Dialogue.RunDialogue(marlow, 0);
        player.Step(30);
        var spoken = player.Dialogue.dialogueBox.ScreenBounds.Centre;
        player.ReadToEnd();
        player.WaitUntil(() => !player.Dialogue.Node.IsShown);
        player.Step(1);

        var world = player.Place.Node.Scene!.All<Canvas>().Single(canvas => canvas.Name == "World");
        var word = new Label { Text = "01h 59m", Size = new(160, 40) };
        world.Add(word);
        // Position is relative to the canvas, so the label is moved by the distance between the
        // two centres instead of being set to a screen point.
        word.Position += spoken - word.ScreenBounds.Centre;
        player.Dialogue.RunDialogue(marlow, 0);
        player.Step(30);
        // The label must have faded out under the second talk; once the box is gone it comes back
        // to full alpha.
        Assert.Equal(0, word.Alpha);
        player.ReadToEnd();
        player.WaitUntil(() => !player.Dialogue.Node.IsShown);
        player.Step(30);
        Assert.Equal(1, word.Alpha);
    }

    [Fact]
    public void A_villager_who_sends_Mirello_elsewhere_finishes_the_talk_after_the_place_has_gone()
    {
        using var player = Player.In("Ola_Streets");
        var marlow = player.Place.Node.Scene!.All<NPC>().Single(villager => villager.Character._name.EN == "Marlow");
        // The villager is kept in a local because his scene is left during the talk, and his reply
        // is still looked up in his dialogues afterwards.
        var outing = marlow.dialogues.First(line => line.dialogueType == DialogueType.ActivityRequest);
        player.Dialogue.RunDialogue(marlow, outing.Id);
        player.Answer();
        player.WaitUntil(() => !player.Shell.activityRun);

        Assert.Equal(outing.sceneName, SceneController.Current.SceneName);
        // The outing has ended its transition but the talk has not: the first yes reply is still
        // to be read in the new place, and only then does the UI close.
        Assert.True(player.Dialogue.dialogueStarted);
        Assert.Equal([marlow.dialogues[outing.YesReplies[0]].Dialogue_text[0].EN], player.ReadToEnd());
        Assert.False(player.Shell.UIOpened);
    }

    [Fact]
    public void A_rewarded_line_pays_and_then_replies()
    {
        using var player = Player.Returning();
        var (speaker, line) = FirstOf(DialogueType.RewardedAds);
        player.Dialogue.RunDialogue(speaker, line.Id);
        player.Answer();
        // Accepting pays nothing by itself. The reward adds 100 to the 1000 carrots of a returning
        // player, and the reply follows.
        player.TakeReward();
        Assert.Contains(player.Read()[0], line.YesReplies.Select(reply => speaker.dialogues[reply].Dialogue_text[0].EN));
        Assert.Equal(1100, player.Stored.carrots);
    }

    [Fact]
    public void A_click_completes_a_page_and_the_next_turns_it_and_only_a_long_page_is_given_the_tall_box()
    {
        using var player = Player.Returning();
        var talk = player.Dialogue;
        // Ten characters nine times make 90, the longest page that keeps the normal box; the
        // second page's exclamation mark makes 91 and brings the tall one. Single quotes in the
        // YAML keep the space at the end, which the comparison needs.
        string ninety = string.Concat(Enumerable.Repeat("Hello you ", 9));
        talk.RunDialogue(Saying($"- say: ['{ninety}', '{ninety}!']\n  next: she\n- key: she\n  mirello: true\n  say: [\"Hello, I said.\"]"), 0);
        player.Wait(0.8f);
        // This click comes while the page is still unrolling, so it completes the text and stays
        // on the page; the next click turns it.
        player.TapAt(Screen.Centre);
        Assert.Equal((ninety, false, 216f), (player.Page, talk.npcLerpText, talk.dialogueBox.Height));

        player.TapAt(Screen.Centre);
        player.Wait(2);
        Assert.Equal(($"{ninety}!", 432f), (player.Page, talk.dialogueBox.Height));
        player.TakePicture("dialogue-long");
        player.TapAt(Screen.Centre);
        player.Wait(1);
        player.TakePicture("dialogue-mirello");
        Assert.Equal(["Hello, I said."], player.Read());
    }

    [Fact]
    public void A_reply_that_is_a_question_can_be_answered_even_after_the_box_was_enlarged()
    {
        using var player = Player.Returning();
        // Questions follow one another through onYes, one of them after a plain page, so the
        // answers must come back each time and only on a question's last page.
        player.Dialogue.RunDialogue(Saying("""
            - {type: Question, say: ["Tea?"], answers: [Please], onYes: [milk]}
            - {key: milk, type: Question, say: [Good., "Milk?"], answers: [Please], onYes: [sugar]}
            - {key: sugar, type: Question, say: ["Sugar?"], answers: [Two, None], onYes: [done], onNo: [done]}
            - {key: done, say: [There.]}
            """), 0);
        player.Tap("Enlarge");
        player.Wait(1);
        player.TakePicture("dialogue-enlarged");
        Assert.False(player.Sees("Answers"));
        // Enlarging hid the answers. This click brings them back and does not count as an answer,
        // which is why "Tea?" is still the first page read.
        player.TapAt(Screen.Centre);
        Assert.Equal(["Tea?", "Good.", "Milk?", "Sugar?", "There."], player.ReadToEnd());
    }

    // A long page gives the tall box, which shrinks back as the next line's answers come; the player may also enlarge
    // the box over the answers, and a click brings them back while it shrinks.
    [Theory]
    [InlineData("plain")]
    [InlineData("enlarged and back")]
    [InlineData("raised")]
    [InlineData("in Thai")]
    [InlineData("a long answer")]
    public void The_answers_never_lie_on_the_speech_whatever_its_size_place_or_language(string how)
    {
        using var player = Player.Returning();
        var talk = player.Dialogue;
        if (how == "in Thai")
            StringT.language = StringT.Language.THAI;
        // One hundred characters, over the 90 that the normal box takes, so the question follows a
        // tall box that has to shrink.
        string longPage = string.Concat(Enumerable.Repeat("Hello you ", 10));
        string answer = how == "a long answer" ? string.Concat(Enumerable.Repeat("Yes, with pleasure ", 5)) : "Please";
        talk.RunDialogue(Saying($$"""
            - {say: ['{{longPage}}'], next: tea}
            - {key: tea, type: Question, say: ['Tea?'], answers: ['{{answer}}'], onYes: [done]}
            - {key: done, say: [There.]}
            """), 0);
        if (how == "raised")
            talk.RaiseSpeech(300);
        player.Read();
        if (how == "enlarged and back")
        {
            player.Wait(1);
            player.Tap("Enlarge");
            player.Wait(1);
            Assert.False(player.Sees("Answers"));
            player.TapAt(Screen.Centre);
        }

        // A whole second is checked step by step, because an overlap could last only a few frames
        // while the box shrinks and the answers fade in. Steps where the answers are hidden or
        // fully transparent are passed over.
        for (int step = 0; step < Time.StepsIn(1); step++)
        {
            player.Step();
            if (talk.AnswerObject is not { IsShown: true, Alpha: > 0 })
                continue;
            var answers = talk.answerAButton.ScreenBounds;
            foreach (var speech in (Node[])[talk.characterBgColor, talk.dialogueBox])
                Assert.False(answers.Overlaps(speech.ScreenBounds), $"At step {step} the answer lies on {speech} ({answers} over {speech.ScreenBounds})");
        }
        // Without these two checks the loop could pass merely because the answers never appeared
        // or the box never shrank.
        Assert.Equal(DialogueController.NormalBox.Y, talk.dialogueBox.Height);
        Assert.True(talk.AnswerObject.IsOpen);
    }

    [Fact]
    public void An_action_may_start_the_next_dialogue_and_an_unbound_one_is_a_fault()
    {
        using var player = Player.Returning();
        var speaker = Saying("- {say: [One], then: [Again 1]}\n- {say: [Two], then: [AddCarrot 5, Nobody]}");
        speaker.On("Again", (int line) => player.Dialogue.RunDialogue(speaker, line));
        player.Dialogue.RunDialogue(speaker, 0);
        Assert.Contains("nothing is bound to 'Nobody'", Assert.Throws<InvalidOperationException>(player.Read).Message);
        // Actions run in the order written, so the 5 carrots are added to the 1000 before the
        // unbound name throws. The dialogue still closes after the fault.
        Assert.Equal(1005, player.Save.carrots);
        player.WaitUntil(() => !player.Dialogue.dialogueStarted);
    }

    [Fact]
    public void The_writers_aids_count_lines_and_replace_an_answer_for_one_speaker_only()
    {
        var (speaker, line) = FirstOf(DialogueType.Question);
        var importer = new StringT_Importer();
        // Sharing a node is what lets the importer find the speaker whose line it changes.
        _ = new Node { Components = [speaker, importer] };
        importer.JsonToDialogAnswerBv1("""{"EN": "Never", "GER": "Nie"}""", line.Id);
        // The line held here was taken from the list before the import and keeps its old answer,
        // so the importer puts a changed copy into this speaker's list and leaves the object
        // itself alone.
        Assert.Equal(("Nie", false), (speaker.dialogues[line.Id].answerB.GER, line.answerB.EN == "Never"));

        speaker = Saying($"- {{level: Friend, say: [{new string('a', 91)}]}}\n- {{level: Friend, type: Replies, say: [b]}}");
        // The first line has 91 characters, one over the limit, so its index 0 is reported as
        // long. The second counts as a reply and not as a Friend line, in spite of its level.
        speaker.CheckDialogue();
        var checks = speaker.dialogueChecks!;
        Assert.Equal((0, 1, 1), (checks.longDialogue.Single(), checks.FriendDialogueAmount, checks.repliesDialogue));
    }

    /// <summary>
    /// Searches the friendable characters in content order and takes the first line of the type.
    /// Content without such a line makes First throw, failing the test that asked.
    /// </summary>
    private static (NPC Speaker, LineData Line) FirstOf(DialogueType type) => GameContent.Current.characterData
        .Where(character => character.friendable)
        .Select(character => new NPC(character.Id))
        .SelectMany(speaker => speaker.dialogues.Select(line => (speaker, line)))
        .First(found => found.line.dialogueType == type);

    /// <summary>
    /// Writes the lines as the only script of a temporary content folder and loads it, so a test's
    /// lines never enter the game's own content. The speaker still goes by Marlow's identity, and
    /// the script's key comes from the file name.
    /// </summary>
    private static NPC Saying(string yaml)
    {
        using var folder = new ScratchFolder();
        folder.Write("lines/test.yaml", yaml);
        return new NPC("marlow", GameContent.Load(folder.Path).Lines["test"]);
    }
}
