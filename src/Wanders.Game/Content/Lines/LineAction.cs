namespace Wanders.Game.Content;

/// <summary>Something for the game to do when a line ends. Content only names it; the game says what the name means.</summary>
public sealed record LineAction(string Name, string? Argument, Origin Origin)
{
    /// <summary>Written as <c>Name</c>, or as <c>Name argument</c>.</summary>
    internal static LineAction Read(Field action)
    {
        string[] words = action.Word().Split(' ', 2, StringSplitOptions.TrimEntries);
        return new(words[0], words.ElementAtOrDefault(1), action.Origin);
    }
}
