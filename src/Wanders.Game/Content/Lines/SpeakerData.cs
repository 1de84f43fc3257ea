namespace Wanders.Game.Content;

/// <summary>The lines of one speaker, by number or by key. Saves store the numbers of those that have been heard.</summary>
public sealed class SpeakerData(string name, Field file) : Table<LineData>(file.List(line => new LineData(line)))
{
    /// <summary>The name of the file, which is a character's key.</summary>
    public string Name => name;
    public Origin Origin { get; } = new(file.Origin.File);
}
