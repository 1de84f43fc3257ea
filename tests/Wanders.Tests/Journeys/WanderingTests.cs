using System.Globalization;
using System.Text.Json.Nodes;

namespace Wanders.Tests;

/// <summary>
/// Plays at random from three games, and after every burst makes sure that she can find her way back to a world that
/// pans, and that nothing was lost or overspent. WANDERS_ACTIONS sets the actions for each game (a short round by
/// default), and WANDERS_SEED shifts the seeds, so that a long run can be shared out between processes.
/// </summary>
public class WanderingTests
{
    private const int Burst = 50;

    private static readonly long Round = long.TryParse(Environment.GetEnvironmentVariable("WANDERS_ACTIONS"), out long actions) ? actions : 300;
    private static readonly int SeedShift = int.TryParse(Environment.GetEnvironmentVariable("WANDERS_SEED"), out int shift) ? shift : 0;

    public enum Start { New, Middling, Finished }

    [Theory]
    [InlineData(Start.New, 1)]
    [InlineData(Start.Middling, 2)]
    [InlineData(Start.Finished, 3)]
    public void Playing_at_random_never_strands_her_loses_nothing_or_runs_into_debt(Start start, int seed)
    {
        seed += SeedShift;
        using var player = Begin(start, seed);
        var wanderer = new Wanderer(player, seed);
        try
        {
            while (wanderer.Actions < Round)
            {
                for (int action = 0; action < Burst; action++)
                    wanderer.Act();
                GetBackToTheWorld(player, wanderer);
                CheckTheRecord(player);
                CheckItPans(player, wanderer);
            }
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            player.TakePicture($"wandering-{start}-{seed}");
            var lately = string.Join("\n", player.LogLines.TakeLast(20));
            throw new InvalidOperationException(
                $"Seed {seed}, within {wanderer.Actions} actions: {fault.Message}\nLately:\n{wanderer.Recent}\nLogged:\n{lately}", fault);
        }
    }

    [Fact]
    public void Getting_back_closes_the_question_to_leave_before_dragging_the_first_piece()
    {
        using var player = HomecomingJourney.Landed(save =>
            (save.mvTutorial.collectedFarm, save.mvTutorial.goToYori, save.carrots) = (true, true, HomecomingJourney.StoolPrice));
        player.Tap("Spotlit");
        player.Tap("Buy");
        player.WaitForPlace(SceneController.TreeHouse);
        player.FollowPointerUntil(() => player.Bar.isDecorating);
        player.Back();
        Assert.True(player.Sees("Exit prompt"));

        GetBackToTheWorld(player, new Wanderer(player, seed: 1));
        Assert.Equal((true, false, false), (player.Stored.mvTutorial.isDone, player.Sees("Exit prompt"), SceneController.IsDecorating));
    }

    private static Player Begin(Start start, int seed) => start switch
    {
        Start.New => new Player(seed: seed).Launch().FirstRun(),
        Start.Middling => Player.In("Ola_Streets", Saves.Middling, seed: seed),
        _ => Player.In("Hirago_River", Saves.Finished, seed: seed),
    };

