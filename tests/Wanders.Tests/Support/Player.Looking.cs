namespace Wanders.Tests;

public sealed partial class Player
{
    /// <summary>Every text that is shown, whether or not something covers it.</summary>
    public List<string> Texts => [.. Stage.Root.All<Label>().Where(label => label.IsShown && label.Text.Length > 0).Select(label => label.Text)];

    public List<Node> Named(string name) => Stage.Root.All<Node>().FindAll(node => node.IsShown && node.Name == name);

    public Node Find(string name) => Named(name) is [var node, ..] ? node : throw new InvalidOperationException($"'{name}' is not shown");

    /// <summary>The one shown node or running component of that type.</summary>
    public T Find<T>() where T : class => Stage.Root.All<T>().Single(found => found is Node { IsShown: true } or Component { IsRunning: true });

    public bool Sees(string name) => Named(name).Count > 0;

    public bool Reads(string text) => Texts.Contains(text);

    /// <summary>Draws the screen, which fails if a picture is missing. Set WANDERS_PICTURES to a folder to keep it there.</summary>
    public void TakePicture(string name)
    {
        using var picture = Bitmap.OfScreen(0.5f);
        ThrowIfCrashed();
        if (Environment.GetEnvironmentVariable("WANDERS_PICTURES") is { Length: > 0 } folder)
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"), picture.ToPng());
    }
}
