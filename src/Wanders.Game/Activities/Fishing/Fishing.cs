/*
 * Runs the fishing as a cycle of animator clips and two flags. The end of a cast calls FishHook,
 * which either raises the chance for the next cast or sets fishHooked. OnFrame then runs Struggle
 * until a press lands the fish or time runs out. A landed fish sets fishCaught, and ShowOff holds
 * it up before the next throw. The animator, picture and popup fields must be filled before the
 * first frame.
 */
using Rarity = Wanders.Game.Content.FishData.Data.Rarity;

namespace Wanders.Game.Activities;

/// <summary>Mirello casts again and again. Now and then a fish bites, and a click in time lands it.</summary>
public sealed class Fishing(IReadOnlyList<FishingData.Bite> fishes) : Component
{
    public const string Start = "StartFishing", Cast = "FishingCast", Hooked = "FishHooked", Idle = "FishingIdle";
    public const string Caught = "CaughtFish";
    public const float EscapesAfter = 4;

    private const float ShownFor = 1.5f;
    private const int FirstChance = 10, ChanceAfterCatch = 20, ChancePerMiss = 5;

    public Animator mainCharacterAnim = null!;
    public Image fishCaughtRender = null!;
    public Node fishHookedPopUp = null!;

    private float displayTimer;

    /// <summary>The chance of a bite at the next cast.</summary>
    public int _percentage { get; private set; } = FirstChance;

    public bool fishHooked { get; private set; }

    /// <summary>
    /// Seconds since the bite. The prompt's time bar reads it too.
    /// </summary>
    public float hookedtimer { get; private set; }

    public bool fishCaught { get; private set; }

    public FishData.Balance fishList { get; private set; }

    private static GameManager Shell => GameManager.Current;

    private static SaveManager.Data Save => SaveManager.data;

    /// <param name="draw">From 0 to 999.</param>
    public static Rarity RarityOf(int draw) =>
        draw switch { <= 100 => Rarity.Legendary, <= 200 => Rarity.Rare, <= 400 => Rarity.Uncommon, _ => Rarity.Common };

    public void PlayStartFishSFX() => AudioManager.PlaySFX("beginfishing");

    public void FishHook()
    {
        // A cast that ends under an open page does not count: no bite, and no rise in the chance.
        if (Shell.UIOpened)
            return;
        // Until the tutorial is done the bite is certain. After that the chance climbs from 10 by
        // 5 a miss, so after 18 misses it is 100 and the next cast must bite.
        if (Rng.Range(0, 100) >= _percentage && Save.fishingTutorial)
        {
            _percentage += ChancePerMiss;
            return;
        }
        mainCharacterAnim.Play(Hooked);
        if (Save.vibrate && !fishHooked)
        {
            Stage.Current.Shake();
            AudioManager.PlaySFX("fishhooked");
        }
        (fishHooked, hookedtimer) = (true, 0);
    }

    public void GetFish()
    {
        // Of the draws 0 to 999, Legendary has 101 (0 to 100), Rare 100, Uncommon 200 and Common
        // 599, or about 10, 10, 20 and 60 in a hundred.
        var rarity = RarityOf(Rng.Range(0, 1000));
        if (!Save.TutorialEnd)
        {
            rarity = Rarity.Legendary;
            Shell.SendTutorialEvent("10", "Caught first fish");
        }
        AudioManager.PlaySFX(rarity >= Rarity.Rare ? "fishcaught1" : "fishcaught");
        GetFish(rarity);
    }

    /// <summary>Lands a fish of that rarity, or of the best one below it that is about at this hour.</summary>
    public void GetFish(Rarity rarity)
    {
        // Relies on the rarities being consecutive numbers that rise from Common. If Rare is drawn
        // and no rare fish is about, the loop tries Uncommon and then Common.
        for (; rarity >= Rarity.Common; rarity--)
        {
            var about = OfRarity(rarity).FindAll(fish => TimeRange.CheckTime(fish.timeRange));
            if (about.Count > 0)
            {
                AddFish(Rng.Pick(about).fishNum);
                return;
            }
        }
        Log.Info("No fishes!");
        // The Hooked clip loops, so something must end it. Idle leads back to casting.
        mainCharacterAnim.Play(Idle);
    }

    public void AddFish(int fishNum)
    {
        var fish = Shell.fishData[fishNum];
        Shell.ShowCaughtFish(fish);
        fishCaughtRender.Picture = fish.fishIcon;
        mainCharacterAnim.Play(Caught);
        (fishCaught, displayTimer) = (true, 0);

        Save.fishCaughtAmount++;
        SaveManager.AddFish(fishNum);
        AchievementPage.DailyTaskAdd(DailyRewardData.Data.TaskType.FishFishes);
        AchievementPage.AchievementCheck();
        // Saved last, so that the count, the fish and whatever the task and achievement calls
        // change are written together.
        SaveManager.SaveGame();
    }

    /// <summary>An author's aid: counts this spot's fish by rarity.</summary>
    public void FishCheck() => fishList = new(
        OfRarity(Rarity.Common).Count, OfRarity(Rarity.Uncommon).Count,
        OfRarity(Rarity.Rare).Count, OfRarity(Rarity.Legendary).Count);

    protected override void OnFirstFrame()
    {
        fishHookedPopUp.Hide();
        if (Save.fishingTutorial)
            return;
        Shell.tutorialScript.Node.Show();
        Shell.ui.UIBottomAnim.Hide();
        Shell.tutorialScript.Say(Tutorial.Line.Cast);
    }

    protected override void OnFrame()
    {
        if (Shell.UIOpened || Shell.dialogueController.dialogueStarted)
            return;
        if (fishHooked)
            Struggle();
        else if (fishCaught)
            ShowOff();
    }

    private List<FishingData.Bite> OfRarity(Rarity rarity) =>
        [.. fishes.Where(fish => Shell.fishData[fish.fishNum].rarity == rarity)];

    private void Struggle()
    {
        fishHookedPopUp.Show();
        // The first bite only explains itself. Returning here keeps a press in this same frame
        // from landing the fish before the player has read the line.
        if (!Save.fishingTutorial)
        {
            Save.fishingTutorial = true;
            Shell.tutorialScript.Say(Tutorial.Line.Bite);
            return;
        }
        // The clock stands still until the whole tutorial is over, so a beginner's fish cannot
        // escape.
        if (Save.TutorialEnd)
            hookedtimer += Time.Delta;
        if (!Input.Current.Pressed && hookedtimer < EscapesAfter)
            return;

        fishHooked = fishHookedPopUp.Visible = false;
        // The press is tested again, so one that comes in the very frame when time runs out still
        // lands the fish.
        if (Input.Current.Pressed)
            GetFish();
        else
            mainCharacterAnim.Play(Idle);
    }

    private void ShowOff()
    {
        displayTimer += Time.Delta;
        // The chance goes back to 20 here alone, after a catch. A fish that escapes leaves it as
        // high as it was.
        if (!Input.Current.Pressed && displayTimer < ShownFor)
            return;
        (fishCaught, _percentage) = (false, ChanceAfterCatch);
        mainCharacterAnim.Play(Start);
    }
}
