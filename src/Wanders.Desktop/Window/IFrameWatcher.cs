using SkiaSharp;

namespace Wanders.Desktop;

/// <summary>What one pass of the loop did, and how long it took. Drawing includes any wait for the display.</summary>
public readonly record struct FrameReport(int Steps, TimeSpan Stepping, TimeSpan Drawing);

/// <summary>Lets a benchmark into the real loop.</summary>
public interface IFrameWatcher
{
    /// <summary>Called in place of the stage's own drawing.</summary>
    void Draw(SKCanvas canvas, SKRect area);

    void AfterFrame(FrameReport frame);
}
