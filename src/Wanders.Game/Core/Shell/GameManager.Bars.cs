namespace Wanders.Game.Core;

// The bars leave the picture to itself when the player does, and come back at a touch or a moving mouse.
public sealed partial class GameManager
{
    public static readonly Vector2 TopBarShown = new(-37.5f, -91);
    private static readonly Vector2 TopBarAway = new(-37.5f, 650), BottomBarAway = new(0, -300);

    public float maxIdleTime = 3;

    /// <summary>While set, the bars stay as they are.</summary>
    public bool DoNotHide;

    private float idleTimer;
    private UiEvents? presses;
    private bool heldUnderTheMouse;

    /// <summary>The bars came back (true) or left (false) for the world's sake; not raised by the two HUD operations.</summary>
    public event Action<bool>? BarsToggled;

    /// <summary>The bars are slid away.</summary>
    public bool idle { get; private set; }

    /// <summary>True brings the bars back at once; false sends them away at the next frame.</summary>
    public void ToggleIdle(bool state)
    {
        if (state)
            ShowMainHUD();
        else
            (idle, idleTimer) = (false, maxIdleTime);
        BarsToggled?.Invoke(state);
    }

    public void ShowMainHUD() => SlideBars(TopBarShown, Vector2.Zero, away: false);

    /// <summary>The drop-down menu goes with its bar, or it would keep the world from taps where no one can close it.</summary>
    public void HideMainHUD()
    {
        SlideBars(TopBarAway, BottomBarAway, away: true);
        if (ui.menuTab.Node.IsShown)
            ui.menuTab.OnCloseAnim();
    }

    /// <summary>Takes the bars away altogether, so that no touch brings them back.</summary>
    public void SetBarsVisible(bool visible) => ui.UITopGroup.Visible = ui.UIBottomGroup.Visible = visible;

    public void UISetTrueDoNotHide() => DoNotHide = true;

    public void UISetFalseDoNotHide() => DoNotHide = false;

    private void UpdateBars()
    {
        if (heldUnderTheMouse && !Input.Current.Held)
        {
            heldUnderTheMouse = false;
            ShowMainHUD();
        }
        // The glove points at the journal on the bottom bar, so it fetches the bars whatever sent them away, and then keeps them.
        if (ShowsTheWayToTheFigures)
        {
            if (idle)
                ToggleIdle(true);
            idleTimer = 0;
            return;
        }
        if (DoNotHide)
        {
            idleTimer = 0;
            return;
        }
        if (idleTimer < maxIdleTime)
        {
            idleTimer += Time.Delta;
        }
        else if (!idle)
        {
            SlideBars(IsStoreShown ? ui.UITopGroup.Position : TopBarAway, BottomBarAway, away: true);
            ui.menuTab.OnCloseAnim();
            BarsToggled?.Invoke(false);
        }
        // A mouse on its way to a button is a touch here: the click that follows should press it, not fetch the bars.
        if ((Input.Current.Held || Input.Current.Hovered) && !UIOpened)
        {
            idleTimer = 0;
            if (idle)
                ToggleIdle(true);
        }
    }

    /// <summary>
    /// A mouse is aimed, and its click must not be spent on fetching the bars. Before its press is hit-tested, bars on
    /// their way are stopped where they are if it lands on them, and held there until it lifts; otherwise they are put
    /// in at once, so that it presses what stands there when they are in. A finger lands blind, and only fetches them.
    /// </summary>
    private void BringTheBarsUnderTheMouse(Touch press)
    {
        bool settled = !idle && ui.UITopGroup.Position == TopBarShown && ui.UIBottomGroup.Position == Vector2.Zero;
        if (!press.Mouse || settled || !SaveManager.data.TutorialEnd || UIOpened || DoNotHide)
            return;
        bool wasAway = idle;
        (idle, idleTimer) = (false, 0);
        ui.UITopGroup.CancelTweens();
        ui.UIBottomGroup.CancelTweens();
        var under = UiEvents.Current.HitAt(press.Position);
        heldUnderTheMouse = under is not null && (under.IsWithin(ui.UITopGroup) || under.IsWithin(ui.UIBottomGroup));
        if (!heldUnderTheMouse)
        {
            (ui.UITopGroup.Position, ui.UIBottomGroup.Position, ui.counter.Position) = (TopBarShown, Vector2.Zero, Vector2.Zero);
            Log.Info("The bars are in.");
        }
        if (wasAway)
            BarsToggled?.Invoke(true);
    }

    protected override void OnDestroy() => presses?.Pressing -= BringTheBarsUnderTheMouse;

    private void SlideBars(Vector2 top, Vector2 bottom, bool away)
    {
        (idle, idleTimer) = (away, 0);
        ui.UITopGroup.CancelTweens();
        ui.UIBottomGroup.CancelTweens();
        ui.UITopGroup.MoveTo(top, 0.3f, Ease.OutQuad);
        // Said when they have arrived, for whoever reads the log to know what a click there would reach.
        ui.UIBottomGroup.MoveTo(bottom, 0.3f, Ease.OutQuad).Then(() => Log.Info(away ? "The bars are away." : "The bars are in."));
    }
}
