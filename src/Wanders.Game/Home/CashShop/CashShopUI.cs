/*
 * Switches between the tabs, with at most one open, and opens and closes the ad-ticket machine.
 * OpenTab checks the tab's guard, closes the others at once and slides the new one in, while
 * openTab remembers which it is. The guards are made in Init, which must run before a tab is
 * opened or closed; GameManager calls it each time it shows the shop.
 */
namespace Wanders.Game.Home;

/// <summary>The shop's three tabs, and the way to the ad-ticket machine.</summary>
public sealed class CashShopUI : Component
{
    private const float GuardSeconds = 0.5f, SlideSeconds = 0.75f, FadeSeconds = 0.5f;
    private static readonly Vector2 Lowered = new(0, -250);

    public readonly List<Tab> tabButtons = [];
    public Node dealTab = null!, carrotTab = null!, ticketTab = null!, offerwallBtn = null!, popUpGroup = null!;
    public Popup adTicketMachinePopUp = null!;

    private DebounceWrapper dealDebounce = null!, carrotDebounce = null!, ticketDebounce = null!, adPassDebounce = null!;

    // Not read from what is shown: a tab that is sliding out still is.
    private int? openTab;

    /// <summary>
    /// New guards on each call, so a press from the last visit holds nothing back in this one.
    /// </summary>
    public void Init()
    {
        (dealDebounce, carrotDebounce) = (new(GuardSeconds), new(GuardSeconds));
        (ticketDebounce, adPassDebounce) = (new(GuardSeconds), new(GuardSeconds));
        CheckOfferwallCondition();
    }

    public void CheckOfferwallCondition() => offerwallBtn.Visible = !CCPA.isMinor();

    public void OpenDealTab() => OpenTab(GameManager.DealTab);

    public void OpenCarrotTab() => OpenTab(GameManager.CarrotTab);

    public void OpenTicketTab() => OpenTab(GameManager.TicketTab);

    public void CloseDealTab() => CloseTab(GameManager.DealTab);

    public void CloseCarrotTab() => CloseTab(GameManager.CarrotTab);

    public void CloseTicketTab() => CloseTab(GameManager.TicketTab);

    /// <summary>
    /// The index must be 0 to 2, since it also picks from tabButtons. Asking for the tab that is
    /// open already closes nothing and plays no animation.
    /// </summary>
    public void OpenTab(int index)
    {
        var (tab, guard) = TabAt(index);
        if (!guard.ExecuteDebounced())
            return;
        // The tab that it replaces goes at once: fading out over the new one, it would lie on its words.
        for (int other = GameManager.DealTab; other <= GameManager.TicketTab; other++)
        {
            if (other != index)
                CloseTab(other, atOnce: true);
        }
        if (openTab == index)
            return;
        (openTab, tab.Interactable, tabButtons[index].Selected) = (index, true, true);
        AnimateRectTransform.AnimateFadeSlideIn(tab, Lowered, Vector2.Zero, SlideSeconds, FadeSeconds);
    }

    /// <summary>
    /// Opening and closing share one guard, so a close within half a second of the opening is
    /// ignored.
    /// </summary>
    public void OpenAdTicketMachine()
    {
        if (!adPassDebounce.ExecuteDebounced())
            return;
        popUpGroup.Show();
        adTicketMachinePopUp.Open();
    }

    public void CloseAdTicketMachine()
    {
        if (adPassDebounce.ExecuteDebounced())
            adTicketMachinePopUp.Close();
    }

    protected override void OnFirstFrame() => Init();

    private void CloseTab(int index, bool atOnce = false)
    {
        var (tab, guard) = TabAt(index);
        // Run for a closed tab as well, and its answer is not used: it starts the guard, so just
        // after a switch the other tabs do not answer either.
        guard.ExecuteDebounced();
        if (openTab != index)
            return;
        (openTab, tab.Interactable, tabButtons[index].Selected) = (null, false, false);
        if (atOnce)
        {
            // A slide-in may still be running, and would go on moving the tab after it is hidden.
            tab.CancelTweens();
            tab.Hide();
        }
        else
        {
            AnimateRectTransform.AnimateFadeSlideOut(tab, Vector2.Zero, Lowered, SlideSeconds, FadeSeconds);
        }
    }

    /// <summary>
    /// An index other than the first two means the ticket tab here.
    /// </summary>
    private (Node Tab, DebounceWrapper Guard) TabAt(int index) => index switch
    {
        GameManager.DealTab => (dealTab, dealDebounce),
        GameManager.CarrotTab => (carrotTab, carrotDebounce),
        _ => (ticketTab, ticketDebounce),
    };
}
