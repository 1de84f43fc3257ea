using System.Diagnostics.CodeAnalysis;

namespace Wanders.Engine;

/// <summary>
/// One thing in a scene: a rectangle with children, and components that give it behaviour. This file holds the tree and
/// the life cycle; its siblings hold placement and appearance.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>For people and tests. Game code holds references instead of looking names up.</summary>
    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>Back to front. Setting it in an initialiser appends, so a subclass keeps the children that it made.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>This node's own switch. Changing it runs the hooks of all that appears or disappears, at once.</summary>
    public bool Visible
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True while this node and all its ancestors are visible and on the stage.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Scene? Scene => Ancestor<Scene>();

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    /// <summary>Puts a node in front of this one's other children, taking it from its old parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Refresh();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public void BringToFront() => MoveToIndex(int.MaxValue);

    public void SendToBack() => MoveToIndex(0);

    public void MoveToIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Takes effect at the end of the step.</summary>
    public void Destroy() => Stage.Current.DestroyLater(this);

    /// <summary>Hides every child now and destroys it at the end of the step, so that a list can be refilled at once.</summary>
    public void Clear()
    {
        foreach (var child in children.ToArray())
        {
            child.Hide();
            child.Destroy();
        }
    }

    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool Has<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>The nearest node or component of that type, from this node upwards.</summary>
    public T? Ancestor<T>() where T : class => this as T ?? Get<T>() ?? Parent?.Ancestor<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Every node and component of that type at or below this node, in tree order, hidden ones included.</summary>
    public List<T> All<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void MakeRoot() => IsShown = true;

    internal void CollectRunning(List<Component> running)
    {
        running.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsShown)
                child.CollectRunning(running);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Hide();
        foreach (var node in All<Node>())
        {
            node.IsDestroyed = true;
            Safely.Run(node, static destroyed => destroyed.OnDestroyed());
            foreach (var component in node.components.ToArray())
                component.Finish();
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>For widgets; the game's behaviour belongs in components.</summary>
    protected virtual void OnShownChanged() { }

    protected virtual void OnDestroyed() { }

    private void Collect<T>(List<T> found) where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found);
    }

    private bool ShouldShow => Visible && !IsDestroyed && Parent is { IsShown: true };

    // The whole branch is marked before any hook runs, so that a hook can rely on what lies below it.
    private void Refresh()
    {
        if (IsShown == ShouldShow)
            return;
        List<Node> changed = [];
        Mark(changed);
        foreach (var node in changed)
        {
            for (int i = 0; i < node.components.Count; i++)
                node.components[i].Refresh();
        }
    }

    private void Mark(List<Node> changed)
    {
        if (IsShown == ShouldShow)
            return;
        IsShown = !IsShown;
        OnShownChanged();
        changed.Add(this);
        foreach (var child in children)
            child.Mark(changed);
    }
}
