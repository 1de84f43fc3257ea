using Wanders.Game.Content;

namespace Wanders.Game;

/// <summary>Starts the game. Whoever calls this has set up the device, the preferences and the clock.</summary>
public static class MirelloWanders
{
    public const string FirstScene = "LoadingScreen";

    /// <summary>The scenes that make sense as a start of their own.</summary>
    public static IEnumerable<string> StartScenes => [FirstScene];

    public static Stage Start(string scene = FirstScene)
    {
        Picture.Folder = Path.Combine(ContentFolder.Path, "art");
        var stage = new Stage(_ => () => new Canvas { Children = [new Image("items/kite", 600)] });
        stage.Scenes.LoadAlone(scene);
        return stage;
    }
}
