/*
 * Runs the settings page: its controls, its tabs and the slide that opens and closes it. The
 * public node fields must be filled before the first frame, which copies the saved record into the
 * controls. From then on a handler writes a control's value to its property and to the record in
 * memory, and the record is stored when the page closes, or when the game pauses or quits while it
 * is open. Open means both visible and interactable, since a closing panel stays visible until it
 * has faded.
 */
namespace Wanders.Game.World;

/// <summary>The settings page. Every setting applies as it is changed, and all are stored when the page closes.</summary>
public sealed partial class SettingManager : SoleComponent<SettingManager>
{
    private const float SlideDistance = 250, SlideSeconds = 0.75f, FadeSeconds = 0.5f;

    private static readonly TimeSpan PromoCodeWaits = TimeSpan.FromDays(2);

    public readonly List<Node> tabBaseList = [];
    public readonly List<Tab> tabList = [];
    public Node pivotAnchor = null!, raycastBlocker = null!;
    public Slider panSpeedSlider = null!;
    public Toggle vibrateToggle = null!, textScrollingToggle = null!;
    public Dropdown languageDropdown = null!;

    /// <summary>The place for the code field.</summary>
    public Node promoCodeObj = null!;

    public static SettingManager? Instance => instance;

    public float panSpeed { get; private set; } = 1;

    public bool vibrate { get; private set; } = true;

    public bool textScrolling { get; private set; } = true;

    public Node settingCanvasGroup => pivotAnchor;

    private static GameManager Shell => GameManager.Current;

    /// <summary>
    /// Looked up afresh at each use, because loading a travel code replaces the whole record.
    /// </summary>
    private static SaveManager.Data Save => SaveManager.data;

    /// <returns>The slide, which ends when the panel is in place.</returns>
    public static Tween OnOpenAnim(Node owner, Node panel, Node group)
    {
        // Also drops a closing fade that is still running, whose Hide would otherwise take away a
        // prompt that Swap brings straight back.
        owner.CancelTweens();
        (panel.Position, panel.Interactable, group.Alpha) = (new(0, SlideDistance), true, 0);
        panel.Show();
        owner.Tween(0, 1, FadeSeconds, alpha => group.Alpha = alpha, Ease.OutSine);
        return owner.Tween(SlideDistance, 0, SlideSeconds, y => panel.Y = y, Ease.OutSine);
    }

    public static void OnCloseAnim(Node owner, Node panel, Node group)
    {
        owner.CancelTweens();
        // From here IsOpen is false, though the panel stays visible for the fade's 0.5 seconds. It
        // is hidden then, before the slide's 0.75 seconds are over.
        panel.Interactable = false;
        owner.Tween(0, SlideDistance, SlideSeconds, y => panel.Y = y, Ease.OutSine);
        owner.Tween(1, 0, FadeSeconds, alpha => group.Alpha = alpha, Ease.OutSine).Then(panel.Hide);
    }

    public void OpenSettingPage()
    {
        // Tests Visible and not IsOpen, so a page that is still fading out cannot be reopened
        // until it is hidden.
        if (!Save.TutorialEnd || pivotAnchor.Visible)
            return;
        Shell.ui.menuTab.OnCloseAnim();
        Shell.UIOpen(pivotAnchor);
        Shell.ToggleIdle(false);
        Shell.ui.UIBottomGroup.Hide();
        raycastBlocker.Show();
        // A new player gives their age only after the shell's first frame.
        CheckSocialCondition();
        supportButton.Visible = EmailHelp.CanSend;
        consent.Init();
        OnOpenAnim(Node, pivotAnchor, settingCanvasGroup).Then(() => Log.Info("The settings page is in place."));
    }

    public void CloseSettingPage()
    {
        if (!IsOpen(pivotAnchor))
            return;
        // Must come before OnCloseAnim, which ends the page's being interactable: StoreWhileOpen
        // would then take it for closed and store nothing.
        StoreWhileOpen();
        Shell.UIClose(pivotAnchor);
        Shell.ToggleIdle(true);
        Shell.ui.UIBottomGroup.Show();
        raycastBlocker.Hide();
        OnCloseAnim(Node, pivotAnchor, settingCanvasGroup);
    }

    public void AdjustPanSpeed() => Save.panSpeed = panSpeed = panSpeedSlider.Value;

    public void ToggleVibrate() => Save.vibrate = vibrate = vibrateToggle.Value;

    public void ToggleTextScrolling() =>
        Shell.dialogueController.textLerping = Save.settingSave.isTS = textScrolling = textScrollingToggle.Value;

    public void ConfirmSetting()
    {
        Log.Info("Saved Settings");
        AdjustPanSpeed();
        ToggleVibrate();
        ToggleTextScrolling();
        SaveManager.SaveGame();
    }

    public void SwitchTab(int _index)
    {
        // The two lists go by the same index, so tabList needs an entry for each tab base, in the
        // same order. An index outside them hides every tab.
        for (int i = 0; i < tabBaseList.Count; i++)
            (tabBaseList[i].Visible, tabList[i].Selected) = (i == _index, i == _index);
    }

    protected override void OnFirstFrame()
    {
        panSpeedSlider.SetSilently(panSpeed = Save.panSpeed);
        vibrateToggle.SetSilently(vibrate = Save.vibrate);
        textScrollingToggle.SetSilently(Save.settingSave.isTS);
        // Reads back the toggle just set, which brings the property and the dialogue controller in
        // line with the record.
        ToggleTextScrolling();
        languageDropdown.SetSilently((int)Save.language);
        CheckSocialCondition();
        SwitchTab(0);
        // Decided once, at the first frame: the field is hidden while no start is recorded and
        // until 48 hours after it. For other app ids its visibility is left alone.
        if (Device.Current.AppId.Contains("china", StringComparison.OrdinalIgnoreCase))
            promoCodeObj.Visible = Save.StartGameOA != 0 && Clock.Since(Save.StartGameOA) >= PromoCodeWaits;
    }

    protected override void OnPause(bool paused) => StoreWhileOpen();

    protected override void OnQuit() => StoreWhileOpen();

    /// <summary>Shown, and not on its way out.</summary>
    private static bool IsOpen(Node panel) => panel is { Visible: true, Interactable: true };

    /// <summary>Only the volumes are not in the record yet, and storing them saves all of it.</summary>
    private void StoreWhileOpen()
    {
        if (IsOpen(pivotAnchor))
            AudioManager.instance?.VolumnSlider();
    }
}
