namespace Wanders.Tests;

public sealed partial class Player
{
    /// <summary>Opens the QA menu as its pinned button would, and goes to a section.</summary>
    public Player OpenQaMenu(string section)
    {
        CheatsManager.OpenQaMenu();
        ChooseSection(section);
        return this;
    }

    public void ChooseSection(string section)
    {
        Tap("Sections");
        Tap(section);
        Wait(0.3f);
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Fill(string field, string text, string? within = null)
    {
        Tap(within is null ? Find(field) : Find(field, within));
        Press(Key.SelectAll);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Of several things with one name, the one in a certain row. Its list is scrolled to it.</summary>
    public Node Find(string name, string within)
    {
        var found = Find(within).All<Node>().First(node => node.IsShown && node.Name == name);
        found.Ancestor<ScrollList>()?.Offset += found.Ancestor<ScrollList>()!.ScreenBounds.Centre.Y - found.ScreenPosition.Y;
        Step();
        return found;
    }

    public void Tap(string name, string within) => Tap(Find(name, within));
}
