/*
 * Builds the page on which fish or bugs are given to the museum, together with the prompt that
 * asks for a last yes. The DonationBoxPopUp made here holds the state and does the work; this code
 * hands it the nodes that it fills, slides and opens. Nothing tells the page of a change: Follow
 * reads the box every frame and sets the words, the button and the placeholders to suit.
 */
namespace Wanders.Game.Activities;

internal static class DonationBoxLayout
{
    private static readonly StringT Invitation = "Click what you would like to give. One of each is all I need.";
    private static readonly StringT NoFish = "No fish in your bag that we haven't got. Do come back when one bites!";
    private static readonly StringT NoBugs = "No bugs in your bag that we haven't got. Do keep your net handy!";
    private static readonly StringT Thanks = "Splendid! Thank you. I shall start on the labels at once.";

    public static Node Build(GameManager shell)
    {
        var box = shell.DonationBoxPopUp = new DonationBoxPopUp();
        var backdrop = new Backdrop();
        var words = new Caption { Fill = Axes.Both, Size = new(-56, -24) };
        var give = new PillButton("Donate", box.DonateConfirmation, icon: "ui/gift") { Y = -600, Width = 460 };
        var emptyTray = new Caption("Your gifts go here", 38) { Width = 700, Colour = Palette.Latte };
        var emptyBag = new Image(size: 260) { Silhouette = true, Colour = Palette.Biscuit };
        Picture fish = "ui/fish", bug = "ui/bug";
        box.inventoryContent = new Grid(5, new(DonationInventoryIcon.Side)) { Spacing = new(18), Padding = new(14) };
        box.donatingItemContent = new Row { Spacing = 18, Padding = 4 };
        // Starts hidden, because OpenDonationBox does nothing while the sheet is visible.
        box.baseObj = new Sheet("Gifts for the museum", new(940, 1420), box.CloseDonationBox, Palette.Sky)
        {
            Visible = false,
            Title = { Width = 660 },
            Children =
            [
                new Node { Position = new(-320, 390), Children = [ThingLayout.Living("characters/olwen", 0.75f)] },
                new Patch { Position = new(120, 505), Size = new(600, 220), Children = [words] },
                new Patch { Y = 65, Size = new(860, 600) },
                emptyBag,
                new ScrollList(box.inventoryContent) { Y = 65, Size = new(860, 580) },
                new Image("ui/down", 56) { Y = -268 },
                new Patch
                {
                    Y = -400, Size = new(860, 200),
                    Children = [emptyTray, new ScrollList(box.donatingItemContent, Axes.X) { Size = new(820, 166) }],
                },
                give,
            ],
        };
        // The box is a component of this canvas, so the Node that it passes to UIOpen and UIClose
        // is the whole page, backdrop included.
        return new Canvas("Donation box", Layer.Page)
        {
            Visible = false,
            Components = [box, new ClosesOnBack(BackOrder.DonationBox, box.CloseDonationBox), new Hooks { EveryFrame = Follow }],
            Children = [backdrop, box.baseObj, box.donationConfirmObj = Confirmation(box)],
        };

        void Follow()
        {
            bool wantsFish = box.donationType == DonationBoxPopUp.DonationType.Fish;
            // Copies the sheet's fade, so the backdrop needs no tween of its own.
            backdrop.Alpha = box.baseObj.Alpha;
            // There must be a pick before Donate can be clicked. The tray's hint is shown in just
            // the opposite case.
            give.Interactable = box.donatingItems.Count > 0;
            emptyTray.Visible = !give.Interactable;
            (emptyBag.Visible, emptyBag.Picture) = (box.inventoryItems.Count == 0, wantsFish ? fish : bug);
            // The order matters. Thanks come first, from the first gift until the box is set up
            // again; then the invitation, if the bag had anything to offer; and only then the line
            // for an empty list of that kind. Given species keep their icons, so giving the last
            // one does not make the list count as empty.
            words.Says = box.HasReceived ? Thanks : !emptyBag.Visible ? Invitation : wantsFish ? NoFish : NoBugs;
        }
    }

    private static Popup Confirmation(DonationBoxPopUp box)
    {
        // "Not yet" only closes the prompt, so the picks stay in the tray.
        var prompt = new Prompt("Donate these?", "ui/gift", "One of each will leave your bag and live here for good.",
            new PillButton("Not yet", Close, Palette.Sand), new PillButton("Yes, donate", Confirm));
        return new Popup("Donation check", prompt) { Components = [new ClosesOnBack(BackOrder.ItemPopup, Close)] };

        void Close() => box.donationConfirmObj.Close();

        void Confirm()
        {
            box.Donate();
            Close();
        }
    }
}