    /// <summary>
    /// Reads what is said, follows the glove to the end of the lessons, and closes what is open: with the back key, or
    /// else with one of its buttons, as a person would with a page that the key leaves alone.
    /// </summary>
    private static void GetBackToTheWorld(Player player, Wanderer wanderer)
    {
        string? before = null;
        for (int tries = 0, outsideLessons = 0, waitsForTheHint = 0; ; tries++)
        {
            // The lessons take a few hundred clicks; anywhere else a few dozen are plenty.
            bool figuresLesson = player.Save is { gachaTutorialStarted: true, gachaTutorialCompleted: false };
            if (player.Save.TutorialEnd && !figuresLesson)
                outsideLessons++;
            if (tries == 600 || outsideLessons == 60)
                Assert.Fail($"Stuck in {SceneController.instance?.SceneName}: {Situation(player)}");
            var shell = GameManager.instance;
            if (Quill.PopUp?.IsAnyPopupOpen == true)
                player.Back();
            else if (LoadingScreen.instance is { isReady: true } && player.Sees("First run"))
                player.FirstRun();
            else if (LoadingScreen.instance is { isReady: true } && player.Sees("Continue"))
            {
                player.TapAt(player.Find("Continue").ScreenBounds.Centre);
                player.Wait(0.5f);
            }
            else if (LoadingScreen.instance is not null || shell is null)
                player.Wait(0.5f);
            // A conversation may lie under the back key's question, or under pages that opened on their own.
            else if (player.Dialogue.dialogueStarted && player.Named("Dialogue") is [var talk, ..] && player.Stage.Ui.HitAt(Screen.Centre)?.IsWithin(talk) == true)
            {
                player.TapAt(player.Dialogue.AnswerObject.IsOpen ? player.Dialogue.answerAButton.ScreenBounds.Centre : Screen.Centre);
                player.Wait(0.3f);
            }
            else if (shell.IsFading)
                player.Wait(0.5f);
            // What cannot be closed, such as the daily present, shows where to click, and so do the lessons.
            else if (player.Sees("Pointer") && (!player.Save.TutorialEnd || ClosesOnBack.InOrder().Count == 0))
            {
                player.TapAt(player.Find("Pointer").ScreenPosition);
                player.Wait(0.5f);
            }
            // The lesson of the figures goes on in the journal, where its hint comes a second after the journal opens.
            else if (figuresLesson && shell.ui.travelJournal.IsShown && (shell.ui.diarySwipingTutorialObj.IsShown || waitsForTheHint++ < 4))
            {
                if (shell.ui.diarySwipingTutorialObj.IsShown)
                    player.TapAt(shell.ui.diarySwipingTutorialObj.ScreenPosition);
                player.Wait(0.5f);
            }
            else if (!player.Save.TutorialEnd)
                wanderer.TapAButton();
            // The lesson at home shows the next thing to click through a hole in a dimmed screen.
            else if (player.Named("Spotlit").Find(player.CanBeClicked) is { } hole)
            {
                player.TapAt(hole.ScreenBounds.Centre);
                player.Wait(1);
            }
            else if (SceneController.instance is null)
                player.Wait(0.5f);
            // Yori's lesson waits for the piece he put by to be bought, and points at it again whenever its card is
            // closed; a person buys it.
            else if (SceneController.IsHomecoming && player.Sees("Yori's word") && player.Named("Buy").Find(player.CanBeClicked) is { } buy)
            {
                player.TapAt(buy.ScreenBounds.Centre);
                player.Wait(1);
            }
            // A harvest, once taken, is only stored when it is paid, and Moca's letter only closes that way: left to
            // chance, the shop's button beside it can be chosen every time.
            else if (player.Named($"Collect {Harvest.Single}").Concat(player.Named($"Collect {Harvest.Double}"))
                .FirstOrDefault(player.CanBeClicked) is { } collect)
            {
                player.TapAt(collect.ScreenBounds.Centre);
                player.Wait(1);
            }
            // The farm's harvest popup cannot be clicked until it has faded in, nor once a button is chosen: the harvest
            // is then paid, and stored, as it slides away.
            else if (player.Named("Harvest popup").Any(popup => popup.Alpha < 1 || !popup.Interactable))
                player.Wait(0.5f);
            // The back key leaves the drop-down menu alone, and asks whether to leave.
            else if (shell.menuTabOpened && !shell.UIOpened)
            {
                if (shell.idle)
                    player.TapAt(Player.Sky);
                else if (player.CanBeClicked(shell.ui.menuBtn))
                    player.TapAt(shell.ui.menuBtn.ScreenBounds.Centre);
                else
                    wanderer.TapAButton();
                player.Wait(0.5f);
            }
            // The lesson at home waits for a piece to be dragged out of the bar; a page over it, such as the back
            // key's question, is closed first, as a person would. The lesson lets her fold the bar and pan the room out of
            // sight meanwhile: then she unfolds it, or pans back, first.
            else if (SceneController.IsDecorating && !shell.UIOpened && player.Sees("Suggested spot") && player.Sees("Furniture slot 0"))
            {
                var spot = player.Find("Suggested spot").ScreenPosition;
                if (!Screen.Bounds.Contains(player.Find("Furniture slot 0").ScreenPosition))
                {
                    player.TapAt(player.Find("Fold").ScreenBounds.Centre);
                    player.Wait(0.5f);
                }
                else if (!Screen.Bounds.Contains(spot))
                {
                    float way = Math.Clamp(spot.X - Screen.Centre.X, -400, 400);
                    player.Drag(new(540 + way, 1400), new(540 - way, 1400), 0.3f, rest: 0.5f);
                }
                else
                {
                    player.Carry(0, spot);
                    player.Drop();
                }
            }
            else if (SceneController.IsDecorating && !shell.UIOpened && player.Named("Done").Find(player.CanBeClicked) is { } done)
            {
                player.TapAt(done.ScreenBounds.Centre);
                player.Wait(1);
            }
            // A minigame's round, with its back button away meanwhile, may want a card picked and then plays to its end:
            // a person plays it out, and is patient. The counter's buttons would only open the shop over it again, and a
            // page opened over it is closed first.
            else if (ClosesOnBack.InOrder().Count == 0
                && player.Stage.Root.All<Node>().Find(node => node.IsShown && node.Get<MiniGame>() is { backBtn.Visible: false }) is { } round)
            {
                wanderer.TapAButton(within: round);
                player.Wait(1);
            }
            else if (shell.UIOpened || SceneController.IsDecorating)
            {
                string now = Situation(player);
                if (now == before)
                    wanderer.TapAButton();
                else
                    player.Back();
                before = now;
            }
            else
                return;
        }
    }

