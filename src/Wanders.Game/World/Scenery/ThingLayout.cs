/*
 * Turns a thing's data into nested nodes, so that nothing overwrites another's values: the
 * outermost takes its position from whoever places it, the next holds the flip, an optional one is
 * moved by ThingMotion, and the innermost is the sprite, whose scale Breathing sets each frame if
 * it is a figure. MakeTalkable adds a bubble and a tap area to a villager's node.
 */
namespace Wanders.Game.World;

/// <summary>Builds what stands in a place. Each node has its foot on its position.</summary>
public static class ThingLayout
{
    private const float HeldSize = 128;

    private static readonly Vector2 Paw = new(112, 118), Mouth = new(0, 120);

    public static Node Build(ThingData thing)
    {
        // A thing that is not a figure must be PropData, or the cast throws.
        var body = thing is FigureData figure ? Figure(figure) : Prop((PropData)thing);
        if (thing.Motion != ThingData.Motions.None)
            body = new Node { Components = [new ThingMotion(thing.Motion, thing.At)], Children = [body] };
        var facing = new Node { Scale = Facing(thing), Children = [body] };
        return new Node(NameOf(thing)) { Children = [facing] };
    }

    /// <summary>An activity's things, each made by <paramref name="build"/>, around the activity's point.</summary>
    public static Node Group(ActivityData activity, Func<ThingData, Node> build)
    {
        var group = new Node($"Activity {activity.Number}");
        // These points are relative to the activity's, so y is turned over but the landscape's
        // origin is not subtracted.
        foreach (var thing in activity.Things)
            group.Add(build(thing)).Position = Landscape.Offset(thing.At);
        return group;
    }

    /// <summary>A character who breathes and blinks.</summary>
    public static Sprite Living(Picture art, float zoom = 1, Vector2 at = default) =>
        new(art) { Zoom = zoom, Components = [new Breathing(at)] };

    public static void MakeTalkable(Node node, VillagerData villager)
    {
        // Flip and scale are worked into the bounds here, because Build keeps them on inner nodes
        // and not on the outermost.
        var body = ArtOf(villager).Bounds.Transformed(Matrix3x2.CreateScale(Facing(villager) * villager.Scale));
        var bubble = node.Add(new Sprite("ui/bubble")
        {
            Y = body.Max.Y + 30, Zoom = 0.85f, Material = Material.Plain, IsMarker = true,
            Components = [new ThingMotion(ThingData.Motions.Bob, villager.At)],
        });
        // Raises only the top, so that a tap on the bubble counts as one on the villager.
        var withBubble = body with { Max = new(body.Max.X, bubble.Y + bubble.Bounds.Max.Y) };
        node.Attach(new Collider { Tag = Tags.Talkable, Area = withBubble });
        node.Attach(new NPC(villager.Character));
    }

    private static Vector2 Facing(ThingData thing) => new(thing.Flip ? -1 : 1, 1);

    private static string NameOf(ThingData thing) =>
        thing is FigureData figure ? GameContent.Current.characterData[figure.Character]._name.EN : ((PropData)thing).Art.Name;

    private static Picture ArtOf(FigureData figure) =>
        figure is MirelloData mirello ? mirello.Art : GameContent.Current.characterData[figure.Character].Picture;

    private static Node Prop(PropData prop) =>
        NightDress.On(new Sprite(prop.Art) { Zoom = prop.Scale, Children = Landscape.Lights(prop.Lights, prop.Scale) });

    private static Node Figure(FigureData figure)
    {
        var sprite = Living(ArtOf(figure), figure.Scale, figure.At);
        var grip = figure is MirelloData { Pose: MirelloData.Poses.Eat } ? Mouth : Paw;
        // Both size and place follow the figure's scale: at 0.5, a thing in the paw has size 64
        // and sits at (56, 59) from the foot.
        if (figure.Holds is { } held)
            sprite.Add(new Image(held, HeldSize * figure.Scale) { Position = grip * figure.Scale });
        return sprite;
    }
}
