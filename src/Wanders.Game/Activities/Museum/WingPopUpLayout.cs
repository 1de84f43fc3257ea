/*
 * Builds the donation and construction popups of a museum wing and connects each to the component
 * that runs it. Each builder creates its component first, stores it on the shell where
 * MusuemButton finds it, and fills its public fields while putting the nodes together. The
 * component then joins its own popup. Those fields must be filled before the door calls Setup or
 * Open, which write to them.
 */
namespace Wanders.Game.Activities;

/// <summary>The two popups of a wing that is not open yet.</summary>
internal static class WingPopUpLayout
{
    public static Node Donation(GameManager shell)
    {
        // Created ahead of the nodes because the button, the slider and the sheet are given its
        // methods.
        var fund = shell.donationPopup = new MuseumDonationPopUp();
        var give = new PillButton("Donate", fund.Donate, icon: "ui/carrot") { Y = -480, Width = 460 };
        var pointer = new Pointing { Position = new(10, -14) };
        // Whole numbers suit the int cast in Offered. Each change goes to Sliding, which puts the
        // knob back if it is dragged below what has already been given.
        fund.donationSlider = new KnobSlider("Donation", Palette.Carrot)
        {
            Y = -335, Width = 720, WholeNumbers = true, Changed = _ => fund.Sliding(),
        };
        // Hung on the handle, so the pointer travels with the knob.
        fund.donationSlider.Handle!.Add(pointer);
        var sheet = new Sheet(null, new(900, 1180), fund.Close, Palette.Sky)
        {
            Title = { Visible = true, Width = 620 },
            Children =
            [
                new Image("museum/plans", 400) { Position = new(110, 330) },
                new Node { Position = new(-240, 185), Children = [ThingLayout.Living("characters/olwen", 0.9f)] },
                new Caption("This wing is only a drawing so far. Slide to choose how many carrots to give.")
                {
                    Y = 70, Size = new(780, 150),
                },
                Figure("Your gift", -200, fund.donatingAmountTMP = new Caption(size: 60)),
                Figure("Still needed", 200, fund.remainingAmountTMP = new Caption(size: 60)),
                give,
                fund.donationSlider,
            ],
        };
        // The sheet is made without a title, and Setup writes the wing's name through this
        // caption.
        fund.titleTMP = sheet.Title.Caption;
        // The hook reads Offered on each frame. With 300 carrots given and the slider at 300 the
        // offer is 0, so the button is off and the pointer shows; at 500 the offer is 200 and the
        // two swap.
        return fund.popup = new Popup("Wing fund", sheet, Layer.Page)
        {
            Components =
            [
                fund,
                new ClosesOnBack(BackOrder.Donation, fund.Close),
                new Hooks { EveryFrame = () => (give.Interactable, pointer.Visible) = (fund.Offered > 0, fund.Offered == 0) },
            ],
        };
    }

    public static Node Construction(GameManager shell)
    {
        var works = shell.musuemTimerPopUp = new MuseumConstructionPopUp();
        // The button's lambda reads shell.adsController when pressed, so the controller need not
        // exist while the layout is being built.
        var sheet = new Sheet(null, new(900, 1100), works.Close, Palette.Sky)
        {
            Title = { Visible = true, Width = 620 },
            Children =
            [
                new Sprite("museum/hoarding") { Position = new(130, 70), Children = [LobbyLayout.Hammer(new(105, 262))] },
                new Node { Position = new(-220, 70), Children = [ThingLayout.Living("characters/olwen", 0.9f)] },
                new Caption("The builders are in! Please excuse the noise.", 38) { Y = -40, Size = new(780, 120) },
                new Patch
                {
                    Y = -210, Size = new(560, 150),
                    Children =
                    [
                        new Image("ui/clock", 96) { X = -190 },
                        works.timerTMP = WorksCountdown(),
                    ],
                },
                new PillButton("One hour sooner", () => shell.adsController.ReduceMusuemDuration(), icon: "ui/video")
                {
                    Y = -420, Width = 600,
                },
            ],
        };
        works.titleTMP = sheet.Title.Caption;
        // The sheet and the back handler both get works.Close, so either way out makes the UIClose
        // that answers the UIOpen in Open.
        return works.popup = new Popup("Building site", sheet, Layer.Page)
        {
            Components = [works, new ClosesOnBack(BackOrder.MuseumTimer, works.Close)],
        };
    }

    /// <summary>
    /// Takes a caption that the caller has already stored on the popup, so the component can go on
    /// changing the number after it is placed here. The position set on it is relative to the
    /// patch, which lets both figures share one layout at x -200 and 200.
    /// </summary>
    private static Patch Figure(StringT says, float x, Caption number)
    {
        (number.Position, number.Width) = (new(40, -30), 230);
        return new Patch
        {
            Position = new(x, -140), Size = new(380, 210),
            Children =
            [
                new Caption(says) { Y = 58, Width = 340, Colour = Palette.Latte },
                new Image("ui/carrot", 84) { Position = new(-115, -30) },
                number,
            ],
        };
    }

    /// <summary>The time that the wing's building has to go, beside the clock.</summary>
    internal static Countdown WorksCountdown() => new(MuseumConstructionPopUp.Format, 68) { X = 50, Width = 360 };
}
