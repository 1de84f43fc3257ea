namespace Wanders.Engine;

/// <summary>
/// A named sound. Its samples are made on a background thread when it is first heard or prepared, so nothing waits
/// for them, and a game without speakers never makes them.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<Task> rendering;
    private volatile float[]? samples;

    /// <param name="name">What the game and its tests call it.</param>
    /// <param name="render">Gives samples from -1 to 1 at <see cref="Mixer.SampleRate"/>.</param>
    /// <param name="stereo">Whether the samples are pairs of left and right.</param>
    public SoundClip(string name, Func<float[]> render, bool stereo = false)
    {
        Name = name;
        Channels = stereo ? 2 : 1;
        rendering = new(() => Task.Run(() => Render(render)));
    }

    public string Name { get; }

    internal int Channels { get; }

    /// <summary>Null until they have arrived.</summary>
    internal float[]? Samples => samples;

    /// <summary>Starts making the samples, for a sound that must not be late the first time.</summary>
    public Task Prepare() => rendering.Value;

    public override string ToString() => Name;

    private void Render(Func<float[]> render)
    {
        try
        {
            samples = render();
        }
        catch (Exception exception)
        {
            Log.Crash(exception);
            samples = [];
        }
    }
}
