/*
 * Builds the backdrop of a place that has a sky: a day sky and a night sky in the same spot, with
 * one stream of clouds over both. When the hour turns, NightOnly shows or hides the night sky, and
 * its hooks hide or show the day sky in exchange. Sun, moon, stars and clouds hang under parallax
 * nodes, while the gradients fill the place's whole area.
 */
namespace Wanders.Game.World;

internal static class SkyLayout
{
    private const float SunParallax = 0.04f, CloudParallax = 0.15f;
    private const float HorizonY = -240, CloudWidth = 360, CloudPixelsPerSecond = 12;
    private const int SecondsBetweenClouds = 36, Stars = 46;

    private static readonly Colour NightTop = Colour.Hex(0x232a5c), NightHorizon = Colour.Hex(0x6a64a0);
    private static readonly Vector2 SunSpot = new(190, 640);
    private static readonly float[] CloudHeights = [690, 470, 800, 560];
    private static readonly Picture[] CloudShapes = ["sky/cloud-large", "sky/cloud-small", "sky/cloud-long"];

    public static Node Build(Rect area, Colour top, Colour horizon)
    {
        // Starts visible while the night sky starts hidden, so the two agree before the first
        // turn.
        var day = new Node("Day sky") { Children = [.. Gradient(area, top, horizon), FarAway(Sun())] };
        return new Node("Sky")
        {
            Children =
            [
                day,
                new Node("Night sky")
                {
                    Material = Material.Plain, Visible = false,
                    Components = [new NightOnly(), new Hooks { Shown = day.Hide, Hidden = day.Show }],
                    Children =
                    [
                        .. Gradient(area, NightTop, NightHorizon),
                        FarAway([.. Enumerable.Range(1, Stars).Select(Star), new Sprite("sky/moon") { Position = SunSpot }]),
                    ],
                },
                Clouds(area),
            ],
        };
    }

    /// <summary>
    /// A flat band up to the horizon line, then a blend upwards from the same colour. The band
    /// reaches 2 past the line, so that no seam shows between the boxes.
    /// </summary>
    private static Node[] Gradient(Rect area, Colour top, Colour horizon) =>
    [
        new Box { Pivot = Anchor.BottomLeft, Position = area.Min, Size = new(area.Width, HorizonY - area.Min.Y + 2), Colour = horizon },
        new Box
        {
            Pivot = Anchor.BottomLeft, Position = new(area.Min.X, HorizonY), Size = new(area.Width, area.Max.Y - HorizonY),
            Colour = top, BottomColour = horizon,
        },
    ];

    private static Node FarAway(params Node[] sights) => new() { Components = [new ParallaxEffect(SunParallax)], Children = sights };

    private static Sprite Sun() => new("sky/sun") { Position = SunSpot };

    // Steps of these two irrational sizes scatter points evenly, and the same way every night.
    private static Sprite Star(int number)
    {
        // Star 1 lands on about (351, 427) and star 2 on (62, 814). The next line then moves each
        // by 45, in a direction that depends on its number.
        var at = new Vector2(-540 + (number * 0.7549f % 1 * 1180), 940 - (number * 0.5698f % 1 * 900));
        at += new Vector2(MathF.Sin(number * number), MathF.Cos(number * number)) * 45;
        return new Sprite("sky/star")
        {
            Position = at, Zoom = 0.5f + (number % 3 * 0.25f), Components = [new ThingMotion(ThingData.Motions.Twinkle, at)],
        };
    }

    private static Node Clouds(Rect area)
    {
        // The clouds' layer follows a pan at 0.15 of its distance, so a place 1000 wider than the
        // screen needs only 150 more. A cloud's width at either end lets it come and go out of
        // sight.
        float span = Screen.Width + ((area.Width - Screen.Width) * CloudParallax) + (2 * CloudWidth);
        float gap = CloudPixelsPerSecond * SecondsBetweenClouds;
        Node[] spawns = [.. CloudHeights.Select(y => new Node { Position = new(area.Min.X - CloudWidth + span, y) })];
        var templates = CloudShapes.Select<Picture, Func<Node>>(shape => () => Cloud(shape, span));
        // Some are on their way already, or every visit would begin under an empty sky.
        for (int i = 0; i * gap < span; i++)
            spawns[i % spawns.Length].Add(Cloud(CloudShapes[i % CloudShapes.Length], span)).X = -i * gap;
        return new Node("Clouds")
        {
            Components =
            [
                new ParallaxEffect(CloudParallax),
                new CloudSpawn(spawns, [.. templates], SecondsBetweenClouds),
            ],
            Children = spawns,
        };
    }

    /// <summary>
    /// The second number is the journey's time in whole seconds: a journey of 2000 at 12 a second
    /// gives 166.
    /// </summary>
    private static Sprite Cloud(Picture shape, float journey) => new(shape)
    {
        Name = "Cloud",
        Components = [new FloatingObjects(CloudPixelsPerSecond / Camera.PixelsPerUnit, (int)(journey / CloudPixelsPerSecond))],
    };
}
