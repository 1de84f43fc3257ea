/*
 * Draws the fishing line and poses the float, the catch, the splash and the angler for the clips
 * that call Throw, Bob, Tug, Slacken and Land. Each of these calls Pose first, which sets the lean
 * and slack and hides the catch, the label and the shadow, and then shows what it needs. The
 * float's position is measured from its spot on the water, with 0 at the surface. Draw reads the
 * slack and that position to hang the line. Ripples and FishShadow move by animators of their own.
 */
using static Wanders.Engine.Easing;

namespace Wanders.Game.Activities;

/// <summary>The line, the float and what swims round it. Each movement is posed for a progress from 0 to 1.</summary>
internal sealed class Tackle : Node
{
    private const int LineSegments = 14;
    private const float Dangle = 130;

    /// <summary>In her fishing picture.</summary>
    private static readonly Vector2 RodTip = new(300, 330);

    private readonly Node angler, tip;
    private readonly Vector2 water;
    private readonly Ripples ripples = new();
    private readonly FishShadow shadow = new() { Y = -36 };
    private readonly Sprite bobber = new("fishing/float"), splash = new("fishing/splash");
    private readonly Ribbon escaped = new("It got away!", Palette.Paper) { Size = new(460, 96), Material = Material.Plain };
    private float slack;

    public Tackle(Node angler, float anglerScale, Vector2 water) : base("Tackle")
    {
        (this.angler, this.water) = (angler, water);
        // A child of the angler's first sprite, so the rod's tip follows when she leans. The
        // angler must have at least one sprite.
        tip = angler.All<Sprite>()[0].Add(new Node { Position = RodTip * anglerScale });
        Add(new Node { Position = water, Children = [shadow, ripples] });
        // Its lower edge is the surface, which hides as much of the float as has gone under.
        Add(new Node
        {
            Position = water, Pivot = Engine.Anchor.Bottom, Size = new(1600), Masks = true, Children = [bobber, Catch],
        });
        // Anchored to the lower edge of the masking box, which lies on the water, so a negative Y
        // puts them under the surface and out of sight.
        bobber.Anchor = Catch.Anchor = Engine.Anchor.Bottom;
        bobber.Material = Catch.Material = Material.Plain;
        Add(splash).Position = water;
        Add(escaped);
    }

    public Image Catch { get; } = new(size: 170) { Rotation = -80 };

    /// <summary>From the float's place on the water to where it hangs under the rod.</summary>
    private Vector2 Hanging => ToLocal(tip.GlobalPosition) - water - new Vector2(0, Dangle);

    public void Throw(float t)
    {
        // The float hangs for the first third, flies until 0.7 and then settles in the water.
        float flown = Between(t, 0.33f, 0.7f), sunk = Between(t, 0.7f, 1);
        Pose(lean: Through(Between(t, 0, 0.7f), 0, 16, -6, 0), sag: 50 * flown, splashing: sunk);
        // The first term brings the float from the rod to the water. The second is an arc, 0 at
        // both ends and 620 x 0.25 = 155 high halfway.
        bobber.Position = (Hanging * (1 - flown)) + new Vector2(0, (620 * flown * (1 - flown)) + Through(sunk, 0, -26, 6, 0));
        ripples.Visible = sunk > 0;
    }

    public void Bob(float t)
    {
        Pose(lean: 0, sag: 50);
        (bobber.Position, bobber.Rotation) = (new(0, Through(t, 0, -8, 0, -4, 0)), Through(t, 0, 6, -6, 0));
        // Has to come after Pose, which hides the shadow.
        shadow.Show();
    }

    public void Tug(float t)
    {
        Pose(lean: Through(t, -5, 2, -5), sag: 0, splashing: t);
        bobber.Position = new(Through(t, -12, 12, -12), Through(t, -64, -30, -64));
    }

