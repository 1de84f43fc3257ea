namespace Wanders.Game.Core;

/// <summary>
/// The shell: it stays loaded beside one place for the whole run, and holds the bars, the currencies and the pages.
/// This file is its life cycle. Each feature that the shell opens adds its own part, next to the feature.
/// </summary>
public sealed partial class GameManager : SoleComponent<GameManager>
{
    public const string SceneName = "GameManager";

    private static readonly TimeSpan RestartsAfter = TimeSpan.FromMinutes(15);

    public readonly UI ui = new();
    public readonly DebounceWrapper redeemRewardDebounce = new(1);

    /// <summary>Worn by everything that grows dark at night.</summary>
    public readonly Material nightMat = new();
    public static readonly Colour nightColor = Colour.Hex(0x969cd4);
    public readonly NightMaterialGroup nightMaterialGroup = new();

    private double awayOA;

    public Camera mainCam => Camera.Main;

    public void CheckTime()
    {
        nightMat.Colour = Daylight.IsNight ? nightColor : Colour.White;
        nightMaterialGroup.ReapplyNightMaterial(nightMat);
    }

    public void ExitApplication()
    {
        Log.Info("Accepting exit game after a save game");
        SaveManager.SaveGame();
        Device.Current.Quit();
    }

    protected override void OnCreate()
    {
        (presses = UiEvents.Current).Pressing += BringTheBarsUnderTheMouse;
        mainCam.Position = Vector2.Zero;
        CheckTime();
        if (!SaveManager.data.OnboardingPart01)
        {
            SaveManager.data.locationStartOA = Clock.NowOA;
            ui.UIBottomGroup.Hide();
            ui.UITopGroup.Hide();
            return;
        }
        if (SaveManager.data.OnboardingPart06)
        {
            DailyRewardCheck();
            CheckLetter();
        }
        UpdateOldSaveData();
        Setup();
    }

    protected override void OnFirstFrame()
    {
        // A service's question, asked over the logo before there was a shell, is open for this one too: the world waits
        // for it, and it is closed or looked at as any other page.
        foreach (var node in Stage.Current.Root.All<Node>())
        {
            if (node.IsShown && node.Has<CountsAsPage>(out _))
                UIOpen(node);
        }
        AddCarrots(0);
        if (SaveManager.data.StartGameOA == 0)
        {
            SaveManager.data.StartGameOA = Clock.NowOA;
            SaveManager.SaveGame();
        }
    }

    protected override void OnFrame()
    {
        if (!SaveManager.data.TutorialEnd)
            return;
        if (Input.Current.TakeBack())
            BackButtonFunction();
        UpdateBars();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            awayOA = Clock.NowOA;
        else if (Clock.Since(awayOA) >= RestartsAfter)
            LoadingScreen.Restart();
    }

    protected override void OnQuit() => nightMat.Colour = Colour.White;

    /// <summary>Records from before the journal kept its own lists get them from what is in the bag.</summary>
    private static void UpdateOldSaveData()
    {
        var data = SaveManager.data;
        var log = data.collectionLogData ??= new();
        log.fishObtained = Obtained(log.fishObtained, data.fishCaught);
        log.bugObtained = Obtained(log.bugObtained, data.bugCaught);

        static List<int> Obtained(List<int> logged, List<SaveManager.Item>? caught) =>
            logged.Count > 0 || caught is null ? [.. logged.Distinct()] : [.. caught.Select(stack => stack.itemNum)];
    }
}
