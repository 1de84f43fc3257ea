namespace Wanders.Game.World;

/// <summary>
/// Runs the place on screen. This file is its life cycle and its light; its siblings hold the activities, the camera,
/// the taps and what turns up by chance.
/// </summary>
public sealed partial class SceneController(PlaceData place) : SoleComponent<SceneController>
{
    private const string FirstStreet = "Ola_Streets";

    public readonly List<Spawnables> spawnables = [];
    /// <summary>The lights, which show at night only.</summary>
    public List<Node> NightObjects = [];

    private List<AfterDark> afterDark = [];

    /// <summary>What the back key does when no page of the shell claims it.</summary>
    public Action? closeAction;

    /// <summary>Something that is only there at certain hours.</summary>
    public sealed record Spawnables(Node spawnableObject, TimeRange timeRanges);

    public PlaceData Place => place;

    public string SceneName => place.Scene;

    private static GameManager Shell => GameManager.Current;

    private static SaveManager.Data Save => SaveManager.data;

    public void BackFunction() => closeAction?.Invoke();

    public void Travel(string sceneName) => Shell.Travel(sceneName);

    public void SetNight()
    {
        Shell.nightMat.Colour = GameManager.nightColor;
        SetLight(true);
    }

    public void ResetSpecificFriendShipTimer(string _name) => NPC.ResetFriendShipTimer(_name);

    protected override void OnCreate()
    {
        CheckTime();
        SetupSpawnable();
        if (Save is { OnboardingPart02: true, OnboardingPart05: true })
        {
            if (Save.currentCity == Cities.MushroomVillage)
                CheckMVTutorial();
            else
                ActivityCheck();
        }
        if (Save.OnFlight)
        {
            Shell.ui.flightTimer.Show();
            Shell.ui.mapIcon.Hide();
        }
        else if (SceneName == FirstStreet && !Save.OnboardingPart05)
        {
            BeginCameraLesson();
        }
        AchievementPage.AchievementCheck();
        StageBoundary();
    }

    protected override void OnFirstFrame()
    {
        CheckBugSpawn();
        CheckChanceObject();
    }

    protected override void OnFrame()
    {
        // The map is a page, but one that is dragged like the world.
        if (!Shell.UIOpened || IsMapShown)
            MoveCamera();
        else
            ResetPanCamera();
        Click();
        BoundaryChecker();
    }

    protected override void OnFocus(bool focused) => CheckTime();

    private static bool IsMapShown => Shell.locations.Find(static city => city.map is { IsShown: true }) is not null;

    private static void BeginCameraLesson()
    {
        Shell.SendTutorialEvent("7", "Visit Ola Street");
        Save.OnboardingPart05 = true;
        Shell.tutorialScript.cameraTutorial.Show();
        SaveManager.SaveGame();
    }

    private void CheckTime()
    {
        Shell.CheckTime();
        SetLight(Daylight.IsNight);
    }

    private void SetLight(bool night) => afterDark.ForEach(each => each.Turn(night));

    private void SetupSpawnable() =>
        spawnables.ForEach(entry => entry.spawnableObject.Visible = TimeRange.CheckTime(entry.timeRanges));
}
