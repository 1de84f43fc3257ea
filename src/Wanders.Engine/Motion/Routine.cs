/*
 * Runs iterators as routines that pause between steps. Routines.Start resumes a new routine at
 * once, then Step resumes the listed ones and drops those that have ended. A routine holds a stack
 * of iterators: a yielded iterator is pushed and runs to its end before its caller goes on. Any
 * other yield sets a step to resume at, a condition to wait for, or both.
 */
using System.Collections;

namespace Wanders.Engine;

/// <summary>What a routine yields to wait for more than one step.</summary>
public sealed class Wait
{
    private Wait() { }

    internal int Steps { get; private init; } = 1;

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Steps = Math.Max(1, Time.StepsIn(seconds)) };

    /// <summary>Goes straight on if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Steps = 0, Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Takes that long, reporting its progress up to 1 at each step.</summary>
    public static IEnumerator Over(float seconds, Action<float> progress)
    {
        int steps = Math.Max(1, Time.StepsIn(seconds));
        // Counting from 1 means progress never reports 0 and ends on exactly 1: four steps give
        // 0.25, 0.5, 0.75 and 1.
        for (int step = 1; step <= steps; step++)
        {
            progress((float)step / steps);
            yield return null;
        }
    }
}

/// <summary>A running iterator; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int life;
    private readonly Stack<IEnumerator> calls = new();
    private long resumesAt;
    private Func<bool>? condition;
    private bool stopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        life = owner.Life;
        calls.Push(steps);
    }

    /// <summary>
    /// The life number taken at the start must still match, so showing the owner again in a later
    /// life does not revive the routine.
    /// </summary>
    public bool IsRunning => !stopped && owner.Life == life && owner.Node.IsShown;

    public void Stop() => stopped = true;

    internal void Resume()
    {
        try
        {
            // Loops because a finished inner iterator, a newly pushed one or a condition that
            // already holds lets the routine go on within the same step. No condition counts as
            // met.
            while (IsRunning && Time.Step >= resumesAt && condition?.Invoke() != false)
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Crash(exception);
        }
    }

    private void Advance()
    {
        condition = null;
        var top = calls.Peek();
        if (!top.MoveNext())
        {
            calls.Pop();
            stopped |= calls.Count == 0;
            return;
        }
        switch (top.Current)
        {
            case null:
                resumesAt = Time.Step + 1;
                break;
            case Wait wait:
                (resumesAt, condition) = (Time.Step + wait.Steps, wait.Condition);
                break;
            case IEnumerator inner:
                calls.Push(inner);
                break;
            case var other:
                condition = Awaiting(other);
                break;
        }
    }

    private static Func<bool> Awaiting(object awaited) => awaited switch
    {
        SceneLoad load => () => load.IsDone,
        Routine routine => () => !routine.IsRunning,
        Tween tween => () => !tween.IsRunning,
        Task task => () => task.IsCompleted,
        _ => throw new InvalidOperationException($"A routine cannot wait for a {awaited.GetType().Name}."),
    };
}

internal sealed class Routines
{
    private readonly List<Routine> all = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        if (routine.IsRunning)
            all.Add(routine);
        return routine;
    }

    public void Step()
    {
        // Indexed, since a resumed routine may start another and grow the list, which would break
        // a foreach.
        for (int i = 0; i < all.Count; i++)
            all[i].Resume();
        all.RemoveAll(static routine => !routine.IsRunning);
    }
}
