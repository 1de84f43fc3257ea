/*
 * Plays the five stall games with their random draws fixed beforehand, and checks the prizes, the
 * win counts and what input a running round refuses. A test usually opens its game with AtStall,
 * then for each round calls Rig, places a bet, plays and compares the stored carrots. Rig replaces
 * the shared Rng.Source, so it has to come before the game draws. A round costs 100 carrots, and
 * the balance carries over from one round to the next, so the order of the rounds matters.
 */
namespace Wanders.Tests;

public class MiniGameTests
{
    private const string Arcade = "Aris_Arcade", Beach = "SapphireBay_Beach", Lanterns = "Hirago_Lanterns";

    public static TheoryData<string, string> Stalls => new()
    {
        { Beach, "BigOrSmall" }, { Arcade, "GuessTheDice" }, { Arcade, "GuessTheJoker" },
        { Lanterns, "CricketBattle" }, { Arcade, "JackPot" },
    };

    [Theory, MemberData(nameof(Stalls))]
    public void A_game_takes_over_the_screen_refuses_99_carrots_and_closes_on_back(string place, string stall)
    {
        using var player = Player.In(place, save => save.carrots = 99);
        player.PanTo(player.Find(stall));
        player.TakePicture($"{stall}-stall");
        player.TapInWorld(stall);
        player.Wait(7);
        player.TakePicture($"{stall}-open");
        Assert.True(player.Shell is { UIOpened: true, idle: false, ui.UIBottomGroup.Visible: false });
        Assert.False(player.Sees("Menu"));

        player.Back();
        Assert.True(player.Shell is { UIOpened: false, DoNotHide: false, ui.UIBottomGroup.Visible: true });
        Assert.True(player.Sees("Menu"));

        player.TapInWorld(stall);
        player.Tap("Play");
        player.Wait(3);
        // A round costs 100, so 99 is the largest balance that must be refused. Nothing is taken,
        // and the carrot tab opens instead.
        Assert.Equal(99, player.Save.carrots);
        Assert.True(player.Shell.cashShop.cashShopUI.carrotTab.IsShown);
    }

    [Fact]
    public void Big_or_small_pays_by_the_number_and_never_draws_the_same_card_twice_running()
    {
        using var player = AtStall(Beach, "BigOrSmall");
        // The last number in each list is the one that counts; one before it repeats the card on
        // show and must be drawn again. In the first round 0 matches the blank card, so 6 is used;
        // in the third, 5 is still showing, so 4 is used. A 5 loses for both Bigger and Smaller
        // and wins only for Exactly.
        var game = player.Find<BigOrSmall>();
        (string Bet, int[] Numbers, int Prize)[] rounds =
        [
            ("Bigger", [0, 6], 200), ("Bigger", [5], 0), ("Smaller", [5, 4], 200),
            ("Smaller", [5], 0), ("Exactly", [4], 0), ("Exactly", [5], 500),
        ];
        foreach (var (bet, numbers, prize) in rounds)
        {
            int before = player.Save.carrots;
            Rig((0, 11, numbers));
            player.Tap(bet);
            player.Tap("Play");
            // The opposite bet and the back key come while the round is running. The prize must
            // still follow the first bet, and the game must stay open.
            player.Tap(bet == "Bigger" ? "Smaller" : "Bigger");
            player.Press(Key.Back);
            player.Wait(1.4f);
            Assert.Equal(($"{numbers[^1]}", before - 100 + prize), (game.currentCardTMP.Text, player.Stored.carrots));
            Assert.True(game.currentCardTMP.IsShown);
        }
        player.TakePicture("BigOrSmall-won");
        // This game keeps one win counter: three of the six rounds paid.
        Assert.Equal([3], Wins(player, "bos"));
    }

