/*
 * Puts an airport's attendant in her place and makes her the way into a flight. The FlightButton
 * is made first, because the attendant takes her portrait, her click and her component from it.
 * The nodes made after it are then handed back to it, so that it can keep their text and
 * visibility up to date.
 */
namespace Wanders.Game.Core;

internal static class AirportLayout
{
    public static void Build(PlaceSite site, FixtureData fixture)
    {
        var city = GameContent.Current.locations[site.Place.City];
        var counter = new FlightButton { _flightSceneName = GameManager.FlightSceneFrom(city.city), eventLocation = city.isEvent };
        var attendant = new WorldButton("Airport counter", counter.flightAttendant.defultPortrait, "flights/plane", counter.Board)
        {
            Components = [counter],
        };
        attendant.Art!.Attach(new Breathing(fixture.At));
        counter.flightBadgeObj = attendant.Bubble;

        // A child of the attendant, so that a click on the sign is a click on the counter.
        attendant.Add(new Sprite("flights/sign")
        {
            Anchor = attendant.Pivot, Position = new(280, 16), TapTarget = true, Material = Material.Plain,
            Children =
            [
                counter.timing = new Caption("Now boarding", 38) { Y = 335, Size = new(254, 80), Colour = Palette.Cream },
                counter.expressTicketObj = new IconButton("Express ticket", "ui/express-ticket", counter.ExpressTicketActivated)
                {
                    Y = 200,
                },
                counter.expressTicketText = new Caption { Y = 110 },
            ],
        }).SendToBack();
        // The counter's OnShow writes to the badge, the ticket button and its caption, so these
        // are assigned before she is stood in the place.
        site.Stand(attendant, fixture);
    }
}