    private static void CheckTheRecord(Player player)
    {
        var save = player.Save;
        Assert.True(save is { carrots: >= 0, gachaTix: >= 0, premiumData: { expressTicket: >= 0, adSkipTicket: >= 0 } },
            $"A balance below nought: {save.carrots}, {save.gachaTix}, {save.premiumData.expressTicket}, {save.premiumData.adSkipTicket}");
        Assert.True(Prefs.GetInt(OfferwallBalance) >= 0);
        string balance = save.carrots.ToString(CultureInfo.InvariantCulture);
        player.WaitUntil(() => player.Shell.ui.carrotsTMP.Text == balance, 10, $"the counter to show {balance}");
        string live = Canonical(save), stored = Canonical(player.Stored);
        Assert.True(live == stored, $"The stored record differs at {FirstDifference(JsonNode.Parse(live), JsonNode.Parse(stored), "")}");
    }

    /// <summary>A catch or a present may open its page in the middle of the drag; then she closes it and tries again.</summary>
    private static void CheckItPans(Player player, Wanderer wanderer)
    {
        for (int attempt = 0; ; attempt++)
        {
            var place = player.Place;
            float before = Camera.Main.X, middle = (place.minBounds.X + place.maxBounds.X) / 2;
            // Towards the middle, so that a border never stops it.
            float way = before > middle ? 300 : -300;
            player.Drag(new(540 - way, 1400), new(540 + way, 1400), 0.2f, rest: 0.8f);
            // The lesson at home holds the camera while it shows the way.
            bool held = SceneController.IsHomecoming && !place.canPanCamera;
            if (held || Camera.Main.X != before || place.maxBounds.X - place.minBounds.X <= (2 * Camera.Main.HalfWidth) + 0.5f)
                return;
            Assert.True(attempt < 3 && player.Shell.UIOpened, $"{place.SceneName} does not pan");
            GetBackToTheWorld(player, wanderer);
        }
    }

    /// <summary>A house's record is made blank when it is first looked at, and is only worth storing once it changes.</summary>
    private static string Canonical(SaveManager.Data record)
    {
        var copy = SaveManager.FromJson(SaveManager.ToJson(record))!;
        copy.repairSaves.RemoveAll(house => house is { repaired: false, renoEndOA: 0 });
        return SaveManager.ToJson(copy);
    }

    private static string FirstDifference(JsonNode? live, JsonNode? stored, string path)
    {
        if (live is JsonObject liveObject && stored is JsonObject storedObject)
        {
            foreach (var (key, value) in liveObject)
            {
                if (FirstDifference(value, storedObject[key], $"{path}.{key}") is { Length: > 0 } found)
                    return found;
            }
            return "";
        }
        if (live is JsonArray liveArray && stored is JsonArray storedArray && liveArray.Count == storedArray.Count)
        {
            for (int index = 0; index < liveArray.Count; index++)
            {
                if (FirstDifference(liveArray[index], storedArray[index], $"{path}[{index}]") is { Length: > 0 } found)
                    return found;
            }
            return "";
        }
        string now = live?.ToJsonString() ?? "null", then = stored?.ToJsonString() ?? "null";
        return now == then ? "" : $"{path}: {now[..Math.Min(now.Length, 300)]} (stored: {then[..Math.Min(then.Length, 300)]})";
    }

    private static string Situation(Player player)
    {
        if (GameManager.instance is not { } shell)
            return $"no shell, loading screen {LoadingScreen.instance is not null}";
        var open = string.Join(", ", ClosesOnBack.InOrder().Select(page => page.Order));
        var canvases = string.Join(", ", player.Stage.Root.All<Canvas>().Where(canvas => canvas.IsShown).Select(canvas => canvas.Name));
        string stack = Quill.PopUp?.IsAnyPopupOpen == true ? "a framework popup, " : "";
        return $"{stack}canvases [{canvases}], pages [{open}], UIOpened {shell.UIOpened}, menu tab {shell.menuTabOpened}, decorating {SceneController.IsDecorating}";
    }

    private const string OfferwallBalance = "currentEarnedCurrencyBalance";
}
