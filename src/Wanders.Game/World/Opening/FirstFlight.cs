/*
 * Draws the flight as a scene masked to a growing circle, with the land, the clouds and the plane
 * moving at different rates. The constructor assembles the layers once and hides them; Fly then
 * sets the whole pose from a progress of 0 to 1 and keeps no state between calls, so any moment
 * can be shown directly.
 */
using static Wanders.Engine.Easing;

namespace Wanders.Game.World;

/// <summary>From the mushrooms over the sea to Ola, seen through a circle that opens on the village.</summary>
internal sealed class FirstFlight : Node
{
    private const float WidestIris = 2300, Distance = 2160;

    private static readonly Vector2 TopLeft = new(-Screen.Width / 2f, Screen.Height / 2f);

    private readonly Sprite land =
        new("opening/crossing") { Position = TopLeft, Children = Landscape.Lights("opening/crossing-glow") };
    private readonly Sprite propeller = new("opening/propeller") { X = 392 };
    private readonly Node plane, clouds;

    public FirstFlight() : base("First flight")
    {
        (Masks, Material) = (true, GameManager.Current.nightMat);
        Add(SkyLayout.Build(Rect.Around(Vector2.Zero, Screen.Size), Colour.Hex(0x9fd4e4), Colour.Hex(0xfdf0d5)));
        Add(land);
        plane = Add(new Node
        {
            Material = Material.Plain,
            Children =
            [
                Aboard("characters/mirello/cheer", -60, 0.8f),
                Aboard("characters/avery", 170, 0.7f),
                new Sprite("opening/plane"),
                propeller,
            ],
        });
        clouds = Add(new Node { Children = [Cloud(500, -90), Cloud(1700, 620), Cloud(2700, -20), Cloud(3900, 560)] });
        // Comes after the layers have been added, so that they are there to be turned for the
        // night.
        AfterDark.TurnAll(this, Daylight.IsNight);
        Hide();
    }

    public void Fly(float t)
    {
        Visible = t > 0;
        // Width and height grow together and the mask radius is half the width, which keeps the
        // opening a circle. Halfway through its growth, at t = 0.06, the quadratic ease gives a
        // quarter of 2300, or 575.
        Size = new(WidestIris * Ease.InQuad.At(Between(t, 0, 0.12f)));
        MaskRadius = Width / 2;
        land.X = TopLeft.X - (Distance * Ease.InOutSine.At(Between(t, 0.1f, 0.92f)));
        // Clouds cover 5200 while the land covers 2160, so they rush past as if nearer.
        clouds.X = -5200 * t;
        plane.Position = new(Through(t, -260, -20, 20, 0, 150), Through(t, -120, 260, 340, 240, -60) + (12 * MathF.Sin(t * 30)));
        plane.Rotation = Through(t, 14, 8, -1, -6, -9);
        plane.Scale = new(Through(t, 0.6f, 1, 1, 1, 0.6f));
        // Scaling by a cosine flattens and flips the blades, which reads as spinning: 260 radians
        // make about 41 turns in a flight.
        propeller.Scale = new(1, MathF.Cos(t * 260));
    }

    private static Node Aboard(Picture traveller, float x, float zoom) =>
        new() { Position = new(x, 10), Children = [ThingLayout.Living(traveller, zoom)] };

    private static Sprite Cloud(float x, float y) => new("sky/cloud-large") { Position = new(x, y), Zoom = 1.7f };
}
