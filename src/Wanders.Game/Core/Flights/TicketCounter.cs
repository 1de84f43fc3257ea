/*
 * Runs the kiosk from opening to take-off. FlightButton calls Setup at each opening, which
 * rebuilds the list, settles the suggested offers and draws the pass for the first of them. A
 * click on a ticket changes currentSelectedCity and redraws the pass. TakeOff then writes the
 * flight to the save, from which FlightTimer counts it down.
 */
namespace Wanders.Game.Core;

/// <summary>The kiosk: a list of destinations, and a boarding pass for the one that is chosen.</summary>
public sealed class TicketCounter : Component
{
    /// <summary>The timetable is far gloomier than the flight; see <see cref="FlightTimer.FlightTime"/>.</summary>
    private const int PrintedHours = 8;

    /// <summary>
    /// Counted from take-off, and only on leaving Mushroom Village; other departures leave letterOA
    /// as it was.
    /// </summary>
    private const int LetterDelayHours = 24;

    public readonly List<TicketButton> ticketButtonList = [];

    /// <summary>The cities that are on sale all the year round.</summary>
    public readonly List<int> availableCity = [];

    public Popup popup = null!;
    public Node content = null!, adsRefreshButton = null!;
    public Caption fullDepartTMP = null!, shortDepartTMP = null!, departureTimeTMP = null!, departureDateTMP = null!;
    public Caption fullArriveTMP = null!, shortArriveTMP = null!, arrivalTimeTMP = null!, arrivalDateTMP = null!;
    public Image stamp = null!;
    public string _flightSceneName = "";
    /// <summary>
    /// A Cities number that also serves as an index into GameManager.locations, so that list must
    /// keep the order of the enum.
    /// </summary>
    public int currentSelectedCity;

    private static SaveManager.Data Save => SaveManager.data;

    private static IEnumerable<GameManager.Location> Elsewhere =>
        GameManager.Current.locations.Where(entry => entry.city != Save.currentCity);

    /// <summary>
    /// The order matters: RandomLocation checks the saved offer against the availableCity that the
    /// first call has just filled.
    /// </summary>
    public void Setup()
    {
        SetupAvailableLocation();
        RandomLocation();
    }

    /// <summary>
    /// Event cities stay out of availableCity, so TicketOffers never suggests one. The list keeps
    /// the order of locations, which must be ascending for TicketOffers.
    /// </summary>
    public void SetupAvailableLocation()
    {
        availableCity.Clear();
        ticketButtonList.Clear();
        content.Clear();
        foreach (var city in Elsewhere.Where(city => !city.isEvent && IsAvailable(city)))
        {
            AddButton(city, TicketButton.Ordinary).Interactable = false;
            availableCity.Add((int)city.city);
        }
    }

    public void RandomLocation()
    {
        // An offer that is not on sale would otherwise be preselected, and could be a flight to nowhere.
        if (!Save.firstTicket || !availableCity.Contains(Save.ticketKiosk1))
        {
            // Marks the offers as settled, so that opening the kiosk again during the same stay
            // keeps them. With cities 1 to 5 on sale, offers of 2 and 4 move on to 3 and 5.
            Save.firstTicket = true;
            (Save.ticketKiosk1, Save.ticketKisok2) = TicketOffers.After((Save.ticketKiosk1, Save.ticketKisok2), availableCity);
        }

        DisplayAvailableButton();
    }

    /// <summary>
    /// Adds the event cities without emptying the grid, so it must follow SetupAvailableLocation; a
    /// second call alone would list them twice.
    /// </summary>
    public void DisplayAvailableButton()
    {
        ticketButtonList.ForEach(ticket => ticket._button.Interactable = true);
        currentSelectedCity = Save.ticketKiosk1;
        foreach (var city in Elsewhere.Where(city => city.isEvent && IsAvailable(city) && IsInSeason(city)))
            AddButton(city, TicketButton.Festive);

        Log.Info($"target cityName: {GameManager.Current.locations[currentSelectedCity].cityName}");
        SetupScreen(currentSelectedCity);
    }

