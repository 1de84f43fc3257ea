namespace Wanders.Engine;

/// <summary>A filled rectangle, with round corners, an outline and a shadow if it is given them.</summary>
public class Box(string name = "") : Node(name)
{
    /// <summary>A <see cref="Radius"/> that makes a pill or a circle of any size.</summary>
    public const float Round = float.MaxValue;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>If set, the fill runs from <see cref="Colour"/> at the top to this, with square corners.</summary>
    public Colour? BottomColour { get; set; }

    public float Radius { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    public float OutlineWidth { get; set; }

    public bool Dashed { get; set; }

    /// <summary>How far below the box its shadow falls.</summary>
    public float Shadow { get; set; }

    protected override void Draw(Painter painter) => Draw(painter, Colour);

    protected void Draw(Painter painter, Colour fill)
    {
        var shadow = OutlineColour.WithAlpha(0.2f);
        if (BottomColour is null && !Dashed && painter.Stack(Bounds, Radius, Shadow, shadow, fill, OutlineWidth, OutlineColour))
            return;
        if (Shadow > 0)
            painter.Fill(Bounds.Moved(new(0, -Shadow)), shadow, Radius);
        if (BottomColour is { } bottom)
            painter.Gradient(Bounds, fill, bottom);
        else if (fill.A > 0)
            painter.Fill(Bounds, fill, Radius);
        if (OutlineWidth > 0)
            painter.Outline(Bounds, OutlineColour, OutlineWidth, Radius, Dashed);
    }
}
