namespace Wanders.Engine;

/// <summary>The root of one loaded scene.</summary>
public sealed class Scene(string name) : Node(name);

public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }

    /// <summary>A scene is built in one go, so there is nothing between not begun and done.</summary>
    public float Progress => IsDone ? 1 : 0;
}

/// <summary>Loads scenes by name from a fixed catalogue. Requests are carried out in order at the end of the step.</summary>
public sealed class Scenes
{
    private readonly Node root;
    private readonly Node kept = new("Kept");
    private readonly Func<string, Func<Node>?> catalogue;
    private readonly Queue<Action> requests = new();

    // Set from a request to load alone until it is carried out: whatever asks for more after it is on its way out.
    private bool replacing;

    internal Scenes(Node root, Func<string, Func<Node>?> catalogue)
    {
        this.root = root;
        this.catalogue = catalogue;
        root.Add(kept);
    }

    public static Scenes Current => Stage.Current.Scenes;

    public IEnumerable<Scene> Open => root.Children.OfType<Scene>();

    /// <summary>A scene has been unloaded since this was last reset, so what it held can be let go.</summary>
    internal bool HasUnloaded { get; set; }

    public bool Exists(string name) => catalogue(name) is not null;

    public bool IsOpen(string name) => Open.Any(scene => scene.Name == name);

    /// <summary>Adds a scene beside the open ones.</summary>
    public SceneLoad Add(string name) => Request(name, alone: false);

    /// <summary>Replaces every open scene by this one.</summary>
    public SceneLoad LoadAlone(string name) => Request(name, alone: true);

    /// <summary>
    /// Unloads the scene of that name that is open now. One that a waiting request will load is another scene, and
    /// stays: a screen that unloads itself must not take its own replacement with it.
    /// </summary>
    public void Unload(string name)
    {
        if (Open.FirstOrDefault(scene => scene.Name == name) is { } scene)
            requests.Enqueue(() => Unload(scene));
    }

    /// <summary>Puts a node where no scene load reaches it. Kept nodes come first in the tree, so their hooks run first.</summary>
    public T Keep<T>(T node) where T : Node => kept.Add(node);

    internal void CarryOutRequests()
    {
        while (requests.TryDequeue(out var request))
            Safely.Run(request);
        replacing = false;
    }

    private void Unload(Scene scene)
    {
        scene.DestroyNow();
        HasUnloaded = true;
    }

    private SceneLoad Request(string name, bool alone)
    {
        var build = catalogue(name) ?? throw new ArgumentException($"There is no scene called '{name}'.", nameof(name));
        var load = new SceneLoad();
        if (replacing && !alone)
            return load;
        replacing |= alone;
        requests.Enqueue(() =>
        {
            load.IsDone = true;
            if (alone)
            {
                foreach (var scene in Open.Reverse().ToArray())
                    Unload(scene);
            }
            root.Add(new Scene(name) { Children = [build()] });
        });
        return load;
    }
}
