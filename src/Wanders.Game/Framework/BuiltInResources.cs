/*
 * Maps resource paths to code that builds the resource, in place of reading files. Load passes the
 * path to a single switch and casts what comes back to the type asked for.
 */
using Quillmoss.QuillFramework;
using static Wanders.Game.Framework.PopupNavigationController;

namespace Wanders.Game.Framework;

/// <summary>What the framework loads by path. Each load builds a new copy.</summary>
public static class BuiltInResources
{
    public const string Variables = "SaveManager/CollectionsNew", OlderVariables = "SaveManager/Collections";
    public const string GameVersion = "GameVersion";

    /// <summary>
    /// Null means either an unknown path or a wrong type: asking for a TimeConfiguration at
    /// GameVersion gives null, because that path builds a string.
    /// </summary>
    public static T? Load<T>(string path) where T : class => Build(path) as T;

    /// <summary>
    /// Popup paths are a prefix and a name. Where the name comes from nameof, renaming the class
    /// changes the path too.
    /// </summary>
    private static object? Build(string path) => path switch
    {
        GameVersion => $"{Device.Current.ProductName} {Device.Current.AppVersion}",
        Variables => VariableDefinitions.Current(),
        OlderVariables => VariableDefinitions.Older(),
        SplashImageData.Path => new SplashImageData { gameSplashSprite = "ui/title" },
        NTimeManager.assetPath => TimeConfiguration.Standard(),
        PopupPath + ExitPopup => PopupLayout.Exit(),
        PopupPath + GdprPopup => PopupLayout.GdprOptOut(),
        PopupPath + CcpaPopup => PopupLayout.CcpaOptOut(),
        PopupPath + TrackingPopup => PopupLayout.Tracking(),
        PopupPath + nameof(AlertPopup) => PopupLayout.Alert(),
        PopupPath + nameof(NotificationPopup) => PopupLayout.Notification(),
        PopupPath + nameof(CurtainObject) => PopupLayout.Curtain(),
        PopupPath + CheatsManager.PopupName => QaMenuLayout.Build(),
        _ => null,
    };
}
