namespace Wanders.Game.Home;

/// <summary>A room as it is before anything is put in it: its wallpaper, and over that what the room has of its own.</summary>
public static class RoomLayout
{
    private const float BandHeight = 20;

    private static readonly Dictionary<Vector2, Picture> Bands = [];
    private static readonly Dictionary<(Picture Lights, Vector2 Size), Picture> LitFrames = [];

    /// <summary>Its origin is the middle of the room. Its lamps are lit, so the place's night does not tint it.</summary>
    public static Node Build(RoomFixture room, string name, out Image paper)
    {
        var size = room.Size!.Value;
        var node = new Node(name)
        {
            Size = size, Material = Material.Plain,
            Children =
            [
                paper = new Image(GameContent.Current.wallpaperData[0].itemSprite, size: 0) { Fill = Axes.Both, Tiled = true },
                new Sprite(BandOf(size)),
            ],
        };
        Node[] lights = room.Art is null ? [] : Lit(room.Lights, size);
        if (room.Art is { } art)
            node.Add(NightDress.On(new Sprite(art) { Children = lights }));
        node.Add(new Frame(lights));
        return node;
    }

    // The band under the ceiling is a picture, made once for each size of room, and by night the frame is drawn with the
    // glow that lies under it, as one picture: a shape drawn between pictures costs a renderer far more than a picture.
    private static Picture BandOf(Vector2 size)
    {
        if (!Bands.TryGetValue(size, out var band))
        {
            var half = size / 2;
            Bands[size] = band = new Collage($"room band {size}", new(new(-half.X, half.Y - BandHeight), half), () => new Node
            {
                Size = size,
                Children = [new Box { Dock = Anchor.Top, Fill = Axes.X, Height = BandHeight, Colour = Palette.Cocoa.WithAlpha(0.1f) }],
            }, seeThrough: true);
        }
        return band;
    }

    private static Node[] Lit(Picture? lights, Vector2 size)
    {
        if (lights is null)
            return [];
        if (!LitFrames.TryGetValue((lights, size), out var lit))
        {
            // Room for the outline's soft edge however small the picture is drawn, clear of the cut around it.
            var rim = size / 2 + new Vector2(2 * Palette.OutlineWidth);
            var around = new Rect(Vector2.Min(lights.Bounds.Min, -rim), Vector2.Max(lights.Bounds.Max, rim));
            LitFrames[(lights, size)] = lit = new Collage($"{lights.Name} framed", around, () => new Node
            {
                Children =
                [
                    // Cut to its own bounds, as it is when it is a picture of its own.
                    new Node
                    {
                        Position = lights.Bounds.Centre, Size = lights.Bounds.Size, Masks = true,
                        Children = [new Sprite(lights) { Position = -lights.Bounds.Centre }],
                    },
                    new Node { Size = size, Children = [new Frame([])] },
                ],
            }, seeThrough: true);
        }
        return Landscape.Lights(lit);
    }

    /// <summary>The room's outline, left to its lamps' picture while that shows.</summary>
    private sealed class Frame : Panel
    {
        private readonly Node[] lights;

        public Frame(Node[] lights) : base(Colour.Clear, 2) => (this.lights, Fill, Shadow) = (lights, Axes.Both, 0);

        protected override void Draw(Painter painter)
        {
            if (!Array.Exists(lights, light => light.Visible))
                base.Draw(painter);
        }
    }

    /// <summary>For a picture of a place that has no house to furnish in it, such as a diary page's.</summary>
    public static void StandAll(Landscape landscape, PlaceData place)
    {
        foreach (var (room, number) in place.Fixtures.OfType<RoomFixture>().Select((room, number) => (room, number)))
            landscape.Stand(Build(room, $"Room {number}", out _), Middle(room), Depth.Behind);
    }

    /// <summary>A room fixture's point is its foot.</summary>
    public static Vector2 Middle(RoomFixture room) => room.At - new Vector2(0, room.Size!.Value.Y / 2);
}
