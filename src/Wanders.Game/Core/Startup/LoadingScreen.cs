using System.Collections;

namespace Wanders.Game.Core;

/// <summary>Carries the player from the logo to the first playable frame. While it exists, start-up is under way.</summary>
public sealed class LoadingScreen : SoleComponent<LoadingScreen>
{
    public const string SceneName = "LoadingScreen";
    public const string OpeningScene = "MushroomVillage";

    private static readonly StringT Loading = "Packing the satchel…", Loaded = "Click to continue", Starting = "Off we go!";
    private static readonly StringT LoadedForNewcomer = "All packed and ready!";

    /// <summary>Dead until the shell has loaded.</summary>
    public readonly List<Button> startButtons = [];
    public Node newGameScreen = null!, loadingScreen = null!, fadeObject = null!;
    public Node? tick, _startTutorial;
    public Caption loadingText = null!;
    public Animator loadingTextEffect = null!;
    public Slider slider = null!;
    public bool privacy;

    private bool handingOver;

    /// <summary>The shell has loaded.</summary>
    public bool isReady { get; private set; }

    /// <summary>A new player's opening scene has loaded.</summary>
    public bool ready { get; private set; }

    /// <summary>Drops the shell and the place, and starts again from the logo and the stored record.</summary>
    public static void Restart()
    {
        // The services' pages outlive every scene. Left open, one would cover the title's button, though the settings
        // or the shop that opened it are gone, and the next shell would not count it as open.
        foreach (var page in ClosesOnBack.InOrder())
        {
            if (page.Node.Scene is null && page.Node.Has<CountsAsPage>(out _))
                page.Close();
        }
        Scenes.Current.LoadAlone(SceneName);
    }

    public void Init()
    {
        Run(LoadGameManager());
        bool isNew = !SaveManager.data.OnboardingPart01;
        newGameScreen.Visible = isNew;
        loadingScreen.Visible = !isNew;
        if (isNew)
            Run(StartTutorial());
        else
            AskForConsent();
    }

    public void StartGame()
    {
        if (isReady && !handingOver)
            Run(StartStory());
    }

    public void PrivacyCheck()
    {
        if (!privacy && !ready)
            return;
        tick?.Visible = !privacy;
        _startTutorial?.Visible = !privacy;
    }

    public void OpenURL(string url) => Device.Current.OpenUrl(url);

    public void SendQMEvent()
    {
        Log.Info("Analytics AGE GATE ENDED successful");
        QMAnalyticsAdapter.SendEvent("AgeGate_Set");
    }

    public void PlayButtonSound() => AudioManager.PlaySFX("UIBob");

    protected override void OnCreate()
    {
        startButtons.ForEach(button => button.Interactable = false);
        LongLivedRoot.Ensure();
    }

    private void AskForConsent()
    {
        if (CCPA.isMinor())
        {
            Log.Info("Init ConsentStatus: Do not show for minor");
            return;
        }
        Log.Info($"Init ConsentStatus: {ConsentService.Status}");
        Run(ConsentService.Current.AskIfNeeded());
    }

    private IEnumerator LoadGameManager()
    {
        loadingText.Says = Loading;
        var load = Scenes.Current.Add(GameManager.SceneName);
        while (!load.IsDone)
        {
            slider.Value = load.Progress / 0.9f;
            yield return null;
        }
        slider.Value = 1;
        GameManager.Current.UIOpen(Node);
        loadingText.Says = newGameScreen.Visible ? LoadedForNewcomer : Loaded;
        loadingTextEffect.Enabled = true;
        isReady = true;
        startButtons.ForEach(button => button.Interactable = true);
        // The logo can still lie over this screen. Said once a tap would reach a start button, for whoever reads the log.
        yield return Wait.Until(() => startButtons.Exists(static button =>
            button.IsShown && UiEvents.Current.HitAt(button.ScreenBounds.Centre)?.IsWithin(button) == true));
        Log.Info("Ready to start.");
    }

    private IEnumerator StartTutorial()
    {
        yield return Wait.Until(() => GameManager.instance is not null);
        yield return Scenes.Current.Add(OpeningScene);
        ready = true;
    }

    private IEnumerator StartStory()
    {
        handingOver = true;
        loadingText.Says = Starting;
        fadeObject.Show();
        yield return Wait.Over(0.5f, t => fadeObject.Alpha = t);

        var shell = GameManager.Current;
        if (OnboardingController.instance is { } opening)
        {
            opening.SendTutorialStarted();
            shell.ui.carrotAnim.Visible = shell.ui.UIBottomAnim.Visible = false;
        }

        shell.FadeAway();
        shell.UIClose(Node);
        // The bars timed out behind this screen, and the player has not seen them yet.
        shell.ShowMainHUD();
        Scenes.Current.Unload(SceneName);

        AttributionManager.Current.StartCampaigns();
    }
}
