namespace Wanders.Game;

/// <summary>Starts the game. Whoever calls this has set up the device, the preferences and the clock.</summary>
public static class MirelloWanders
{
    public const string FirstScene = LoadingScreen.SceneName;

    /// <summary>The scenes that make sense as a start of their own.</summary>
    public static IEnumerable<string> StartScenes => [FirstScene, .. SceneCatalogue.DeveloperScenes.Keys];

    public static Stage Start(string scene = FirstScene)
    {
        FrameworkStartup.Prepare();
        CheatsManager.Reset();
        PasswordController.Reset();
        Picture.Folder = Path.Combine(ContentFolder.Path, "art");
        var stage = new Stage(SceneCatalogue.Find);
        stage.Scenes.LoadAlone(scene);
        return stage;
    }
}
