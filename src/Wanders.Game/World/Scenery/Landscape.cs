namespace Wanders.Game.World;

/// <summary>Where something is drawn among all that stands in a place.</summary>
public enum Depth { Behind = -1, Among, InFront }

/// <summary>A place's sky and layers, and the ground that things stand on. Its origin is the middle of the leftmost screenful.</summary>
public sealed class Landscape : Node
{
    private readonly Node ground = new("Ground");
    private readonly Dictionary<Node, float> nearness = [];

    /// <param name="tint">Darkens all of it but its lights, outdoors.</param>
    public Landscape(PlaceData place, Material tint) : base("Landscape")
    {
        Material = place.Sky is null ? Attach(new IndoorDusk()).Tint : tint;
        Area = new(PositionOf(new(0, PlaceData.Height)), PositionOf(new(place.Width, 0)));
        if (place.Sky is { } colours)
            Add(SkyLayout.Build(Area, colours.Top, colours.Horizon));
        var underfoot = place.Layers.LastOrDefault(layer => layer.Parallax == 1);
        foreach (var layer in place.Layers)
        {
            var art = NightDress.On(new Sprite(layer.Art) { Position = PositionOf(Vector2.Zero), Children = Lights(layer.Lights) });
            Add(new Node { Components = [new ParallaxEffect(layer.Parallax)], Children = [art] });
            if (layer == underfoot)
                Add(ground);
        }
        if (underfoot is null)
            Add(ground);
    }

    /// <summary>The whole place, in its own pixels.</summary>
    public Rect Area { get; }

    /// <summary>From a point as a place's file gives it to a position in the landscape.</summary>
    public static Vector2 PositionOf(Vector2 point) => Offset(point - Screen.Centre);

    /// <summary>From a distance as a place's file gives it, y down, to one between nodes.</summary>
    public static Vector2 Offset(Vector2 distance) => new(distance.X, -distance.Y);

    /// <summary>What glows at night, if anything does.</summary>
    public static Node[] Lights(Picture? lights, float zoom = 1) => lights is null
        ? []
        : [new Sprite(lights) { Zoom = zoom, Material = Material.Plain, Visible = false, Components = [new NightOnly()] }];

    public T Stand<T>(T node, Vector2 at, Depth depth = Depth.Among) where T : Node
    {
        float near = nearness[node] = at.Y + ((int)depth * PlaceData.Height);
        int index = ground.Children.Count(other => nearness.GetValueOrDefault(other) <= near);
        node.Position = PositionOf(at);
        ground.Add(node).MoveToIndex(index);
        return node;
    }

    public void Stand(Node node, ThingData thing) =>
        Stand(node, thing.At, thing.Behind ? Depth.Behind : thing.InFront ? Depth.InFront : Depth.Among);

    public void SetLights(bool night) => AfterDark.TurnAll(this, night);
}
