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
