namespace Wanders.Game.World;

/// <summary>Something that changes after dark. A place turns them all at once, as it opens and when the hour turns.</summary>
public abstract class AfterDark : Component
{
    public abstract void Turn(bool night);

    public static void TurnAll(Node root, bool night) => root.All<AfterDark>().ForEach(each => each.Turn(night));
}

/// <summary>Marks a node that is shown at night only.</summary>
public sealed class NightOnly : AfterDark
{
    public override void Turn(bool night) => Node.Visible = night;
}

/// <summary>A picture that has a night of its own, and wears it after dark.</summary>
public sealed class NightDress(Picture day) : AfterDark
{
    public override void Turn(bool night) => ((PictureNode)Node).Picture = Daylight.AtHour(day, night);

    /// <summary>Dresses the node for the night if its picture has a night variant.</summary>
    public static T On<T>(T node) where T : PictureNode
    {
        if (node.Picture is { } day && day.HasVariant(Daylight.NightVariant))
            node.Attach(new NightDress(day));
        return node;
    }
}

/// <summary>
/// Indoors the lamps are on, and night is only a thin tint. As a tint and not a veil drawn over the place, it leaves the
/// lamps' glow, which is drawn untinted, as bright as it is.
/// </summary>
public sealed class IndoorDusk : AfterDark
{
    // As a fifth of #3a2f55 laid over white.
    private static readonly Colour Dusk = Colour.Hex(0xd8d5dd);

    /// <summary>For the place to wear.</summary>
    public Material Tint { get; } = new();

    public override void Turn(bool night) => Tint.Colour = night ? Dusk : Colour.White;
}
