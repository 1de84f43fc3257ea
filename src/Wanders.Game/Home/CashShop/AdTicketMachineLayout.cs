/*
 * Places the ad-ticket machine in the world and builds its popup, which has a pass view and an
 * explanation on one sheet. Build hands the nodes to an AdTicketMachineUI, which decides what
 * shows, and stores the popup and its group in the shop's UI, through which it is opened and
 * closed.
 */
namespace Wanders.Game.Home;

/// <summary>The machine's popup, and the machine itself where it stands in the world.</summary>
internal static class AdTicketMachineLayout
{
    public const string Art = "props/ad-ticket-machine";

    /// <summary>
    /// The shop's UI is looked up at the click, so it need not exist yet when the machine is
    /// placed.
    /// </summary>
    public static void Stand(PlaceSite site, FixtureData fixture) => site.Stand(
        new WorldButton("Ad-ticket machine", Art, "ui/video", () => GameManager.Current.cashShop.cashShopUI.OpenAdTicketMachine()),
        fixture);

    public static Node Build(CashShopUI shop)
    {
        var machine = new AdTicketMachineUI();
        // Filled before the sheet is built, because the sheet copies these nodes into its
        // children. The order must match the goals in AdTicketMachineUI, which picks a pass by
        // index.
        machine.freeTier.AddRange(
            [Pass("shop/pass-bronze", "Bronze pass"), Pass("shop/pass-silver", "Silver pass"), Pass("shop/pass-gold", "Gold pass")]);
        // Both views lie on the same sheet and ShowView shows one at a time. It also writes the
        // toggle's words, which is why that button starts without any.
        var sheet = new Sheet("Ad-ticket machine", new(880, 1100), shop.CloseAdTicketMachine, Palette.Leaf)
        {
            Title = { Width = 620 },
            Children =
            [
                machine.freeTierObj = new Node
                {
                    Children =
                    [
                        new Image("ui/catch-rays", 520) { Y = 220, Components = [new ThingMotion(ThingData.Motions.Sway)] },
                        .. machine.freeTier,
                        new Caption("Videos watched to the end") { Y = -160, Width = 740, Colour = Palette.Latte },
                        Bar(machine.sliderComponent),
                    ],
                },
                machine.aboutObj = new Node
                {
                    Children =
                    [
                        new Image(Art, 460) { Y = 220 },
                        new Caption("It counts the videos you watch and prints a pass to match. The pass is only for showing off.", 40)
                        {
                            Y = -180, Size = new(740, 260),
                        },
                    ],
                },
                machine.toggleButton = new PillButton(null, machine.ToggleTier, Palette.Sand)
                {
                    Name = "Turn over", Anchor = Anchor.Bottom, Y = 115, Width = 460,
                },
            ],
        };
        // The machine component sits on the popup, so showing the popup runs its OnShow and picks
        // the pass afresh. The sheet's close action and the back key share one method, and Closed
        // hides the surrounding group as well.
        shop.adTicketMachinePopUp = new Popup("Ad-ticket popup", sheet, Layer.CashShop + 1)
        {
            Components = [machine, new CountsAsPage(), new ClosesOnBack(BackOrder.Notice, shop.CloseAdTicketMachine)],
            Closed = () => shop.popUpGroup.Hide(),
            Deafens = true,
        };
        return shop.popUpGroup = new Node { Visible = false, Children = [shop.adTicketMachinePopUp] };
    }

    /// <summary>
    /// The passes share one position, which works because ChangeFreeTier leaves no more than one
    /// visible. The node is named by the English text, while the caption takes the whole StringT.
    /// </summary>
    private static Node Pass(Picture picture, StringT name) => new(name.EN)
    {
        Children =
        [
            new Image(picture, 420) { Y = 220, Components = [new ThingMotion(ThingData.Motions.Bob)] },
            new Caption(name, 58) { Y = -70, Width = 740 },
        ],
    };

    /// <summary>
    /// The fill is docked left and gets its width from UpdateFill, which scales to the same
    /// FullWidth as this node, so a reached goal fills the bar exactly.
    /// </summary>
    private static Node Bar(SliderComponent bar) => new()
    {
        Y = -250,
        Size = new(SliderComponent.FullWidth, 72),
        Components = [bar],
        Children =
        [
            new Well
            {
                // A radius of 36 is half the height of 72, which rounds the ends and clips the
                // fill to them.
                Fill = Axes.Both, Masks = true, MaskRadius = 36,
                Children = [bar.fillTransform = new Box { Colour = Palette.Butter, Dock = Anchor.Left, Fill = Axes.Y }],
            },
            new Panel(Colour.Clear, Box.Round) { Fill = Axes.Both, Shadow = 0 },
            bar.sliderText = new Caption(size: 40),
        ],
    };
}
