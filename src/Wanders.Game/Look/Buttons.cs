namespace Wanders.Game.Look;

/// <summary>A button with words on it, and perhaps a picture after them. Tests know it by its English words.</summary>
public class PillButton : Button
{
    /// <param name="fill">Leaf goes ahead, sand goes back, tomato cannot be undone.</param>
    public PillButton(StringT? says, Action? click = null, Colour? fill = null, Picture? icon = null) : base(says?.EN ?? "", click)
    {
        this.Dress(fill ?? Palette.Leaf, Round);
        Size = new(390, 112);
        // The icon reaches 114 in from the right; the words stop a little short of it.
        float iconRoom = icon is null ? 0 : 100;
        Caption = Add(new Caption(says, 42)
        {
            Fill = Axes.Both, Size = new(-56 - iconRoom, -14), X = -iconRoom / 2, MinFontSize = 22, Colour = Palette.InkOn(Colour),
        });
        if (icon is not null)
            Add(new Image(icon, 84) { Anchor = Engine.Anchor.Right, X = -72 });
    }

    public Caption Caption { get; }
}

/// <summary>A round button with a picture.</summary>
public class IconButton : Button
{
    public IconButton(string name, Picture? icon, Action? click = null, float size = 124) : base(name, click)
    {
        this.Dress(Palette.Cream, Round);
        Size = new(size);
        Icon = Add(new Image(icon, size * 0.74f));
    }

    public Image Icon { get; }
}

/// <summary>One of a row of tabs, with a picture or with words.</summary>
public class Tab : Button
{
    public Tab(string name, Action? click = null) : base(name, click)
    {
        this.Dress(Palette.Sand, 36, shadow: 8);
        Size = new(192, 112);
    }

    public Picture Icon { init => Add(new Image(value, 92)); }

    public StringT Says { init => Add(new Caption(value) { Fill = Axes.Both, Size = new(-24, -12) }); }

    public bool Selected { set => Colour = value ? Palette.Butter : Palette.Sand; }
}

/// <summary>A cell of a grid of things: a picture, and a badge for how many.</summary>
public class Slot : Button
{
    public Slot(string name, Action? click = null, float size = 192) : base(name, click)
    {
        (Colour, Radius, OutlineColour, Size) = (Palette.Sand, 36, Palette.Cocoa, new(size));
        Icon = Add(new Image(size: size * 0.82f));
        Badge = Add(new Badge { Visible = false });
    }

    public Image Icon { get; }

    public Badge Badge { get; }

    public bool Selected { set => OutlineWidth = value ? Palette.OutlineWidth : 0; }
}
