namespace Wanders.Game.Core;

/// <summary>An airport's counter. Its attendant says a word, and her line ends by opening the kiosk.</summary>
public sealed class FlightButton : Component
{
    private const int EventLine = 0, OrdinaryLine = 1;
    private const int ExpressDays = 3;

    public readonly NPC flightAttendant;
    public Caption timing = null!, expressTicketText = null!;
    public Node expressTicketObj = null!, flightBadgeObj = null!;

    public FlightButton() => flightAttendant = new NPC("avery").On(nameof(TakeOff), TakeOff);

    /// <summary>The scene in which a flight from here is spent.</summary>
    public required string _flightSceneName { get; init; }

    public bool eventLocation { get; init; }

    public void Board()
    {
        GameManager.Current.dialogueController.RunDialogue(flightAttendant, eventLocation ? EventLine : OrdinaryLine);
        if (!eventLocation)
            AudioManager.PlaySFX("UIBob");
    }

    public void TakeOff()
    {
        var shell = GameManager.Current;
        var kiosk = shell.ticketCounter;
        kiosk.popup.Open();
        // The bars go as the kiosk opens, as for the journal: left for their usual three seconds, the bottom one's
        // buttons would peek out under Board.
        Delay(0.1f, () =>
        {
            shell.UIOpen(kiosk.Node);
            shell.ToggleIdle(false);
        });
        kiosk._flightSceneName = _flightSceneName;
        kiosk.Setup();
    }

    public void ExpressTicketActivated()
    {
        var data = SaveManager.data;
        if (data.premiumData.expressTicket == 0)
            Log.Info("You do not have enough express ticket");
        if (data.premiumData.expressTicket < 1)
            return;

        data.premiumData.usedExpressTicket = true;
        data.locationStartOA = Clock.Now.AddDays(-ExpressDays).ToOADate();
        GameManager.Current.AddExpressTicket(-1);
        TakeOff();
    }

    public void ShowExpressTicketTab() => GameManager.Current.OpenCashShopTab(GameManager.TicketTab);

    /// <summary>Every flight is free to board, so the badge always stands in for the express tickets.</summary>
    public void UpdateExpressTicketAirport()
    {
        expressTicketText.Text = $"x {SaveManager.data.premiumData.expressTicket}";
        expressTicketObj.Visible = expressTicketText.Visible = false;
        flightBadgeObj.Show();
    }

    protected override void OnShow()
    {
        UpdateExpressTicketAirport();
        GameManager.Current.TicketsChanged += UpdateExpressTicketAirport;
    }

    protected override void OnHide() => GameManager.instance?.TicketsChanged -= UpdateExpressTicketAirport;
}
