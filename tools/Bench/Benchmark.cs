/*
 * Runs a script of waits with the window's frames as its clock. After each frame AfterFrame
 * records the figures and asks the condition in awaited; once that holds, the script runs on to
 * its next yield, which hands over the next condition. Until empties frames as it sets up a wait,
 * so when that wait is over the script finds there just the frames that passed during it.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Wanders.Bench;

/// <summary>Plays a script in the real window, one frame at a time. This file is its verbs; the script is beside it.</summary>
internal sealed partial class Benchmark : IFrameWatcher
{
    private readonly IEnumerator<Func<bool>> script;
    private readonly List<Frame> frames = [];
    private Action<SKCanvas, SKRect>? drawInstead;
    /// <summary>
    /// Holds at once, so that the first finished frame starts the script.
    /// </summary>
    private Func<bool> awaited = () => true;
    private long allocatedBefore;

    public Benchmark() => script = Script().GetEnumerator();

    public Report Report { get; } = new();

    private static GameManager Shell => GameManager.Current;

    public void Draw(SKCanvas canvas, SKRect area)
    {
        if (drawInstead is null)
            Stage.Current.Draw(canvas, area);
        else
            drawInstead(canvas, area);
    }

    public void AfterFrame(FrameReport frame)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        frames.Add(new(frame, allocated, GameManager.instance?.IsFading == true));
        // Once the script has run out, the new condition never holds, so it is not moved on again.
        if (awaited())
            awaited = script.MoveNext() ? script.Current : () => false;
        // Read again after the script has run, so that what it allocates is not charged to the
        // next frame.
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Lets so many frames pass, and forgets the ones before them.</summary>
    private Func<bool> Frames(int count) => Until(() => frames.Count >= count);

    private Func<bool> Until(Func<bool> condition)
    {
        frames.Clear();
        return condition;
    }

    private static void Click(string name)
    {
        var button = Stage.Current.Root.All<Button>().LastOrDefault(button => button.IsShown && button.Name == name)
            ?? throw new InvalidOperationException($"There is no '{name}' button to click.");
        var point = button.ScreenBounds.Centre;
        Input.Current.Press(0, point);
        Input.Current.Release(0, point);
    }

    private static double Megabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1e6;
    }

    private readonly record struct Frame(FrameReport Timing, long Allocated, bool Fading)
    {
        public double Milliseconds => (Timing.Stepping + Timing.Drawing).TotalMilliseconds;
    }
}
