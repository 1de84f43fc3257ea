namespace Wanders.Game.Framework;

// The back key, and the questions that the stack asks by itself.
public sealed partial class PopupNavigationController
{
    public const string ExitPopup = "AppExitPopup", GdprPopup = "GDPR_OptOut", CcpaPopup = "CCPA_OptOut";
    public const string TrackingPopup = "IOS14PopUp";
    public const string TrackingAllowedKey = "HasiOS14PopupSent", TrackingRefusedAtKey = "AppTrackingAskAgain";

    /// <summary>A node of this name suspends the back key while it is shown.</summary>
    public const string MenuDialog = "MenuDialog";

    public static bool AllowBackButton { get; set; } = true;

    /// <summary>Tells the wordings of the tracking prompt apart in its analytics events.</summary>
    public static int iOSpromptText { get; set; }

    public void GetGDPRPopup() => AskAlone(GdprPopup, PopNavigationItem, PopNavigationItem);

    public void GetCCPAPopup() => AskAlone(CcpaPopup, PopNavigationItem, PopNavigationItem);

    public void GetIOS14Popup() => AskAlone(TrackingPopup, AcceptIOS14Prompt, DenyIOS14Prompt);

    public void AcceptIOS14Prompt()
    {
        PopNavigationItem();
        Prefs.SetInt(TrackingAllowedKey, 1);
        QMAnalyticsAdapter.SendEvent($"iOS14_PopUp_{iOSpromptText}_AUTHORIZED");
    }

    public void DenyIOS14Prompt()
    {
        PopNavigationItem();
        QMAnalyticsAdapter.SendEvent($"iOS14_PopUp_{iOSpromptText}_Denied");
        Prefs.SetString(TrackingRefusedAtKey, Clock.Now.ToString(TextConventions.Culture));
    }

    // Long-lived nodes hear the key before the shell does. An open popup takes it even when it cannot close just now;
    // with none open it is left to the shell, which has its own question before leaving.
    protected override void OnFrame()
    {
        if (!Input.Current.BackPressed)
            return;
        if (IsAnyPopupOpen)
        {
            Input.Current.TakeBack();
            if (AnswersBackKey())
                PopNavigationItem();
        }
        else if (GameManager.instance is null && AnswersBackKey() && Input.Current.TakeBack())
        {
            Ask(ExitPopup, Device.Current.Quit, PopNavigationItem);
        }
    }

    private static bool AnswersBackKey() =>
        AllowBackButton && !Stage.Current.Root.All<Node>().Exists(node => node is { Name: MenuDialog, IsShown: true });

    private void AskAlone(string name, NavigationItem.OpenCloseEvent accept, NavigationItem.OpenCloseEvent cancel)
    {
        CloseAll();
        Ask(name, accept, cancel);
    }

    private void Ask(string name, NavigationItem.OpenCloseEvent accept, NavigationItem.OpenCloseEvent cancel)
    {
        if (GetPopup<ConfirmationPopup>(name) is not { } popup)
            return;
        popup.SetOnAccept(accept);
        popup.SetOnCancel(cancel);
        PushNavigationItem(popup);
    }
}
