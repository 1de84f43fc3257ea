using System.Text.Json;

namespace Wanders.Game.World;

/// <summary>
/// The English texts that the game's code gives the player, listed by the text catalogue since the running game
/// cannot read its own code. A test holds the list to the code.
/// </summary>
public static class InterfaceTexts
{
    public static string File => Path.Combine(ContentFolder.Path, "translations", "interface.json");

    /// <summary>Empty when the list is missing or unreadable.</summary>
    public static IReadOnlyList<StringT> Read()
    {
        try
        {
            return [.. (JsonSerializer.Deserialize<string[]>(System.IO.File.ReadAllText(File)) ?? []).Select(text => new StringT(text))];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{File} could not be read: {e.Message}");
            return [];
        }
    }
}
