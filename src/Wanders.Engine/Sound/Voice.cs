namespace Wanders.Engine;

/// <summary>One playing of a clip. The mixer's lock guards it.</summary>
internal sealed class Voice(AudioSource source, SoundClip clip, float level, bool oneShot)
{
    // A jump in loudness is heard as a click, so every change is spread over up to 10 ms.
    private const float GainStep = 100f / Mixer.SampleRate;

    private int position;
    private float gain;

    public AudioSource Source => source;

    public SoundClip Clip => clip;

    public bool IsOneShot => oneShot;

    /// <summary>A stopped voice lingers only to fade out.</summary>
    public bool Stopped { get; set; }

    public bool Loops => !oneShot && source.Loop;

    /// <summary>Adds itself to the output; false once it has ended.</summary>
    public bool MixInto(Span<float> output, float masterVolume)
    {
        if (Stopped && position == 0)
            return false;
        if (clip.Samples is not { } samples)
        {
            clip.Prepare();
            return true;
        }

        var target = Stopped ? 0 : level * source.Volume * masterVolume;
        if (position == 0)
            gain = target;

        var channels = clip.Channels;
        for (var i = 0; i + 1 < output.Length; i += 2, position += channels)
        {
            if (position + channels > samples.Length)
            {
                if (!Loops || position == 0)
                    return false;
                position = 0;
            }
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += samples[position] * gain;
            output[i + 1] += samples[position + channels - 1] * gain;
        }
        return !Stopped || gain > 0;
    }
}
