namespace Wanders.Game.Look;

/// <summary>A glove that keeps tapping at its own position, to show the player where to click.</summary>
public class Pointing : Node
{
    public Pointing() : base("Pointer")
    {
        var ring = Add(new Box { Colour = Colour.Clear, Radius = Box.Round, OutlineColour = Colour.White, OutlineWidth = 10 });
        var glove = Add(new Sprite("ui/pointer") { Rotation = 20 });
        Attach(new Animator(new Clip("Tap", 1.1f)
        {
            Loops = true,
            Pose = t =>
            {
                glove.Position = new Vector2(14, -40) * Easing.Through(t, 0.3f, 1.3f, 0.3f);
                (ring.Size, ring.Alpha) = (new(40 + (((2 * RingReach) - 40) * Ease.OutQuad.At(t))), 1 - t);
            },
        }));
    }

    /// <summary>How far from the point the ring grows before it fades: less where it would lie on what it points at.</summary>
    public float RingReach { get; init; } = 105;

    /// <summary>A yellow glove, for where a white one would be lost in the picture.</summary>
    public bool Bright { init => Material = value ? new() { Colour = Palette.Butter } : null; }
}
