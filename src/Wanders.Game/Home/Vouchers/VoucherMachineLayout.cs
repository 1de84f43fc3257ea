/*
 * Lays out the voucher machine's popup and the stand in the world that opens it. Build makes one
 * controller, which ties the parts together: Screens and Prize store nodes in its fields, the
 * buttons call its methods, and the popup carries it as a component. A press on the stand tells
 * the GameManager, calls SetupTTab and then opens the popup. On closing, the card pops away first,
 * and only then is the GameManager told.
 */
namespace Wanders.Game.Home;

internal static class VoucherMachineLayout
{
    /// <summary>
    /// The panel is 880 high, so its lower edge is at -440. A button 112 high at -330 spans -386 to
    /// -274 and leaves 54 below it.
    /// </summary>
    private const float ButtonY = -330;

    public static void Build(PlaceSite site, FixtureData fixture)
    {
        var machine = new VoucherMachineController(VoucherMachineController.Trades.ByRoom(GameContent.Current));
        var cabinet = new Sheet("Voucher machine", new(900, 1160), ribbon: Palette.Plum)
        {
            Y = -110, Colour = Colour.Hex(0x8cc7b8), Title = { Width = 600 },
            Children =
            [
                new Panel { Y = 40, Size = new(780, 880), Shadow = 0, Children = [Screens(machine)] },
                new Sprite("vouchers/controls") { Y = -490 },
            ],
        };
        cabinet.Add(new Sprite("vouchers/roof") { Anchor = Anchor.Top, Y = -20 }).SendToBack();

        var popup = site.Add(new Popup("Voucher machine page", cabinet) { Components = [machine] });
        // Popup runs this when its closing clip has ended, so the UIOpen in Open is answered only
        // once the card is hidden.
        popup.Closed = () => GameManager.Current.UIClose(popup);
        popup.Attach(new ClosesOnBack(BackOrder.VoucherMachine, popup.Close));
        (cabinet.CloseButton.Click, cabinet.CloseButton.Visible) = (popup.Close, true);
        var stand = site.Stand(new WorldButton("Voucher machine", "vouchers/machine", "items/voucher-living", Open), fixture);

        // The bubble is a call to use a voucher: with none in the bag it would promise what the machine cannot give.
        void Call() => stand.Bubble.Visible = machine.HasVoucher;
        // Checked on every frame as well, since the vouchers can run out while the stand stays in
        // sight.
        stand.Attach(new Hooks { Shown = Call, EveryFrame = Call });

        void Open()
        {
            AudioManager.PlaySFX("uibob");
            GameManager.Current.UIOpen(popup);
            machine.SetupTTab();
            popup.Open();
        }
    }

    /// <summary>
    /// The assignments inside the tree are how the controller gets its nodes, so a screen that is
    /// moved or replaced must still be stored in its field. The choosing and confirmation screens
    /// share a parent, so the two can be hidden together.
    /// </summary>
    private static Node Screens(VoucherMachineController machine) => new()
    {
        Fill = Axes.Both, Masks = true,
        Children =
        [
            machine.mainMenuScreen = Screen(
                new Image("items/voucher-living", 220) { Position = new(-210, 190), Rotation = 8 },
                new Image("ui/next", 80) { Y = 190 },
                new Node
                {
                    Position = new(200, 200), Children = [new Image("ui/gift", 240) { Components = [new ThingMotion(ThingData.Motions.Bob)] }],
                },
                Words("One voucher in, one surprise out. It is always something for the tree house."),
                new PillButton("Use a voucher", machine.OpenVoucherTab) { Y = ButtonY, Width = 520 }),
            machine.noVoucherAvailableScreen = Screen(
                new Image("items/voucher-living", 300) { Y = 200, Alpha = 0.35f },
                Words("You have no vouchers. Keep an eye on the stores' shelves!"),
                Back(machine.SetupTTab)),
            machine.voucherSelectionScreen = new Node
            {
                Children =
                [
                    machine.choosingVoucherScreen = Screen(
                        new Caption("Which voucher?", 48) { Y = 365, Width = 700 },
                        machine.contentTrfm = new Grid(2, new(310, 240)) { Y = 40, Spacing = new(28) },
                        Back(machine.SetupTTab)),
                    machine.voucherConfirmationScreen = Screen(
                        machine.voucherImg = new Image(size: 340) { Y = 200 },
                        machine.voucherTMP = Words(StringT.Empty),
                        Back(machine.OpenVoucherTab, x: -200),
                        new PillButton("Swap it", machine.ConfirmTrade) { Position = new(160, ButtonY) }),
                ],
            },
            machine.presentDrop = new PresentController(),
            machine.presentOpen = Prize(machine),
        ],
    };

    private static Node Prize(VoucherMachineController machine)
    {
        var rays = new Image("ui/catch-rays", 560) { Y = 160 };
        var screen = Screen(
            rays,
            new Sprite("vouchers/open-present") { Y = -150 },
            machine.rewardImg = new Image(size: 290) { Y = 190 },
            machine.rewardTMP = new Caption(size: 52) { Y = -210, Width = 720 },
            new PillButton("Lovely!", machine.SetupTTab) { Y = ButtonY });
        // Each pass turns from 0 to -30 degrees and starts again at 0, so the jump is unseen only
        // while the picture repeats every 30 degrees.
        screen.Attach(new Animator(new Clip("Shine", 3) { Loops = true, Pose = t => rays.Rotation = -30 * t }));
        return screen;
    }

    private static Node Screen(params Node[] contents) => new() { Components = [new Arriving()], Children = contents };

    /// <summary>
    /// At 240 high around -100, the box ends at -220, clear of the buttons, whose tops are at -274.
    /// </summary>
    private static Caption Words(StringT says) => new(says, 42) { Y = -100, Size = new(680, 240) };

    /// <summary>
    /// A second button can share the row if x moves this one aside. At -200 it ends at -60, and
    /// "Swap it", 390 wide around 160, starts at -35.
    /// </summary>
    private static PillButton Back(Action back, float x = 0) =>
        new("Back", back, Palette.Sand) { Position = new(x, ButtonY), Width = 280 };
}
