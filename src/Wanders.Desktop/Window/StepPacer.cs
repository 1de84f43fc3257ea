namespace Wanders.Desktop;

/// <summary>Says how many fixed steps are due, so that the game runs at one speed on any display.</summary>
internal sealed class StepPacer(TimeProvider time)
{
    // After a longer stall the game goes on from where it was: racing to catch up would only stall it again.
    public const int MaxCatchUp = 6;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1) / Time.StepsPerSecond;

    private readonly long started = time.GetTimestamp();
    private TimeSpan nextStep;

    public TimeSpan UntilNextStep => nextStep - time.GetElapsedTime(started) is { Ticks: > 0 } wait ? wait : TimeSpan.Zero;

    public int TakeDueSteps()
    {
        var late = time.GetElapsedTime(started) - nextStep;
        var due = late < TimeSpan.Zero ? 0 : late.Ticks / Step.Ticks + 1;
        nextStep += TimeSpan.FromTicks(due * Step.Ticks);
        return (int)Math.Min(due, MaxCatchUp);
    }
}
