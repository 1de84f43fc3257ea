namespace Wanders.Engine;

/// <summary>
/// Adds up everything that is playing. The audio device pulls from it on a thread of its own; without a device
/// nothing pulls, so sounds are silent and play until they are stopped or crowded out.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    internal const int MaxVoices = 32;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Raised whenever a source starts a clip, which is how a test listens.</summary>
    public event Action<SoundClip>? Started;

    public static Mixer Current { get; set; } = new();

    /// <summary>From 0 to 1, over everything.</summary>
    public float Volume { get; set => field = Level(value); } = 1;

    public IReadOnlyList<SoundClip> Playing
    {
        get
        {
            lock (gate)
                return [.. voices.Where(voice => !voice.Stopped).Select(voice => voice.Clip)];
        }
    }

    /// <summary>Fills the buffer with the next pairs of left and right samples. Safe from any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output, Volume))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Volumes come from saves, and one that is not a number would poison the whole mix.</summary>
    internal static float Level(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            // The oldest effect gives way; music is older still, but would be missed.
            if (voices.Count == MaxVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(old => old.Stopped || !old.Loops)));
            voices.Add(voice);
        }
        Started?.Invoke(voice.Clip);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Stopped |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
            return voices.Exists(voice => voice.Source == source && !voice.Stopped);
    }
}
