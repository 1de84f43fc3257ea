namespace Wanders.Engine;

/// <summary>One named state of an <see cref="Animator"/>. Unless it loops or has a next state, it rests on its last pose.</summary>
public sealed record Clip(string Name, float Seconds = 0)
{
    /// <summary>Poses the nodes for a progress from 0 to 1.</summary>
    public Action<float>? Pose { get; init; }

    /// <summary>Calls at so many seconds into each pass.</summary>
    public IReadOnlyList<(float At, Action Call)> Events { get; init; } = [];

    /// <summary>Called at the end of each pass.</summary>
    public Action? Ended { get; init; }

    /// <summary>Called when another state takes over, whether or not this one had ended.</summary>
    public Action? Left { get; init; }

    public bool Loops { get; init; }

    public string? Next { get; init; }
}

/// <summary>Plays one clip at a time. Each time it is shown it starts over with its first clip.</summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    private readonly List<Clip> clips = [.. clips];
    private Clip? clip;
    private float elapsed;
    private int plays;

    public float Speed { get; set; } = 1;

    public string? State => clip?.Name;

    /// <summary>False once the clip rests on its last pose.</summary>
    public bool IsPlaying => clip is not null && elapsed < float.PositiveInfinity;

    public void Add(Clip state) => clips.Add(state);

    /// <summary>Ignored while hidden, and when that state is already the current one.</summary>
    public void Play(string state)
    {
        if (Node.IsShown && state != State)
            Enter(clips.Find(known => known.Name == state) ?? throw new ArgumentException($"{Node} has no clip '{state}'."));
    }

    protected override void OnShow()
    {
        if (clip is null && clips.Count > 0)
            Enter(clips[0]);
    }

    protected override void OnHide()
    {
        clip = null;
        plays++;
    }

    internal void Advance()
    {
        if (IsRunning && IsPlaying)
            Safely.Run(this, static animator => animator.Advance(animator.clip!));
    }

    private void Enter(Clip next)
    {
        var left = clip;
        (clip, elapsed) = (next, 0);
        plays++;
        next.Pose?.Invoke(0);
        left?.Left?.Invoke();
    }

    // Any callback may hide the node or play something else; `plays` tells.
    private void Advance(Clip playing)
    {
        const float Slack = 0.0001f;
        int play = plays;
        float before = elapsed, now = before + (Time.Delta * Speed);
        bool ends = now + Slack >= playing.Seconds;
        elapsed = !ends ? now : playing.Loops ? 0 : float.PositiveInfinity;
        playing.Pose?.Invoke(ends ? 1 : now / playing.Seconds);
        for (int i = 0; i < playing.Events.Count && play == plays; i++)
        {
            var (at, call) = playing.Events[i];
            if ((before == 0 || at > before + Slack) && (ends || at <= now + Slack) && now > before)
                call();
        }
        if (ends && play == plays)
            playing.Ended?.Invoke();
        if (ends && play == plays && playing.Next is { } next)
            Play(next);
    }
}
