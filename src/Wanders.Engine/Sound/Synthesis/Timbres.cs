namespace Wanders.Engine;

/// <summary>A string, a bar or a bell: a few pure tones, each dying away in its own time.</summary>
internal sealed class Struck(float attack, float release, (float Ratio, float Level, float Decay)[] overtones) : Timbre
{
    /// <summary>After this many times its decay, a tone is 52 dB down.</summary>
    private const float DecaysHeard = 6;

    /// <summary>Plucked a fifth of the way along. The higher a harmonic, the weaker it is and the sooner it goes.</summary>
    public static Struck String(float decay, float release, float darkness) => new(0.003f, release,
    [
        .. Enumerable.Range(1, 9).Select(n =>
            ((float)n, 1.2f * MathF.Sin(n * MathF.PI * 0.19f) / MathF.Pow(n, darkness), decay / (0.6f + (0.4f * n)))),
    ]);

    public override float[] Play(float hertz, float seconds)
    {
        var samples = Silence(Math.Min(seconds + release, overtones[0].Decay * DecaysHeard));
        foreach (var (ratio, level, decay) in overtones.Where(overtone => overtone.Ratio * hertz < HighestOvertone))
        {
            // Each sample of a dying sine follows from the two before it, which is far cheaper than asking for sines.
            double angle = Math.Tau * hertz * ratio / Rate, keeps = Math.Exp(-1 / (decay * Rate));
            double a = 2 * keeps * Math.Cos(angle), b = -keeps * keeps, before = 0, now = level * Math.Sin(angle);
            for (int i = 1, end = Math.Min(samples.Length, (int)(decay * DecaysHeard * 1.5f * Rate)); i < end; i++)
            {
                samples[i] += (float)now;
                (before, now) = (now, (a * now) + (b * before));
            }
        }
        return Shape(samples, attack, release);
    }
}

/// <summary>A pipe or a reed: one steady wave, for as long as there is breath.</summary>
internal sealed class Blown(float[] harmonics) : Timbre
{
    private const int WaveLength = 4096;
    private const float Attack = 0.04f, Release = 0.09f, VibratoHertz = 5.2f, VibratoGrowsFor = 0.5f;

    /// <summary>How far the pitch wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    public float Breath { get; init; }

    /// <summary>The pitch of a second voice, as a ratio. Tuned a little apart, the two shimmer.</summary>
    public float SecondReed { get; init; } = 1;

    public override float[] Play(float hertz, float seconds)
    {
        var wave = new float[WaveLength];
        for (int n = 1; n <= harmonics.Length && n * hertz < HighestOvertone; n++)
        {
            for (int i = 0; i < WaveLength; i++)
                wave[i] += harmonics[n - 1] * MathF.Sin(MathF.Tau * n * i / WaveLength);
        }

        var samples = Silence(seconds + (Release / 3));
        var air = new Noise();
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / Rate, waver = MathF.Sin(MathF.Tau * VibratoHertz * time) * Math.Min(1, time / VibratoGrowsFor);
            phase += hertz * (1 + (Vibrato * waver)) * WaveLength / Rate;
            float tone = (0.4f * wave[(long)phase % WaveLength]) + (0.2f * wave[(long)(phase * SecondReed) % WaveLength]);
            samples[i] = (tone + (Breath * air.Around(2 * hertz))) / (1 + (0.35f * time));
        }
        return Shape(samples, Attack, Release);
    }
}

/// <summary>Brushes, seeds and water: a band of noise around the pitch, which may sweep by a ratio.</summary>
internal sealed class Hiss(float attack, float decay, float sweep = 1) : Timbre
{
    public override float[] Play(float hertz, float seconds)
    {
        var samples = Silence(attack + (5 * decay));
        var noise = new Noise();
        for (int i = 0; i < samples.Length; i++)
        {
            float centre = hertz * MathF.Pow(sweep, (float)i / samples.Length);
            samples[i] = 2 * noise.Around(centre) * MathF.Exp(-Math.Max(0, (i / Rate) - attack) / decay);
        }
        return Shape(samples, attack, decay);
    }
}

/// <summary>A short tone that slides onto its pitch: from above it is a drum, from below a drop of water.</summary>
internal sealed class Gliding(float from, float decay) : Timbre
{
    private const float GlideSeconds = 0.02f;

    public override float[] Play(float hertz, float seconds)
    {
        var samples = Silence(6 * decay);
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / Rate;
            phase += MathF.Tau * hertz * float.Lerp(1, from, MathF.Exp(-time / GlideSeconds)) / Rate;
            samples[i] = MathF.Sin(phase) * MathF.Exp(-time / decay);
        }
        return Shape(samples, 0.003f, decay);
    }
}

/// <summary>Filtered noise with a generator of its own, so that a score always sounds the same and draws nothing from Rng.</summary>
internal sealed class Noise
{
    private uint state = 0x9e3779b9;
    private float low, band, softened;

    public float Around(float hertz)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        // A state-variable filter, which is stable only up to about a seventh of the sample rate.
        float tuning = Math.Min(0.9f, MathF.Tau * hertz / Mixer.SampleRate);
        low += tuning * band;
        band += tuning * (((float)(int)state / int.MaxValue) - low - (0.8f * band));
        return softened += 0.4f * (band - softened);
    }
}