    // The ring slides from the middle pebble to the drawn one, past the numbers between; a win throws confetti as it
    // sets off. Whether won or lost, no number may lie under it on its way.
    [Theory]
    [InlineData("Bigger", 6)]
    [InlineData("Bigger", 10)]
    [InlineData("Smaller", 0)]
    [InlineData("Exactly", 5)]
    [InlineData("Exactly", 8)]
    [InlineData("Bigger", 3)]
    public void Big_or_smalls_ring_slides_to_the_drawn_number_behind_the_others(string bet, int number)
    {
        using var player = AtStall(Beach, "BigOrSmall");
        // An apple: a carrot 0 would match the blank card before the first round, and be drawn again for ever.
        Rig((0, 4, [1]), (0, 11, [number]));
        player.Tap(bet);
        player.Tap("Play");
        // The watch begins 0.9 seconds into the round and looks at every step of the next 0.7,
        // since a number covered for a moment would be missed by a single look at the end.
        player.Wait(0.9f);
        for (int step = 0; step < Time.StepsIn(0.7f); step++)
        {
            player.Step();
            Assert.Empty(player.CoveredTexts());
        }
        // The ring has no name to find it by, so it is known as the one panel whose parent also
        // holds the pebbles. They run from 0 to Highest, hence the + 1.
        var ring = Stage.Current.Root.All<Panel>().Single(panel => panel.Parent!.Children.Count(IsPebble) == BigOrSmall.Highest + 1);
        var pebble = ring.Parent!.Children.Single(node => IsPebble(node) && node.Children[0] is Caption { Text: var text } && text == $"{number}");
        Assert.True(ring.IsShown && ring.Alpha >= 1);
        Assert.Equal(pebble.ScreenBounds.Centre, ring.ScreenBounds.Centre);
    }

    [Fact]
    public void The_dice_pay_by_their_sum_and_take_no_bets_while_they_shake()
    {
        using var player = AtStall(Arcade, "GuessTheDice");
        // The sums sit around the middle value: 9 wins for Smaller, 10 loses for Bigger but pays
        // 1000 for Exactly, and 11 wins for Bigger.
        var game = player.Find<GuessTheDice>();
        (string Bet, int[] Dice, int Prize)[] rounds =
            [("Smaller", [3, 3, 3], 200), ("Bigger", [3, 3, 4], 0), ("Bigger", [1, 4, 6], 200), ("Exactly", [3, 3, 4], 1000)];
        foreach (var (bet, dice, prize) in rounds)
        {
            // These are noted before the taps because the dice are still shaking: the first bet
            // and Play must change neither the carrots nor the bet. The same taps are repeated
            // once the dice lie still.
            var (before, lastBet) = (player.Save.carrots, game.currentBet);
            Rig((1, 7, dice));
            player.Tap(bet);
            player.Tap("Play");
            Assert.Equal((before, lastBet), (player.Save.carrots, game.currentBet));

            player.WaitUntil(() => !game.rolling);
            player.Tap(bet);
            player.Tap("Play");
            // No wait stands between Play and this check, so the sum and the stored prize have to
            // be settled by the tap itself.
            Assert.Equal(($"{dice.Sum()}", before - 100 + prize), (game.rolledValueTMP.Text, player.Stored.carrots));
        }
        player.Wait(0.5f);
        player.TakePicture("GuessTheDice-won");
        Assert.Equal([3], Wins(player, "gtd"));

        player.Tap("Close");
        player.TapInWorld("GuessTheDice");
        // The last bet placed was Exactly, so this shows that reopening the stall returns the bet
        // to Big.
        Assert.Equal(GuessTheDice.Bet.Big, game.currentBet);
    }

    [Fact]
    public void Only_the_joker_pays_and_only_one_card_can_be_picked_after_each_shuffle()
    {
        using var player = AtStall(Arcade, "GuessTheJoker");
        var game = player.Find<GuessTheJoker>();
        foreach (var (pick, balance) in new[] { (1, 900), (3, 1000), (3, 1100) })
        {
            // A draw of 2 puts the joker at Card 3, as the positions count from 0. Card 1
            // therefore loses 100, and each pick of Card 3 gains 100 net.
            Rig((0, 3, [2]));
            // Card 3 is tapped before the shuffle and again after the pick, and neither tap may
            // count. In the first round this matters most, as a second pick would find the joker.
            player.Tap("Card 3");
            player.Tap("Play");
            player.Wait(0.9f);
            player.TakePicture("GuessTheJoker-shuffle");
            player.WaitUntil(() => game.readyToPickCard);
            player.Tap($"Card {pick}");
            player.Tap("Card 3");
            player.Back();
            player.TakePicture("GuessTheJoker-won");
            Assert.All(game.cards, card => Assert.True(card.cardIMG.IsShown));
            player.WaitUntil(() => !game.rolling);
            Assert.Equal(balance, player.Stored.carrots);
        }
        Assert.Equal([2], Wins(player, "gtj"));
    }

