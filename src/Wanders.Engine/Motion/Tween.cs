namespace Wanders.Engine;

/// <summary>A change over time. It goes on while its owner is hidden and is dropped when its owner is destroyed.</summary>
public sealed class Tween
{
    private readonly int steps;
    private readonly Ease ease;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? ended;
    private long beginsAt = Time.Step;
    private bool over;

    /// <param name="begin">Called when the delay is over, so that the change starts from the value of that moment.</param>
    internal Tween(Node owner, float seconds, Ease ease, Func<Action<float>>? begin)
    {
        Owner = owner;
        steps = Math.Max(1, Time.StepsIn(seconds));
        this.ease = ease;
        this.begin = begin;
    }

    public bool IsRunning => !over && !Owner.IsDestroyed;

    internal Node Owner { get; }

    public Tween After(float seconds)
    {
        beginsAt += Time.StepsIn(seconds);
        return this;
    }

    /// <summary>Runs when the tween completes, but not if it is cancelled.</summary>
    public Tween Then(Action? action)
    {
        ended += action;
        return this;
    }

    public void Cancel() => over = true;

    internal void Step()
    {
        long elapsed = Time.Step - beginsAt;
        if (!IsRunning || elapsed <= 0)
            return;
        bool last = over = elapsed >= steps;
        apply ??= begin?.Invoke();
        apply?.Invoke(ease.At((float)elapsed / steps));
        if (last)
            ended?.Invoke();
    }
}

internal sealed class Tweens
{
    private readonly List<Tween> all = [];

    public Tween Start(Tween tween)
    {
        all.Add(tween);
        return tween;
    }

    public void Cancel(Node owner)
    {
        foreach (var tween in all)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }

    public void Step()
    {
        for (int i = 0; i < all.Count; i++)
            Safely.Run(all[i], static tween => tween.Step());
        all.RemoveAll(static tween => !tween.IsRunning);
    }
}
