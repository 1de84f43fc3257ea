/*
 * Lays out a card for one figure and fills it on demand. The constructor builds both the common
 * and the legendary dressing, and Present picks one and sets picture, name and description, so it
 * must run before the card is seen. The animator then springs the picture out and keeps it
 * swaying.
 */
namespace Wanders.Game.Home;

/// <summary>A figure in the spotlight, as the machine reveals it and as the album shows it again.</summary>
public sealed class FigureCard : Sheet
{
    private const int CommonRibbon = 0, LegendaryRibbon = 3;

    public readonly Image gachaDisplayImage;
    public readonly Caption titleTMP, descTMP;
    /// <summary>
    /// Shine and display come in pairs by rarity, and Present shows one pair and hides the other.
    /// </summary>
    public readonly Node commonShine, legendaryShine, commonDisplay, legendaryDisplay;

    private readonly RarityRibbon ribbon;

    public FigureCard(StringT closeWords, Action close) : base(null, new(880, 1280))
    {
        // Raised, and the rosette a little smaller, so that its tails end above the figure's name.
        Add(new Node
        {
            Y = 290,
            Children =
            [
                commonShine = new Image("ui/catch-rays", 700) { Silhouette = true, Colour = Palette.Sand },
                legendaryShine = new Image("ui/catch-rays", 840) { Silhouette = true, Colour = Palette.Butter },
                commonDisplay = new Panel(radius: Round) { Size = new(520), Shadow = 0 },
                legendaryDisplay = new Sprite("blindboxes/rosette")
                {
                    Scale = new(0.88f),
                    Children = [CatchCard.Sparkle(-340, 220, 110), CatchCard.Sparkle(350, 40, 80), CatchCard.Sparkle(-320, -190, 70)],
                },
                gachaDisplayImage = new Image(size: 420),
                ribbon = new RarityRibbon { Y = -275 },
            ],
        });
        titleTMP = Add(new Caption(size: 62) { Y = -140, Width = 760 });
        descTMP = new Caption(size: 38) { Fill = Axes.Both, Size = new(-60, -30), Colour = Palette.Latte };
        Add(new Patch { Y = -310, Size = new(760, 210), Children = [descTMP] });
        Add(new PillButton(closeWords, close) { Anchor = Engine.Anchor.Bottom, Y = 115, Width = 500 });
        // The first clip drives only the picture's scale and the second only rotations, so the
        // hand-over leaves the picture at the size the spring ended on.
        Attach(new Animator(
            new Clip("Spring out", 0.9f) { Pose = t => gachaDisplayImage.Scale = new(Ease.Spring.At(t)), Next = "Show off" },
            new Clip("Show off", 3) { Loops = true, Pose = ShowOff }));
    }

    public void Present(BlindBoxData.Data.Character figure)
    {
        // There are two looks only, so a rarity other than Legendary gets the common one.
        bool legendary = figure.rarity == BlindBoxData.Data.Character.Rarity.Legendary;
        (gachaDisplayImage.Picture, titleTMP.Says, descTMP.Says) = (figure._characterIcon, figure._name, figure._description);
        legendaryShine.Visible = legendaryDisplay.Visible = legendary;
        commonShine.Visible = commonDisplay.Visible = !legendary;
        ribbon.Rarity = legendary ? LegendaryRibbon : CommonRibbon;
    }

    private void ShowOff(float t)
    {
        // One ray's turn, so that the loop has no seam.
        commonShine.Rotation = legendaryShine.Rotation = -30 * t;
        // A whole sine turn starts and ends at 0, so this sway loops without a jump too; it peaks
        // at 4 when t = 0.25.
        gachaDisplayImage.Rotation = 4 * MathF.Sin(t * MathF.Tau);
    }
}
