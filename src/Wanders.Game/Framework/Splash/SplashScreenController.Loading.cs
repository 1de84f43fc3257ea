using System.Collections;

namespace Quillmoss.QuillFramework;

// The splash image, the bar, and the scene that waits behind them.
public sealed partial class SplashScreenController
{
    /// <summary>The bar takes at least this long to fill by itself.</summary>
    private const float FullBarSeconds = 10.01f;

    /// <summary>A scene is built in one step, so one that is held back is as good as loaded.</summary>
    private const float HeldProgress = 0.9f;

    public Slider progressBar = null!;
    public Image? gameSplashBackground;

    /// <summary>Stands behind the questions, until there is an image.</summary>
    public Node? sky;

    public string sceneToLoad = "";
    public Func<SplashImageData?> imageSource = () => BuiltInResources.Load<SplashImageData>(SplashImageData.Path);

    private SplashImageData? imageData;
    private bool setSplashScreenSprite = true;
    private SceneLoad? asynOperation;
    private double startedAt;

    private bool HasImage =>
        gameSplashBackground is not null && imageData is { gameSplashSprite: not null } or { sceneAsImage: true };

    private void LoadImageData()
    {
        imageData = imageSource();
        if (imageData is null)
        {
            Log.Warning("SplashImageData not found in Resources/BasicPackage. "
                + "Please create one using the Quillmoss/BasicPackage/Create Splash Image Data menu");
        }
    }

    private void ShowSplashImage()
    {
        if (imageData is null)
            return;
        setSplashScreenSprite = false;
        if (imageData.sceneAsImage)
        {
            Activate();
            gameSplashBackground?.Hide();
            sky?.Hide();
        }
        else
        {
            gameSplashBackground?.Picture = imageData.gameSplashSprite;
        }
        Log.Info("Show");
    }

    private void ShowProgress(float least, float most)
    {
        float loaded = asynOperation is { IsDone: true } ? 1 : HeldProgress;
        progressBar.Value = Math.Clamp(Math.Min(loaded, (float)(Time.Seconds - startedAt) / FullBarSeconds), least, most);
    }

    private SceneLoad Activate() => asynOperation ??= Scenes.Current.Add(sceneToLoad);

    private IEnumerator EnterScene()
    {
        ShowProgress(0.65f, 1);
        yield return Activate();
        Log.Info("Show2");
        progressBar.Value = 1;
        eventSystem?.Destroy();
        yield return null;

        // The splash moves in with the game for its fade, so that its own scene can go.
        if (Scenes.Current.Open.FirstOrDefault(scene => scene.Name == sceneToLoad) is { } game)
        {
            Scenes.Current.Unload(Node.Scene!.Name);
            game.Add(Node);
        }
    }
}
