namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public TicketCounter ticketCounter = null!;

    /// <summary>Where a flight from that city is spent. The event cities have craft of their own.</summary>
    public static string FlightSceneFrom(Cities city) => city switch
    {
        Cities.FortuneVillage => "fv_transit",
        Cities.EasterIsland => "ei_transit",
        _ => "FlightCabin",
    };

    public sealed partial class UI
    {
        public FlightTimer flightTimer = null!;

        public Node flightTimerObj => flightTimer.Node;
    }
}
