/*
 * Builds the machine that stands in the world and the page it opens. Stand wires the world button
 * to a BlindBoxShopBtn, whose click enters the shop through the game manager. Build creates a
 * BlindBoxShop and, while composing the node tree, stores nodes in the shop's public fields, with
 * ClosedBox, Controls and RevealLayout filling their share. The shop and the reveal controllers
 * act through those fields, so the whole tree must exist before the page is shown.
 */
namespace Wanders.Game.Home;

/// <summary>The machine, close up and where it stands in the world.</summary>
internal static class BlindBoxLayout
{
    /// <summary>
    /// With BlindBoxShop.RowLength at six this makes two shelves, which the offsets in ClosedBox
    /// assume: three boxes span 2 * 244 + 236 = 724 of the 760-wide row.
    /// </summary>
    private const int BoxesAShelf = 3;
    private const float BoxSize = 236;

    public static void Stand(PlaceSite site, FixtureData fixture)
    {
        var tickets = new Badge { Anchor = Anchor.Centre, Position = new(62, 40) };
        var button = new BlindBoxShopBtn(tickets.Caption);
        // The button is both the click handler and a component of the machine, so that its OnFrame
        // keeps the badge's ticket count current.
        var machine = new WorldButton("Blind-box machine", "props/blind-box-machine", "ui/gacha-ticket", button.OpenBlindBox)
        {
            Components = [button],
        };
        machine.Bubble.Add(tickets);
        machine.Bubble.Attach(new Dozing());
        site.Stand(machine, fixture);
    }

    public static Node Build(GameManager shell)
    {
        var shop = shell.blindBoxShop = new BlindBoxShop();
        var glove = new Pointing { Position = new(300, -350) };
        return new Canvas("Blind boxes", Layer.Page)
        {
            Visible = false,
            Components =
            [
                shop,
                new ClosesOnBack(BackOrder.BlindBoxShop, shop.Back),
                new Hooks { EveryFrame = () => glove.Visible = shop.InvitesFirstTicket },
            ],
            Children =
            [
                new Backdrop(Palette.Sky),
                new Image("ui/starry-paper") { Fill = Axes.Both, Tiled = true },
                new Sprite("blindboxes/machine"),
                shop.logo = new Image(size: 230) { Position = new(-290, 640) },
                shop.subtitle = new Caption(size: 50) { Position = new(100, 630), Size = new(500, 110) },
                new Node
                {
                    Y = 190, Size = new(760, 620), Masks = true,
                    Children = [.. Enumerable.Range(0, BlindBoxShop.RowLength).Select(number => ClosedBox(shop, number))],
                },
                shop.cover = new Node("Glass") { Y = 190, Size = new(760, 620) },
                shop.soldOutSign = new Ribbon("All gone! More tomorrow.", Palette.Tomato, 44) { Y = 300, Width = 680, Rotation = 4 },
                Controls(shop),
                shop.tapPopUp = new Ribbon("Pick a box!", Palette.Butter)
                {
                    Y = -150, Visible = false, Components = [new Arriving()],
                },
                new Node { Position = new(400, -900), Children = [ThingLayout.Living("characters/pom", 1.1f)] },
                shop.backBtn = new PillButton("Leave", shop.Back, Palette.Sand) { Position = new(-350, -860), Width = 280 },
                glove,
                RevealLayout.Fall(shop),
                RevealLayout.Card(shop),
            ],
        };
    }

    private static Button ClosedBox(BlindBoxShop shop, int number)
    {
        // Shelf 0 is the upper one. Box 4 gives shelf 1, place 1, and so stands at x = 0, y = 135
        // - 300 = -165.
        var (shelf, place) = Math.DivRem(number, BoxesAShelf);
        // Each box has its own controller, so hasBeenSelected and the node that BlindBoxPopIn
        // hides belong to this box alone; paid and selectedBox are shared through the shop.
        var events = new GachaponAnimController(shop);
        var picture = new Image(size: BoxSize) { Dock = Anchor.Bottom };
        var box = new Button($"Box {number}", () => events.SelectBox(number))
        {
            Position = new(244 * (place - 1), 135 - (300 * shelf)),
            Size = new(BoxSize),
            Children = [picture],
            Components =
            [
                events,
                new Animator(
                    new Clip("Waiting", 1.2f) { Loops = true, Pose = Fidget },
                    new Clip(GachaponAnimController.Selected, 0.9f) { Pose = Topple, Ended = events.BlindBoxPopIn }),
            ],
        };
        // The number is also the box's slot in the saved row: LoadCollection reads it here, and
        // SelectBox hands the same number to OpenBox.
        shop.collectionDisplays.Add(new(box, picture, number));
        return box;

        // Once a ticket is in, every box begs to be the one.
        void Fidget(float t)
        {
            // The box number shifts the wave by that many radians, so the boxes take turns: box 0
            // peaks at t = 0.25, box 1 at about 0.41. The negative half tilts the picture without
            // lowering it.
            float eager = shop.tapPopUp.Visible ? MathF.Sin((t * MathF.Tau) - number) : 0;
            (picture.Y, picture.Rotation) = (18 * Math.Max(0, eager), 4 * eager);
        }

        void Topple(float t)
        {
            // Doubling t fits the hop into the first half of the clip. The fall reaches 700 at the
            // end, more than the masked row's height of 620, before BlindBoxPopIn hides the box.
            picture.Y = Easing.Through(t * 2, 0, 30, 40) - (700 * Ease.InQuad.At((t - 0.5f) * 2));
            picture.Rotation = Easing.Through(t, 0, 9, -9, 9, -6, -24);
        }
    }

    /// <summary>
    /// The shadow is the button's sibling, not its child, so OnButtonJump can lift the button while
    /// the shadow stays down and shrinks. The label has its own node because Pay lowers it while
    /// the pressed picture shows.
    /// </summary>
    private static Node Controls(BlindBoxShop shop) => new()
    {
        Y = -200,
        Children =
        [
            new Patch
            {
                Position = new(-200, -54), Size = new(360, 96),
                Children = [new Image("ui/gacha-ticket", 96) { X = -104 }, shop.ticketTMP = new Caption(size: 52) { X = 50, Width = 200 }],
            },
            new Patch
            {
                Position = new(-200, -166), Size = new(360, 96),
                Children =
                [
                    new Image("ui/clock", 72) { X = -116 },
                    new Caption("New boxes in", 24) { Position = new(44, 22), Width = 240, Colour = Palette.Latte },
                    shop.timerTMP = RefillCountdown(),
                ],
            },
            shop.buttonBaseShadow = new Box
            {
                Position = new(244, -184), Size = new(330, 50), Radius = Box.Round, Colour = Palette.Cocoa.WithAlpha(0.25f),
            },
            shop.buttonBase = new Button("Pay", shop.Pay)
            {
                Position = BlindBoxShop.ButtonRests, Size = new(330, 170),
                Children =
                [
                    shop.buttonImage = new Sprite(BlindBoxShop.buttonOnState),
                    shop.buttonImageText = new Node
                    {
                        Position = BlindBoxShop.ButtonTextUp,
                        Children =
                        [
                            new Caption("Open", 48) { X = 14, Width = 166, MinFontSize = 22, Colour = Colour.White },
                            new Image("ui/gacha-ticket", 90) { X = 156 },
                        ],
                    },
                ],
            },
        ],
    };

    /// <summary>The time to the next row of boxes, beside the clock.</summary>
    internal static Countdown RefillCountdown() => new(BlindBoxShop.WordTime, 38) { Position = new(44, -16), Width = 240 };
}