    public void SetupScreen(int cityNum)
    {
        var cities = GameManager.Current.locations;
        var (from, to) = (cities[(int)Save.currentCity], cities[cityNum]);
        // The date is carried over with the hours: a departure at 5:14 PM on 5 MAR prints an
        // arrival at 1:14 AM on 6 MAR.
        var (departure, arrival) = (Clock.Now, Clock.Now.AddHours(PrintedHours));
        (fullDepartTMP.Says, shortDepartTMP.Text) = (from.cityName, from.cityNameShort);
        (departureTimeTMP.Says, departureDateTMP.Says) = (DateScript.Time(departure), DateScript.GetDate(departure));
        (fullArriveTMP.Says, shortArriveTMP.Text) = (to.cityName, to.cityNameShort);
        (arrivalTimeTMP.Says, arrivalDateTMP.Says) = (DateScript.Time(arrival), DateScript.GetDate(arrival));

        stamp.Picture = GameContent.Current.locations[cityNum].Stamp;
        // Stops the last stamp's tween, which would otherwise work against the new one when
        // tickets are clicked quickly.
        stamp.CancelTweens();
        stamp.Scale = new(1.6f);
        stamp.ScaleTo(1, 0.2f, Ease.OutBack);
        // Also stores any offers that RandomLocation has just drawn, as it does not save them
        // itself.
        SaveManager.SaveGame();
    }

    public void TakeOff()
    {
        var shell = GameManager.Current;
        // FlightTimer works out the time left from this moment. With an old start, OnFlight would
        // be met by a flight already over, and it would land at once.
        Save.flightStartOA = Clock.NowOA;
        if (Save.currentCity == Cities.MushroomVillage)
            Save.letterOA = Clock.Now.AddHours(LetterDelayHours).ToOADate();

        shell.randomNewActivity = true;
        shell.Travel(_flightSceneName);
        (Save.OnFlight, Save.currentLocation, Save.targetCity) = (true, _flightSceneName, shell.locations[currentSelectedCity].city);
        (Save.firstTicket, Save.resetTicket, Save.nextActivity) = (false, true, -1);
        // Saving comes after this and all the changes above, among them the cleared firstTicket
        // that makes the next Setup draw new offers.
        CloseKiosk();
        SaveManager.SaveGame();
    }

    /// <summary>
    /// Undoes what FlightButton.TakeOff did on opening: the page is taken off, idling is allowed
    /// again and the popup closes.
    /// </summary>
    public void CloseKiosk()
    {
        GameManager.Current.UIClose(Node);
        GameManager.Current.ToggleIdle(true);
        popup.Close();
    }

    public void Refresh() => AdsController.Instance.TicketRefresh();

    public void RewardedRefresh() => Delay(0.1f, () =>
    {
        // Without this Setup would keep the present offers, as long as the first is still on sale.
        Save.firstTicket = false;
        Setup();
    });

    protected override void OnShow() => adsRefreshButton.Hide();

    private static bool IsAvailable(GameManager.Location city)
    {
        if (!city.isAvailable)
            Log.Info($"Disabled Location due to isAvailable: {city.cityName}");
        return city.isAvailable;
    }

    /// <summary>
    /// A city with no requirements, null or empty, counts as in season.
    /// </summary>
    private static bool IsInSeason(GameManager.Location city)
    {
        bool inSeason = Requirement.RequirementCheck(city.requirements);
        Log.Info($"requirementCheck Ticket Counter: {inSeason}");
        if (!inSeason)
            Log.Info($"Disabled Location due to Seasonal Event: {city.cityName}");
        return inSeason;
    }

    /// <summary>
    /// Destination sets the ticket's _button, through which DisplayAvailableButton later enables
    /// every ticket in the list.
    /// </summary>
    private Button AddButton(GameManager.Location city, TicketButton.Colours colours)
    {
        var ticket = new TicketButton(this, (int)city.city, colours);
        ticketButtonList.Add(ticket);
        return content.Add(KioskLayout.Destination(ticket, GameContent.Current.locations[city.city]));
    }
}