    public void Slacken(float t)
    {
        // Ends at 50, the sag that Bob holds, so the line does not jump when casting resumes.
        Pose(lean: 0, sag: Through(t, 0, 110, 70, 50));
        bobber.Position = new(0, -50 * (1 - Ease.Spring.At(t)));
        (escaped.Visible, escaped.Alpha) = (true, Math.Min(1, 5 * (1 - t)));
        // The label rises by 40 during the clip. It stays solid until 0.8 and then fades, with an
        // alpha of 0.5 at 0.9.
        escaped.Position = new(water.X / 3, 450 + (40 * t));
    }

    public void Land(float t)
    {
        Pose(lean: Through(t, -4, 14, 8), sag: 0, splashing: t);
        // Runs from the water to the place under the rod, and the catch hangs 96 below the float
        // all the way.
        bobber.Position = Hanging * Ease.OutBack.At(t);
        (Catch.Visible, Catch.Position, ripples.Visible) = (true, bobber.Position - new Vector2(0, 96), false);
    }

    protected override void Draw(Painter painter)
    {
        // The wide dark stroke goes first, so that the narrow light one on top of it keeps a dark
        // rim.
        DrawLine(painter, Palette.Cocoa, 6);
        DrawLine(painter, Palette.Cream, 2.5f);
    }

    private void DrawLine(Painter painter, Colour colour, float width)
    {
        // The line ends 56 above the float's position but never below the surface: with the float
        // at -64 the sum is -8, so 0 is used.
        Vector2 from = ToLocal(tip.GlobalPosition), to = water + new Vector2(bobber.X, Math.Max(0, bobber.Y + 56)), last = from;
        for (int i = 1; i <= LineSegments; i++)
        {
            float along = (float)i / LineSegments;
            // The sag is 0 at both ends and greatest in the middle, where 2 x 0.5 x 0.5 = 0.5. A
            // slack of 50 moves that point by (-12.5, -25).
            var next = Vector2.Lerp(from, to, along) + (new Vector2(-0.5f, -1) * slack * 2 * along * (1 - along));
            painter.Line(last, next, colour, width);
            last = next;
        }
    }

    private void Pose(float lean, float sag, float splashing = 0)
    {
        (angler.Rotation, slack) = (lean * Math.Sign(water.X), sag);
        (splash.Visible, splash.Alpha) = (splashing > 0, 1 - (splashing * splashing));
        // The splash grows from 0.5 to 1.2 while its alpha falls from 1 to 0. It is hidden when
        // splashing is 0.
        splash.Scale = new(0.5f + (0.7f * Ease.OutCubic.At(splashing)));
        Catch.Visible = escaped.Visible = shadow.Visible = false;
    }
}

/// <summary>Rings that keep spreading on the water.</summary>
internal sealed class Ripples : Node
{
    private const int Rings = 3;

    public Ripples()
    {
        for (int i = 0; i < Rings; i++)
            Add(new Sprite("fishing/ripple"));
        Attach(new Animator(new Clip("Spread", 3) { Loops = true, Pose = Spread }));
    }

    private void Spread(float t)
    {
        for (int i = 0; i < Rings; i++)
        {
            // Spaces the rings a third of a cycle apart: at 0.5 their ages are 0.5, 0.83 and 0.17.
            // A ring has faded to nothing by age 1, which hides its leap back to the small size.
            float age = (t + ((float)i / Rings)) % 1;
            (Children[i].Scale, Children[i].Alpha) = (new(0.2f + (0.8f * age)), 1 - age);
        }
    }
}

/// <summary>Something that swims to and fro just under the surface.</summary>
internal sealed class FishShadow : Node
{
    public FishShadow()
    {
        var fish = Add(new Sprite("fishing/shadow"));
        Attach(new Animator(new Clip("Circle", 6)
        {
            Loops = true,
            Pose = t =>
            {
                // One full turn per loop, so the end meets the start. The cosine also turns the
                // fish round: it is mirrored while swimming right, and the factor of 3 keeps the
                // flip short, near the ends of the path.
                var (sin, cos) = MathF.SinCos(t * MathF.Tau);
                (fish.Position, fish.Scale) = (new(70 * sin, -12 * cos), new(Math.Clamp(-3 * cos, -1, 1), 1));
            },
        }));
    }
}
