namespace Wanders.Game.World;

/// <summary>A character looking out of a round frame, who blinks, and nods along while speaking.</summary>
public sealed class Portrait : Node
{
    private const float Diameter = 236, Zoom = 0.86f;

    /// <summary>How far above the middle of the frame the top of the head comes, whatever the character's height.</summary>
    private const float Crown = 122;

    private readonly Box background;
    private readonly Sprite figure;
    private Picture? awake, blinking;

    public Portrait(Func<bool> isSpeaking) : base("Portrait")
    {
        Size = new(Diameter);
        background = Add(new Panel(radius: Box.Round) { Fill = Axes.Both });
        figure = new Sprite { Zoom = Zoom };
        Add(new Node { Fill = Axes.Both, Masks = true, MaskRadius = Diameter / 2, Children = [figure] });
        Add(new Panel(Colour.Clear, Box.Round) { Fill = Axes.Both, Shadow = 0 });
        Attach(new Animator(new Clip("Idle", 3.6f)
        {
            Loops = true,
            Pose = t =>
            {
                figure.Picture = t is > 0.6f and < 0.64f ? blinking : awake;
                float nod = isSpeaking() ? MathF.Sin(t * MathF.Tau * 12) * 4 : MathF.Sin(t * MathF.Tau) * 2;
                figure.Y = Crown - figure.Bounds.Max.Y + nod;
            },
        }));
    }

    public Picture Picture
    {
        get => awake!;
        set => (figure.Picture, awake, blinking) = (value, value, value.Variant("blink"));
    }

    /// <summary>The character's own colour, of which the background is a pale wash.</summary>
    public Colour Tint { set => background.Colour = Colour.Lerp(value, Palette.Cream, 0.62f); }
}
