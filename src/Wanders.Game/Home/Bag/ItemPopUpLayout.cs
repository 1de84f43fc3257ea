/*
 * Builds the card that ItemDescriptionPopUp fills in, and stores each control in that component's
 * fields as it is placed. The card stacks a portrait, the texts, a quantity stepper and a row of
 * buttons. Which of these show, and what the buy, sell and step buttons do, is set by the
 * component at each opening; only Back is wired here. Closing goes through view.Close to the
 * popup, whose Closed handler is the component's own.
 */
namespace Wanders.Game.Home;

internal static class ItemPopUpLayout
{
    public static Node Build(ItemDescriptionPopUp view)
    {
        var contents = new Column
        {
            Spacing = 28, Padding = 70,
            Children =
            [
                Portrait(view),
                new Patch
                {
                    Size = new(820, 250),
                    Children =
                    [
                        view.itemNameTMP = new Caption(size: 52) { Size = new(760, 80), Y = 66 },
                        view.itemDescriptionTMP = new Caption { Size = new(740, 136), Y = -42, Colour = Palette.Latte },
                    ],
                },
                view.qtyObject = Stepper(view),
                new Row
                {
                    Spacing = 30,
                    Children =
                    [
                        view.backBtn = new PillButton("Back", view.Close, Palette.Sand) { Width = 300 },
                        view.buyBtn = Deal("Buy", out view.itemBuyPriceTMP),
                        view.sellBtn = Deal("Sell", out view.itemSellPriceTMP),
                    ],
                },
            ],
        };
        var card = new Sheet(null, new(920, 900), view.Close) { Y = -20, Children = [contents] };
        // The card follows its contents every frame, so the 900 above is only a starting height.
        card.Attach(new Hooks { EveryFrame = () => card.Height = contents.Height });
        return view.Popup = new Popup("Item popup", card, closeState: "ItemDescriptionClose")
        {
            Closed = view.CloseItemDescriptionPopUp,
            Components = [view, new ClosesOnBack(BackOrder.ItemPopup, view.Close)],
        };
    }

    private static Node Portrait(ItemDescriptionPopUp view)
    {
        var left = new Image("ui/sparkle", 70) { Position = new(-250, 90), Silhouette = true, Colour = Palette.Butter };
        var right = new Image("ui/sparkle", 50) { Position = new(250, -50), Silhouette = true, Colour = Palette.Butter };
        // The pose reads view.itemImg, which is assigned further down, so the clip must not be
        // played before this method is done.
        var admire = new Clip("Admire", 3)
        {
            Loops = true,
            Pose = t =>
            {
                // Sine and cosine over a full turn end where they began, so the loop has no jump.
                // At t = 0.25 the wave is 1: the picture stands at Y 16 without tilt, the left
                // sparkle at scale 1.05 and the right one at 0.65.
                float wave = MathF.Sin(t * MathF.Tau);
                (view.itemImg.Y, view.itemImg.Rotation) = (10 + (6 * wave), 3 * MathF.Cos(t * MathF.Tau));
                (left.Scale, right.Scale) = (new(0.85f + (0.2f * wave)), new(0.85f - (0.2f * wave)));
            },
        };
        return new Well
        {
            Size = new(360), Radius = Box.Round,
            Components = [new Animator(admire)],
            Children =
            [
                left, right,
                view.itemImg = new Image(size: 270),
                view.rarityDisplay = new RarityRibbon { Anchor = Anchor.Bottom, Y = 20 },
            ],
        };
    }

    private static Node Stepper(ItemDescriptionPopUp view) => new Well
    {
        Size = new(480, 124), Radius = Box.Round,
        Children =
        [
            view.qtyDecreaseBtn = StepButton("Fewer", "ui/minus", -176),
            view.qtyTMP = new Caption(size: 60) { Name = "Quantity", Width = 220, Wraps = false },
            view.qtyIncreaseBtn = StepButton("More", "ui/plus", 176),
        ],
    };

    /// <summary>
    /// BagPage looks for the ClickAndHoldButton on both step buttons every frame of an offer and
    /// does not check for null, so neither can go without it.
    /// </summary>
    private static IconButton StepButton(string name, Picture icon, float x) =>
        new(name, icon, size: 104) { X = x, Components = [new ClickAndHoldButton()] };

    /// <summary>
    /// The price caption is a child of the button, so it hides and shows with it. It comes back
    /// through the out parameter for the caller to keep, since the component writes the amount
    /// later.
    /// </summary>
    private static Button Deal(StringT verb, out Caption price) => new PillButton(verb, icon: "ui/carrot")
    {
        Width = 490, Caption = { Width = -310, X = -124 },
        Children = [price = new Caption(size: 46) { Size = new(160, 80), X = 52, Colour = Colour.White, Wraps = false }],
    };
}
