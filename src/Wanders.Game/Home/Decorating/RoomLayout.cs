namespace Wanders.Game.Home;

/// <summary>A room as it is before anything is put in it: its wallpaper, and over that what the room has of its own.</summary>
public static class RoomLayout
{
    private const float BandHeight = 20;

    private static readonly Dictionary<Vector2, (Picture Band, Picture Frame)> Edges = [];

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
                new Sprite(EdgesOf(size).Band),
            ],
        };
        if (room.Art is { } art)
            node.Add(new Sprite(art) { Children = Landscape.Lights(room.Lights) });
        node.Add(new Panel(Colour.Clear, 2) { Fill = Axes.Both, Shadow = 0 });
        return node;
    }

    // The band under the ceiling and the frame are pictures, made once for each size of room: drawn as shapes, each
    // would come between the pictures around it, which costs a renderer far more than one more picture does.
    private static (Picture Band, Picture Frame) EdgesOf(Vector2 size)
    {
        if (Edges.TryGetValue(size, out var edges))
            return edges;
        var (half, rim) = (size / 2, new Vector2(Palette.OutlineWidth));
        Node Walls(Node edge) => new() { Size = size, Children = [edge] };
        var band = new Collage($"room band {size}", new(new(-half.X, half.Y - BandHeight), half), () => Walls(new Box
        {
            Dock = Anchor.Top, Fill = Axes.X, Height = BandHeight, Colour = Palette.Cocoa.WithAlpha(0.1f),
        }), seeThrough: true);
        var frame = new Collage($"room frame {size}", new(-half - rim, half + rim), () => Walls(new Panel(Colour.Clear, 2)
        {
            Fill = Axes.Both, Shadow = 0,
        }), seeThrough: true);
        return Edges[size] = (band, frame);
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
