namespace Wanders.Game.Services;

// What differs from one game or build to the next. These are classes, not records, so that printing one shows no key.

public sealed class GameNameData
{
    public string gameName { get; init; } = "";

    public static GameNameData Load() => new() { gameName = Device.Current.ProductName };
}

public sealed class AttributionKeysData
{
    public string androidSdkKey { get; init; } = "";

    public string iosSdkKey { get; init; } = "";

    public static AttributionKeysData Load() => new()
    {
        androidSdkKey = Settings.Current.Text("attributionKeyAndroid") ?? "",
        iosSdkKey = Settings.Current.Text("attributionKeyIos") ?? "",
    };
}

/// <summary>For packaging an iOS build. Nothing reads it while the game runs.</summary>
public sealed class iOSPostProcessBuildData
{
    public string AdApplicationId { get; init; } = "";

    public static iOSPostProcessBuildData Load() => new() { AdApplicationId = Settings.Current.Text("adApplicationIdIos") ?? "" };
}
