namespace Quillmoss.QuillFramework;

/// <summary>What a game shows behind the framework's splash.</summary>
public sealed class SplashImageData
{
    public const string Path = "BasicPackage/SplashImageData";

    public Picture? gameSplashSprite;
    public bool adjustImage;

    /// <summary>The game's first scene is let in early, and is the image.</summary>
    public bool sceneAsImage;
}
