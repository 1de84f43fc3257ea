using SkiaSharp;

namespace Wanders.Desktop;

/// <summary>Where a frame is drawn before the window shows it.</summary>
internal interface IBackBuffer : IDisposable
{
    string Name { get; }

    /// <summary>A canvas over all the window's pixels; null while there are none to draw on.</summary>
    SKCanvas? Begin(SKSizeI size);

    void Present();
}
