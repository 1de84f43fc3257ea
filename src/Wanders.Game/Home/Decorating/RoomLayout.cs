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

    /// <summary>Marks a cell that the room's own window, clock or lamp fills, where no piece can stand.</summary>
    public const string OwnThing = "RoomThing";

    // Under the ceiling's beam and over the skirting the art draws across every cell; those bands hold nothing of note.
    private const float Beam = 36, Scale = 0.125f, Filled = 0.005f;

    private static readonly Dictionary<Picture, List<(int Across, int Up)>> OwnCellsOf = [];

    /// <summary>
    /// The cells, counted across from the left and up from the floor, in which the room's own art draws something: a
    /// piece there would hide it, or be drawn behind its glow at night.
    /// </summary>
    public static IReadOnlyList<(int Across, int Up)> OwnCells(RoomFixture room)
    {
        if (room.Art is not { } art)
            return [];
        lock (OwnCellsOf)
        {
            if (!OwnCellsOf.TryGetValue(art, out var cells))
                OwnCellsOf[art] = cells = Measure(art, room.Size!.Value);
            return cells;
        }
    }

    private static List<(int Across, int Up)> Measure(Picture art, Vector2 size)
    {
        using var bitmap = Bitmap.Of(art, Scale);
        byte[] alpha = bitmap.Opacities();
        // Where the room's top left corner lies in the art's pixels.
        var (fromLeft, fromTop) = ((int)(((-size.X / 2) - art.Bounds.Min.X) * Scale), (int)((art.Bounds.Max.Y - (size.Y / 2)) * Scale));
        int cell = (int)(FurnitureGridSection.CellPixels * Scale), beam = (int)(Beam * Scale);
        int across = (int)(size.X / FurnitureGridSection.CellPixels), high = (int)(size.Y / FurnitureGridSection.CellPixels);
        List<(int Across, int Up)> cells = [];
        for (int up = 0; up < high; up++)
        {
            for (int column = 0; column < across; column++)
            {
                int top = Math.Max((high - 1 - up) * cell, beam), bottom = Math.Min((high - up) * cell, (high * cell) - beam);
                int left = column * cell, filled = 0, seen = 0;
                for (int y = top; y < bottom; y++)
                {
                    for (int x = left + 1; x < left + cell - 1; x++, seen++)
                    {
                        var (px, py) = (fromLeft + x, fromTop + y);
                        if (px >= 0 && py >= 0 && px < bitmap.Width && py < bitmap.Height && alpha[(py * bitmap.Width) + px] > 128)
                            filled++;
                    }
                }
                if (filled > seen * Filled)
                    cells.Add((column, up));
            }
        }
        return cells;
    }

    /// <summary>The middle of a cell of the room, from the room's middle.</summary>
    public static Vector2 CellMiddle(Vector2 size, (int Across, int Up) cell) =>
        (-size / 2) + ((new Vector2(cell.Across, cell.Up) + new Vector2(0.5f)) * FurnitureGridSection.CellPixels);

    /// <summary>For a picture of a place that has no house to furnish in it, such as a diary page's.</summary>
    public static void StandAll(Landscape landscape, PlaceData place)
    {
        foreach (var (room, number) in place.Fixtures.OfType<RoomFixture>().Select((room, number) => (room, number)))
            landscape.Stand(Build(room, $"Room {number}", out _), Middle(room), Depth.Behind);
    }

    /// <summary>A room fixture's point is its foot.</summary>
    public static Vector2 Middle(RoomFixture room) => room.At - new Vector2(0, room.Size!.Value.Y / 2);
}
