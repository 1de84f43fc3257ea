/*
 * Shows a catch on a card that is built once and filled anew for each catch. Present hands the
 * details to CatchCard.Describe and then opens the popup, so the old catch is not seen on the way
 * in. The card's looping clip turns the rays and rocks the picture, while Describe decides whether
 * the rays and sparkles are visible.
 */
namespace Wanders.Game.Look;

/// <summary>Shows off a bug or a fish that has just been caught.</summary>
public class CatchPopup : Popup
{
    private readonly CatchCard card;

    public CatchPopup(string name, StringT title) : base(name, new CatchCard(title))
    {
        // The base keeps the card as a plain Node. The cast holds because this constructor made
        // the card.
        card = (CatchCard)Card;
        card.CloseButton.Click = card.KeepButton.Click = Close;
        // The card gives Sheet no close action, which leaves this button hidden until now.
        card.CloseButton.Show();
    }

    /// <param name="rarity">From 0 for common to 3 for legendary.</param>
    /// <param name="splendid">Rays and sparkles, for the best that there is of its kind.</param>
    public void Present(Picture icon, StringT name, StringT description, int rarity, bool splendid)
    {
        card.Describe(icon, name, description, rarity, splendid);
        Open();
    }
}

public class CatchCard : Sheet
{
    public const int Common = 0, Rare = 2;

    private readonly Box plate;
    private readonly Image catchIcon, rays;
    private readonly Node sparkles;
    private readonly RarityRibbon rarityTag;
    private readonly Caption catchName, catchDescription;

    public CatchCard(StringT title) : base(title, new(860, 1160))
    {
        Title.Width = 600;
        // The children run from back to front: rays, plate, picture, sparkles, and the ribbon over
        // them.
        Add(new Node
        {
            Y = 250,
            Children =
            [
                rays = new Image("ui/catch-rays", 560),
                plate = new Panel(radius: Round) { Size = new(370), Shadow = 0 },
                catchIcon = new Image(size: 290),
                sparkles = new Node { Children = [Sparkle(-250, 130, 90), Sparkle(240, 170, 64), Sparkle(265, -90, 84)] },
                rarityTag = new RarityRibbon { Y = -200 },
            ],
        });
        catchName = Add(new Caption(size: 60) { Y = -70, Width = 740 });
        Add(new Patch
        {
            Y = -245, Size = new(740, 220),
            Children = [catchDescription = new Caption(size: 38) { Fill = Axes.Both, Size = new(-60, -30), Colour = Palette.Latte }],
        });
        KeepButton = Add(new PillButton("Into the bag", icon: "ui/bag") { Anchor = Engine.Anchor.Bottom, Y = 115, Width = 500 });
        Attach(new Animator(new Clip("Show off", 3) { Loops = true, Pose = ShowOff }));
    }

    public Button KeepButton { get; }

    public void Describe(Picture icon, StringT name, StringT description, int rarity, bool splendid)
    {
        (catchIcon.Picture, catchName.Says, catchDescription.Says) = (icon, name, description);
        rarityTag.Rarity = rarity;
        // The rarity is an index into Palette.Rarities, so it must be from 0 to 3. The plate takes
        // 30% of that colour and 70% cream.
        plate.Colour = Colour.Lerp(Palette.Rarities[rarity], Palette.Cream, 0.7f);
        rays.Visible = sparkles.Visible = splendid;
    }

    internal static Image Sparkle(float x, float y, float size) => new("ui/sparkle", size)
    {
        Position = new(x, y), Silhouette = true, Colour = Palette.Carrot,
        Components = [new ThingMotion(ThingData.Motions.Twinkle, new(x, y))],
    };

    private void ShowOff(float t)
    {
        // One ray's turn, so that the loop has no seam.
        rays.Rotation = -30 * t;
        // A whole sine wave in each pass: 6 degrees at a quarter, -6 at three quarters, and 0 at
        // both ends, so the loop joins up.
        catchIcon.Rotation = 6 * MathF.Sin(t * MathF.Tau);
    }
}
