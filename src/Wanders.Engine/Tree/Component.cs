using System.Collections;

namespace Wanders.Engine;

/// <summary>Behaviour on a node. Its methods can be called at any time; its hooks run only while the node is shown.</summary>
public abstract class Component
{
    private bool created, started;

    public Node Node { get; internal set; } = null!;

    /// <summary>When false the component rests, as if its node were hidden.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>Counts the times that it was hidden, which is how its routines learn that they are over.</summary>
    internal int Life { get; private set; }

    /// <summary>
    /// Runs an iterator up to its first wait, and on from there step by step until it ends or this component is hidden.
    /// It may yield null (one step), a <see cref="Wait"/>, or another iterator to run through.
    /// </summary>
    public Routine Run(IEnumerator steps) => Stage.Current.Routines.Start(this, steps);

    public void StopRoutines() => Life++;

    /// <summary>Calls back later, even if hidden by then; not if destroyed, or if the node's tweens were cancelled.</summary>
    public Tween Delay(float seconds, Action action) => Node.Delay(seconds, action);

    /// <summary>At the first showing, inside the call that shows the node.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnShow() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Also just before being destroyed.</summary>
    protected virtual void OnHide() { }

    /// <summary>Only if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    private protected virtual void Register() { }

    private protected virtual void Unregister() { }

    internal void Refresh()
    {
        if (Node is { IsShown: true } && !created)
        {
            created = true;
            Register();
            Safely.Run(this, static component => component.OnCreate());
        }
        if (IsRunning == (Enabled && Node is { IsShown: true }))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Safely.Run(this, static component => component.OnShow());
        }
        else
        {
            StopRoutines();
            Safely.Run(this, static component => component.OnHide());
        }
    }

    internal void StartOnce()
    {
        if (!IsRunning || started)
            return;
        started = true;
        Safely.Run(this, static component => component.OnFirstFrame());
    }

    internal void Step()
    {
        if (IsRunning && started)
            Safely.Run(this, static component => component.OnFrame());
    }

    internal void Finish()
    {
        if (!created)
            return;
        Safely.Run(this, static component => component.OnDestroy());
        Unregister();
    }
}
