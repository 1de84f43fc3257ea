namespace Wanders.Game.Look;

/// <summary>The paper that pages and popups are laid out on, with its title on a ribbon and perhaps a way to close it.</summary>
public class Sheet : Panel
{
    public Sheet(StringT? title, Vector2 size, Action? close = null, Colour? ribbon = null) : base(Palette.Paper, 56)
    {
        (Size, TapTarget) = (size, true);
        Title = Add(new Ribbon(title, ribbon ?? Palette.Tomato) { Anchor = Engine.Anchor.Top, Visible = title is not null });
        CloseButton = Add(new IconButton("Close", "ui/close", close, 108)
        {
            Anchor = Engine.Anchor.TopRight, Position = new(-28, -18), Visible = close is not null,
        });
    }

    public Ribbon Title { get; }

    public Button CloseButton { get; }
}
