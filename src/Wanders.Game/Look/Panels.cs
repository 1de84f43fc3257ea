namespace Wanders.Game.Look;

/// <summary>An outlined card.</summary>
public class Panel : Box
{
    public Panel(Colour? fill = null, float radius = 48) => this.Dress(fill ?? Palette.Cream, radius);
}

/// <summary>A hollow in a sheet, for a row of a list or a picture.</summary>
public class Well : Box
{
    public Well() => (Colour, Radius) = (Palette.Sand, 32);
}

/// <summary>A stitched patch for a description.</summary>
public class Patch : Box
{
    public Patch() => (Colour, Radius, OutlineColour, OutlineWidth, Dashed) = (Palette.Cream, 36, Palette.Biscuit, 5, true);
}

/// <summary>A pill with a few words on it: a title, a name, a rarity.</summary>
public class Ribbon : Panel
{
    public Ribbon(StringT? says, Colour fill, float fontSize = 52) : base(fill, Round)
    {
        Size = new(fontSize * 10, fontSize * 2);
        Caption = Add(new Caption(says, fontSize) { Fill = Axes.Both, Size = new(-fontSize, -12), Colour = Palette.InkOn(fill) });
    }

    public Caption Caption { get; }
}

/// <summary>A count on the corner of a picture.</summary>
public class Badge : Box
{
    public Badge()
    {
        (Colour, Radius, Size) = (Palette.Cocoa, Round, new(80, 54));
        (Anchor, Position) = (Engine.Anchor.BottomRight, new(-28, 24));
        Caption = Add(new Caption(size: 32) { Fill = Axes.Both, Size = new(-14, 0), Colour = Colour.White, Wraps = false });
    }

    public Caption Caption { get; }
}

/// <summary>The red dot on a button that has news.</summary>
public class NewsDot : Panel
{
    public NewsDot() : base(Palette.Tomato, Round)
    {
        (Size, Shadow, Anchor, Position) = (new(36), 0, Engine.Anchor.TopRight, new(-14));
        Attach(new NotifyEffect());
    }
}

/// <summary>Covers the screen and takes every tap that nothing in front of it takes.</summary>
public class Backdrop : Box
{
    public Backdrop(Colour? colour = null) : base("Backdrop") => (Colour, Fill, TapTarget) = (colour ?? Palette.Dusk, Axes.Both, true);
}
