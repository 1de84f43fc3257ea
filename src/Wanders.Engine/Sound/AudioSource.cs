namespace Wanders.Engine;

/// <summary>Plays clips through the current mixer. Its volume and looping apply at once to what it is playing.</summary>
public sealed class AudioSource
{
    private readonly Mixer mixer = Mixer.Current;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Mixer.Level(value); } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Plays the clip from its start, in place of the last one rather than over it.</summary>
    public void Play()
    {
        mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null)
            mixer.Start(new Voice(this, Clip, level: 1, oneShot: false));
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(SoundClip clip, float level = 1) =>
        mixer.Start(new Voice(this, clip, Mixer.Level(level), oneShot: true));

    public void Stop() => mixer.Stop(this, oneShotsToo: true);
}
