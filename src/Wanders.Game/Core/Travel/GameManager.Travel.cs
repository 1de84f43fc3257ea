using System.Collections;

namespace Wanders.Game.Core;

// The two ways of changing the place on screen, both behind a fade.
public sealed partial class GameManager
{
    /// <summary>Asks the next place to find Mirello something new to do.</summary>
    public bool randomNewActivity;

    /// <summary>Where <see cref="TravelHack"/> goes.</summary>
    public string _sceneName = "Ola_Streets";

    private SceneLoad? placeLoad;

    public bool activityRun { get; private set; }

    /// <summary>Goes for a look; Mirello stays where she is. One travel may be started during another.</summary>
    public void Travel(string sceneName) => Run(TravelTo(sceneName));

    public void TravelHack() => Travel(_sceneName);

    /// <summary>Moves Mirello to an activity, and the player with her.</summary>
    public void RunActivity(string sceneName, int activity)
    {
        if (activityRun)
            return;
        activityRun = true;
        Run(ActivityStart(sceneName, activity));
    }

    public IEnumerator TravelTo(string sceneName)
    {
        Log.Info($"GameManager TravelTo: {sceneName}, SceneController.scene.name: {SceneController.instance?.SceneName}");
        yield return FadeToBlack();
        yield return SwapPlace(KnownPlace(sceneName), reload: false);

        var place = SceneController.Current;
        if (!SceneController.IsHomecoming)
            place.LookAtActivity();

        if (IsStoreShown)
            SetInActiveShop();
        HideMap();
        // A page left open across the journey keeps the bars away until it closes.
        if (!UIOpened)
            ToggleIdle(true);
        yield return FadeOut();
    }

    public IEnumerator ActivityStart(string sceneName, int activityNum)
    {
        Log.Info($"GameManager ActivityStart: {sceneName}, {activityNum}");
        yield return FadeToBlack();

        var save = SaveManager.data;
        (save.currentLocation, save.currentActivity) = (KnownPlace(sceneName), activityNum);
        // A request left over from earlier must not swap this activity for a random one.
        randomNewActivity = false;
        if (IsStoreShown)
            SetInActiveShop();
        yield return SwapPlace(save.currentLocation, reload: true);

        var place = SceneController.Current;
        place.SetActiveActivty(activityNum, true);
        save.nextActivity = -1;
        if (place.activities.ElementAtOrDefault(activityNum) is { followUpActivity: true } activity)
            (save.nextLocation, save.nextActivity) = (activity.followUpActivitySceneName, activity.followUpActivityNum);
        SaveManager.SaveGame();
        yield return FadeOut();
        activityRun = false;
    }

    private IEnumerator SwapPlace(string sceneName, bool reload)
    {
        // Two swaps in one step would each add a place.
        yield return Wait.Until(() => placeLoad?.IsDone != false);
        if (reload || SceneController.instance?.SceneName != sceneName)
        {
            foreach (var scene in Scenes.Current.Open.Where(scene => GameContent.Current.Places.ContainsKey(scene.Name)))
                Scenes.Current.Unload(scene.Name);
            yield return placeLoad = Scenes.Current.Add(sceneName);
        }
        Log.Info($"Found SceneController: {SceneController.Current.Node}, {SceneController.Current.SceneName}");
    }
}
