/*
 * Builds the ticket kiosk: a grid of destinations, a boarding pass and the buttons beneath. Build
 * makes the TicketCounter first, since the buttons call its methods, and stores in it the nodes
 * that it later fills. The grid and the pass's captions start empty. TicketCounter.Setup fills
 * them, calling Destination for each city that it lists.
 */
namespace Wanders.Game.Core;

internal static class KioskLayout
{
    /// <summary>
    /// Two of the grid's cells at 424 and the gap of 24 come to 872, so a change to one width needs
    /// the others changed too.
    /// </summary>
    private const float PassWidth = 872, PassHeight = 620;

    /// <summary>How far above the foot of the pass its stub tears off.</summary>
    private const float Tear = 170;

    public static Node Build(GameManager shell)
    {
        var kiosk = shell.ticketCounter = new TicketCounter();
        var sheet = new Sheet("Where to?", new(970, 1480), kiosk.CloseKiosk, Palette.Sky)
        {
            Y = -70,
            Children =
            [
                kiosk.content = new Grid(2, new(424, 116)) { Y = 404, Spacing = new(24, 22) },
                BoardingPass(kiosk),
                new PillButton("Board", kiosk.TakeOff, icon: "flights/plane") { Anchor = Anchor.Bottom, Y = 110, Width = 460 },
                kiosk.adsRefreshButton = new IconButton("Other offers", "ui/video", kiosk.Refresh, 108)
                {
                    Anchor = Anchor.BottomRight, Position = new(-110, 110),
                },
            ],
        };
        // The sheet's own close and the back action both go through CloseKiosk. Closing the popup
        // alone would leave the page registered as open and the bars' idling switched off.
        return kiosk.popup = new Popup("Ticket kiosk", sheet, Layer.Page, closeState: "TicketKioskClose")
        {
            Components = [kiosk, new ClosesOnBack(BackOrder.TicketKiosk, kiosk.CloseKiosk)],
        };
    }

    /// <summary>
    /// The ticket and its button refer to each other: the button carries the ticket as a component,
    /// and the ticket recolours the button on each frame. So _button is set here, before the button
    /// is handed back to join the grid.
    /// </summary>
    public static Button Destination(TicketButton ticket, CityData.Location city)
    {
        ticket._button = new Button(city.cityName.EN, ticket.SelectTicket)
        {
            Components = [ticket],
            Children =
            [
                new Image(city.Stamp, 92) { Anchor = Anchor.Left, X = 62, Rotation = 8 },
                ticket.nameTMP = new Caption(city.cityName) { Size = new(286, 56), Position = new(50, 18), Align = TextAlign.Left },
                ticket.shortNameTMP = new Caption(size: 26)
                {
                    Text = city.cityNameShort, Width = 286, Position = new(50, -26), Align = TextAlign.Left, Colour = Palette.Latte,
                },
            ],
        };
        // The cream serves festive tickets too, since TicketButton.OnFrame puts each ticket's own
        // colours on.
        ticket._button.Dress(Palette.Cream, 34, shadow: 7);
        return ticket._button;
    }

    private static Node BoardingPass(TicketCounter kiosk)
    {
        var plane = new Image("flights/plane", 120);
        plane.Attach(new Animator(new Clip("Fly", 2.4f)
        {
            Loops = true, Pose = t => (plane.Y, plane.Rotation) = (Easing.Through(t, 122, 134, 122), Easing.Through(t, 4, -4, 4)),
        }));
        // The stub's node stands at half of Tear, 85 above the foot, so that its children are
        // placed from the middle of the strip.
        return new Node("Boarding pass")
        {
            Y = -220, Size = new(PassWidth, PassHeight),
            Children =
            [
                new Sprite("flights/boarding-pass"),
                new Caption("Boarding pass", 44) { Anchor = Anchor.Top, Y = -52, Width = 620, Colour = Colour.White },
                plane,
                Leg(-250, out kiosk.shortDepartTMP, out kiosk.fullDepartTMP, out kiosk.departureTimeTMP, out kiosk.departureDateTMP),
                Leg(250, out kiosk.shortArriveTMP, out kiosk.fullArriveTMP, out kiosk.arrivalTimeTMP, out kiosk.arrivalDateTMP),
                new Node("Stub")
                {
                    Anchor = Anchor.Bottom, Y = Tear / 2,
                    Children =
                    [
                        new Caption("Passenger", 26)
                        {
                            Position = new(-270, 28), Width = 240, Align = TextAlign.Left, Colour = Palette.Latte,
                        },
                        new Caption("Mirello", 44) { Position = new(-270, -18), Width = 240, Align = TextAlign.Left },
                        kiosk.stamp = new Image(size: 150) { Position = new(330, -8), Rotation = -12 },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// Makes one end of the journey and hands its four captions out, so that departure and arrival
    /// cannot differ in layout. At X -250 a city name 330 wide ends at -85, and its twin begins at
    /// 85, which leaves room for the plane of 120 between them.
    /// </summary>
    private static Node Leg(float x, out Caption code, out Caption city, out Caption time, out Caption date) => new()
    {
        X = x,
        Children =
        [
            code = new Caption(size: 104) { Y = 128, Size = new(300, 136), Wraps = false },
            city = new Caption(size: 34) { Y = 50, Width = 330, Colour = Palette.Latte },
            time = new Caption(size: 50) { Y = -30 },
            date = new Caption(size: 32) { Y = -84, Colour = Palette.Latte },
        ],
    };
}