    [Fact]
    public void A_bout_runs_until_a_cricket_falls_and_pays_whoever_backed_the_other()
    {
        using var player = AtStall(Lanterns, "CricketBattle");
        var game = player.Find<CricketBattle>();
        foreach (var (bet, balance) in new[] { ("Red", 900), ("Blue", 1000), ("Blue", 1100) })
        {
            // The two ranges have separate queues, so draws from one never use up the other's.
            // Each bout gets the same draws and ends the same way, with red falling, so only the
            // bet changes the outcome.
            Rig((0, 2, [1, 0, 1, 1, 1, 1, 1, 1]), (0, 3, [0, 1, 1, 2, 2, 2, 2, 2]));
            player.Tap(bet);
            player.Tap("Play");
            Assert.Equal((Cricket.Block, 100), (game.redTeam.anim.State, game.redTeam.hp));
            // Changing sides during the bout must have no effect on who is paid.
            player.Tap(bet == "Red" ? "Blue" : "Red");
            player.WaitUntil(() => game.redTeam.hp == 70);
            player.Wait(0.25f);
            player.TakePicture("CricketBattle-hit");
            player.WaitUntil(() => game.redTeam.anim.State == Cricket.Dead);
            player.Back();
            player.TakePicture("CricketBattle-won");
            // The prize is already stored when red falls, before fighting is cleared. Health is
            // not held at zero: red ends at -10.
            Assert.Equal((-10, 90, balance), (game.redTeam.hp, game.blueTeam.hp, player.Stored.carrots));
            player.WaitUntil(() => !game.fighting);
        }
        Assert.Equal([2], Wins(player, "cb"));
    }

    [Fact]
    public void The_slot_machine_draws_its_result_first_and_grows_meaner_with_each_jackpot()
    {
        using var player = AtStall(Arcade, "JackPot");
        var game = player.Find<JackPot>();
        Assert.Equal([0, 0, 0, 0, 0], Wins(player, "jp"));
        (int Odds, int Draw, int[] Icons, int[] Line, int Prize)[] spins =
        [
            (10, 1, [3, 3, 3], [3, 3, 2], 0), (10, 9, [0, 0, 0], [0, 0, 1], 0), (10, 0, [2], [2, 2, 2], 300),
            (11, 0, [0], [0, 0, 0], 1000),
        ];
        foreach (var (odds, draw, icons, line, prize) in spins)
        {
            int before = player.Save.carrots;
            // Checked before rigging because the odds are the upper end of the rigged range. With
            // a mismatch the draw would fall back to the lowest number, 0, and the spin would win.
            Assert.Equal(odds, JackPot.Odds);
            Rig((0, odds, [draw]), (0, 5, icons));
            player.Tap("Play");
            // The lever is tried while the reels turn and must not start, or charge for, a second
            // spin.
            player.Tap("Lever");
            player.Wait(1.7f);
            player.TakePicture("JackPot-spin");
            player.WaitUntil(() => !game.started);
            Assert.Equal(line, game.middleSlots.Select(slot => slot.rolledNum));
            Assert.Equal(before - 100 + prize, player.Stored.carrots);
        }
        player.Wait(0.4f);
        player.TakePicture("JackPot-won");
        // Wins are counted per icon here: one for icon 0 and one for icon 2.
        Assert.Equal([1, 0, 1, 0, 0], Wins(player, "jp"));
    }

    /// <summary>
    /// The player is handed over still running, so the caller has to dispose of it.
    /// </summary>
    private static Player AtStall(string place, string stall)
    {
        var player = Player.In(place);
        player.TapInWorld(stall);
        return player;
    }

    private static bool IsPebble(Node node) => node is Box { Children: [Caption] };

    private static List<int> Wins(Player player, string key) =>
        player.Stored.miniGameSaves!.Single(save => save.miniGameName == key).gameWon;

    /// <summary>
    /// The upper end of a range is exclusive, as in Random.Next, so (0, 11) stands for 0 to 10.
    /// Each call discards draws left from the round before. Naming the same range twice in one call
    /// throws, since the ranges become dictionary keys.
    /// </summary>
    private static void Rig(params (int Low, int High, int[] Draws)[] ranges) =>
        Rng.Source = new Rigged(ranges.ToDictionary(range => (range.Low, range.High), range => new Queue<int>(range.Draws)));

    /// <summary>Gives the listed draws for each range, and otherwise the lowest number.</summary>
    private sealed class Rigged(Dictionary<(int, int), Queue<int>> draws) : Random(1)
    {
        /// <summary>
        /// Only a call with exactly the listed pair of bounds gets the listed draws. The other
        /// overloads keep the behaviour of Random, repeatable through the fixed seed.
        /// </summary>
        public override int Next(int minValue, int maxValue) =>
            draws.TryGetValue((minValue, maxValue), out var queue) && queue.TryDequeue(out int draw) ? draw : minValue;
    }
}
