using Quillmoss.QuillFramework;
using QuillmossCrossPromo;

namespace Wanders.Game;

/// <summary>Every scene that there is. A name that comes from a save or a server can reach nothing else.</summary>
public static class SceneCatalogue
{
    /// <summary>For <c>--scene</c>: tools and demonstrations that no player meets.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Node>> DeveloperScenes = new Dictionary<string, Func<Node>>
    {
        ["TestSaveManager"] = DemonstrationLayout.Store,
        ["TimeTest"] = DemonstrationLayout.Clock,
        ["PopupTest"] = DemonstrationLayout.PopupStack,
        ["TestCheats"] = DemonstrationLayout.Cheats,
        ["Codes"] = CodeFieldLayout.DeveloperScene,

        [AgeGateNumpad.SceneName] = FirstRunLayout.KeypadScene,
        [CrossPromoExample.SceneName] = CrossPromoExample.Build,
        [SplashScreenController.SceneName] = SplashLayout.Build,

        [LocalisationManagerLayout.SceneName] = LocalisationManagerLayout.Build,

        [ReplayBenchLayout.SceneName] = ReplayBenchLayout.Build,
    };

    public static Func<Node>? Find(string name) => name switch
    {
        LoadingScreen.SceneName => LoadingLayout.Build,
        GameManager.SceneName => ShellLayout.Build,
        LoadingScreen.OpeningScene => OnboardingLayout.Build,
        _ when DeveloperScenes.TryGetValue(name, out var build) => build,
        _ when PlaceLayout.Find(name) is { } place => () => PlaceLayout.Build(place),
        _ => null,
    };
}
