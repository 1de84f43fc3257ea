/*
 * Builds the node trees for cross-promotion: a canvas that holds the manager and its two anchors,
 * and the views that the manager and the example scene ask for. Each view goes through View, which
 * makes the item, lets a callback lay out the body around it and attaches the clips. Along the way
 * the helpers fill in the item's promoImage and promoName, which SetData later writes to. Each
 * call makes a new view, and the caller must add it to a parent.
 */
using static QuillmossCrossPromo.CrossPromoManager;

namespace QuillmossCrossPromo;

/// <summary>The manager's canvas, and the five views. A view starts hidden.</summary>
internal static class CrossPromoLayout
{
    private const float FrameWidth = 16, DropHeight = 500;

    private static readonly StringT Heading = "More from Quillmoss";

    public static Node Build()
    {
        // ShowBanner and ShowIcon copy the global position of these anchors when they first place
        // a view, so both must be set here.
        var manager = new CrossPromoManager();
        return new Canvas("Cross-promotion", Layer.CrossPromo)
        {
            Components = [manager],
            Children =
            [
                manager.bannerAnchor = new Node { Anchor = Anchor.Top, Y = -190 },
                manager.iconAnchor = new Node { Anchor = Anchor.BottomRight, Position = new(-150, 150) },
            ],
        };
    }

    public static CrossPromoItem LargeBanner() => View("Promoted banner", item =>
    {
        // 896 by 280 is 1.4 times the 640 by 200 of a LargeBanner picture, which keeps its
        // proportions.
        var frame = Frame(item, new(896, 280));
        frame.Add(Name(item, 34, new(-250, -150)));
        frame.Add(Close(item, 84));
        return frame;
    });

    public static CrossPromoItem Icon() => View("Promoted icon", item =>
    {
        // No name ribbon is made here, so promoName stays null and SetData skips the text.
        var frame = Frame(item, new(160));
        frame.Add(Close(item, 64));
        return frame;
    });

    public static CrossPromoItem Popup() => View("Promoted popup", behind: new Backdrop(), body: item =>
        new Sheet(Heading, new(900, 1100), item.HideItem)
        {
            Children = [Frame(item, new(750, 625), new(0, 110)), Name(item, 48, new(0, -225)), Visit(item, new(0, -415))],
        });

    public static CrossPromoItem FullscreenPortrait() =>
        Fullscreen("Promoted full screen", heading: new(0, 680), picture: new(0, 190), visit: new(0, -420), guide: new(0, -880));

    public static CrossPromoItem FullscreenLandscape() => Fullscreen(
        "Promoted wide screen", heading: new(530, 290), picture: new(-380, 10), visit: new(530, 90), guide: new(530, -400));

    /// <summary>
    /// Both layouts share one 960 by 720 frame, which has the 4:3 shape of a 2048 by 1536 landscape
    /// picture; only the positions differ. The name is centred 385 below the picture's centre, just
    /// past the frame's lower edge at 360 + 16 = 376.
    /// </summary>
    private static CrossPromoItem Fullscreen(string name, Vector2 heading, Vector2 picture, Vector2 visit, Vector2 guide) =>
        View(name, behind: new Backdrop(Palette.Sky) { BottomColour = Palette.Paper }, body: item => new Node
        {
            Fill = Axes.Both,
            Children =
            [
                new Caption(Heading, 72)
                {
                    Position = heading, Size = new(760, 190), Colour = Palette.Cream, Rim = Palette.Cocoa,
                },
                Frame(item, new(960, 720), picture),
                Name(item, 60, picture - new Vector2(0, 385)),
                Visit(item, visit),
                new Sprite("characters/mirello/cheer") { Position = guide },
                new IconButton("Close", "ui/close", item.HideItem) { Anchor = Anchor.TopRight, Position = new(-100) },
            ],
        });

    private static CrossPromoItem View(string name, Func<CrossPromoItem, Node> body, Backdrop? behind = null)
    {
        var item = new CrossPromoItem();
        var moving = body(item);
        var view = new Node(name)
        {
            Visible = false, Fill = Axes.Both,
            Components = [item, new RaycastDetector()],
            Children = behind is null ? [moving] : [behind, moving],
        };
        // Offset and scale move the body alone, so a backdrop stays still, while alpha fades the
        // whole view. Each clip sets all three values, so nothing is left over from the clip
        // before.
        void Pose(float y, float scale, float alpha) => (moving.Y, moving.Scale, view.Alpha) = (y, new(scale), alpha);
        // The item plays clips by name, so these names must match Rest, Exit and the AdDirection
        // members. Top starts 500 above its place and settles at 0, and Pop grows from nothing to
        // full size. Exit ends at a scale of 1 - 1/3, two thirds, with alpha 0.
        view.Attach(new Animator(
            new Clip(CrossPromoItem.Rest) { Pose = _ => Pose(0, 1, 1) },
            new Clip(nameof(AdDirection.Top), 0.5f) { Pose = t => Pose(DropHeight * (1 - Ease.OutBack.At(t)), 1, 1) },
            new Clip(nameof(AdDirection.Pop), 0.35f) { Pose = t => Pose(0, Ease.OutBack.At(t), Ease.OutCubic.At(t)) },
            new Clip(CrossPromoItem.Exit, 0.25f) { Pose = t => Pose(0, 1 - (Ease.InBack.At(t) / 3), 1 - t) }));
        return item;
    }

    private static Button Frame(CrossPromoItem item, Vector2 size, Vector2 at = default)
    {
        item.promoImage = new() { Size = size };
        // The border adds 16 on each side: a picture of 896 by 280 gets a button of 928 by 312.
        // The inner node masks the picture to round its corners.
        var frame = new Button("Promoted game", item.GoToGame)
        {
            Position = at, Size = size + new Vector2(2 * FrameWidth),
            Children = [new Node { Size = size, Masks = true, MaskRadius = 30, Children = [item.promoImage] }],
        };
        frame.Dress(Palette.Cream, 44);
        return frame;
    }

    private static Ribbon Name(CrossPromoItem item, float fontSize, Vector2 at)
    {
        // Starts without text; SetData fills it through promoName once a picture has loaded.
        var ribbon = new Ribbon(null, Palette.Butter, fontSize) { Position = at };
        item.promoName = ribbon.Caption;
        return ribbon;
    }

    private static PillButton Visit(CrossPromoItem item, Vector2 at) =>
        new("Take a look", item.GoToGame, icon: "ui/sparkle") { Position = at, Width = 520 };

    private static IconButton Close(CrossPromoItem item, float size) =>
        new("Close", "ui/close", item.HideItem, size) { Anchor = Anchor.TopRight, Position = new(-8) };
}
