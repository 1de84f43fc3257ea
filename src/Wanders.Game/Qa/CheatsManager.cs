namespace Wanders.Game.Qa;

/// <summary>
/// The QA tools' manager. This file starts them and pins the menu's button; its siblings apply the server's cheats, talk to
/// the server and keep the snapshots.
/// </summary>
public sealed partial class CheatsManager : QuillToolManager
{
    public const string PinnedKey = "QA_MENU", PopupName = "CheatsPopup";

    public Node MenuToShow = null!;

    /// <summary>Builds a node whose first child is the button.</summary>
    public Func<Node> templateToShow = null!;
    public Node? menu;

    public delegate void NotifyCheatSystem(string message);

    public static event NotifyCheatSystem? OnResultNotifyCheatSystem;

    public static void TriggerResultNotification(string message) => OnResultNotifyCheatSystem?.Invoke(message);

    /// <summary>Opens the menu over whatever popups are open.</summary>
    public static void OpenQaMenu()
    {
        if (Quill.PopUp is not { } popups || popups.GetPopup<ModalWithClosePopup>(PopupName) is not { } popup)
            return;
        popup.SetOnAccept(popups.PopNavigationItem);
        popup.SetonClose(popups.PopNavigationItem);
        popups.PushNavigationItem(popup);
    }

    public override void Init()
    {
        // The id, so that preferences copied to another machine pin nothing there.
        if (Prefs.GetString(PinnedKey) == Engine.Device.Current.Id)
            ShowButtonInMenu();
        cheats = ReadUses();
        if (IsUnlocked(cheats))
            StartSnapshots();
        else if (IsKnownToBeLocked)
            SnapshotFiles.DeleteAll();
    }

    public void ShowButtonInMenu()
    {
        if (menu is not null)
            return;
        menu = MenuToShow.Add(templateToShow());
        ((Button)menu.Children[0]).Click += OpenQaMenu;
    }

    public void HideButtonMenu()
    {
        menu?.Destroy();
        menu = null;
    }

    /// <summary>Forgets whatever an earlier game in this process left in static fields.</summary>
    internal static void Reset()
    {
        (cheats, SHDB, disableSnapShotsTimer) = ([], null, false);
        (OnResultNotifyCheatSystem, OnSnapshotCreated, OnUploadDefSuccess) = (null, null, null);
        (OnUploadSetSuccess, OnUploadSetFail, OnUpdateSetSuccess, OnUpdateSetFail) = (null, null, null, null);
        (OnDownloadSetSuccess, OnDownloadSetFail) = (null, null);
    }
}
