/*
 * Gives the engine's slider, toggle, dropdown and text field the game's look. The base classes
 * supply the value and the options, and the constructors here add the nodes that show them. Switch
 * and Choice bring their looks into line with Value in OnArrange, so no code has to tell them of a
 * change.
 */
namespace Wanders.Game.Look;

public class ProgressBar : Slider
{
    public ProgressBar(Colour? fill = null, string name = "") : base(name)
    {
        (Size, TapTarget) = (new(500, 40), false);
        Bar = new Box { Colour = fill ?? Palette.Leaf, Radius = Round, Dock = Engine.Anchor.Left, Fill = Axes.Y };
        // The mask cuts the bar to the track's round ends: 20 is half of the height of 40. The rim
        // is added afterwards, so that its outline lies over the bar.
        Track = Add(new Box { Colour = Palette.Sand, Radius = Round, Fill = Axes.Both, Masks = true, MaskRadius = 20, Children = [Bar] });
        Rim = Add(new Panel(Colour.Clear, Round) { Fill = Axes.Both, Shadow = 0, OutlineWidth = 5 });
    }

    protected Node Track { get; }

    protected Node Rim { get; }
}

public class KnobSlider : ProgressBar
{
    public KnobSlider(string name, Colour? fill = null) : base(fill, name)
    {
        // Taller than its track, so that it is easy to catch.
        (Size, TapTarget) = (new(500, 96), true);
        // On a filled axis the size is an inset, so 96 - 60 leaves a track 36 high.
        Track.Height = Rim.Height = -60;
        Handle = Add(new Panel(radius: Round) { Anchor = Engine.Anchor.Left, Size = new(68), Shadow = 6 });
    }
}

public class Switch : Toggle
{
    private readonly Node knob;

    public Switch(string name) : base(name)
    {
        this.Dress(Palette.Sand, Round, shadow: 0);
        Size = new(140, 76);
        knob = Add(new Panel(radius: Round) { Size = new(56), Shadow = 0, OutlineWidth = 5 });
    }

    protected override void OnArrange()
    {
        Colour = Value ? Palette.Leaf : Palette.Sand;
        // Covers 40% of the remaining way at each arrange, so the knob slides and slows: from -32
        // towards 32 it goes to -6.4, then to 8.96.
        knob.X = float.Lerp(knob.X, Value ? 32 : -32, 0.4f);
    }
}

public class Choice : Dropdown
{
    private readonly Caption chosen;

    public Choice(string name) : base(name)
    {
        this.Dress(Palette.Cream, 32, shadow: 0);
        Size = new(500, 96);
        // The words span 30 to 410 of the 500, and the arrow starts at 426.
        chosen = Add(new Caption { Fill = Axes.Both, Size = new(-120, -12), X = -30, Align = TextAlign.Left });
        Add(new Image("ui/down", 48) { Anchor = Engine.Anchor.Right, X = -50 });
    }

    /// <summary>For options that are each written in a script of their own.</summary>
    public Func<int, FontSet>? FontsOfOption { get; init; }

    protected override void OnArrange() => Word(chosen, Value);

    protected override Node MakeBackground() => new Panel(radius: 32) { TapTarget = true };

    protected override Button MakeRow(int index) => new(Options[index])
    {
        Fill = Axes.X, Height = 84, Radius = 24, Colour = index == Value ? Palette.Butter : Palette.Cream,
        Children = [Word(new Caption { Fill = Axes.Both, Size = new(-40, 0), Align = TextAlign.Left }, index)],
    };

    private Caption Word(Caption caption, int index)
    {
        // An index past the end gives a blank caption, but FontsOfOption is still asked about it.
        caption.Text = index < Options.Count ? Options[index] : "";
        if (FontsOfOption is not null)
            caption.Fonts = FontsOfOption(index);
        return caption;
    }
}

public class TextBox : TextField
{
    public TextBox(string name, StringT? hint = null) : base(name, new Caption())
    {
        this.Dress(Colour.White, 28, shadow: 0);
        Size = new(600, 96);
        // Apart from the caption that the base is given, so the hint can be faint and follow the
        // language.
        Placeholder = Add(new Caption(hint) { Fill = Axes.Both, Size = new(-56, -12), Align = TextAlign.Left, Alpha = 0.45f });
    }
}
