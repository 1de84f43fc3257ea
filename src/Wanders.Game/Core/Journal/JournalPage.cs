namespace Wanders.Game.Core;

/// <summary>The paper of the open journal, with a heading and perhaps a way back.</summary>
public class JournalPage : Node
{
    public JournalPage(StringT? title, Action? back = null)
    {
        (Size, Position) = (new(820, 1400), new(16, 16));
        Attach(new Arriving());
        Title = Add(new Caption(title, 58) { Anchor = Engine.Anchor.Top, Y = -76, Width = 560 });
        if (back is not null)
            Add(new IconButton("Back", "ui/back", back, 100) { Anchor = Engine.Anchor.TopLeft, Position = new(64, -76) });
    }

    public Caption Title { get; }
}

/// <summary>The foot of an album's page: how many there are, between the arrows that turn it.</summary>
public sealed class AlbumFooter : Node
{
    public AlbumFooter(Action newer, Action older)
    {
        (Anchor, Y) = (Engine.Anchor.Bottom, 84);
        Newer = Add(new IconButton("Newer", "ui/previous", newer, 104) { X = -320 });
        Count = Add(new Caption(size: 42) { Colour = Palette.Latte });
        Older = Add(new IconButton("Older", "ui/next", older, 104) { X = 320 });
    }

    public Button Newer { get; }

    public Caption Count { get; }

    public Button Older { get; }
}

/// <summary>Mirello keeps a page company while it has nothing on it.</summary>
public sealed class EmptyNote : Node
{
    public EmptyNote(StringT says)
    {
        Add(new Image("characters/mirello/read", 380) { Y = 140 });
        Add(new Caption(says, 40) { Y = -170, Size = new(660, 200), Colour = Palette.Latte });
    }
}
