namespace Wanders.Engine;

/// <summary>A small wooden room: four delays that feed one another, each echo a little duller than the last.</summary>
internal sealed class Reverb
{
    /// <summary>The time in which an echo falls by 60 dB.</summary>
    public const float Seconds = 1.5f;

    private const float Dulling = 0.45f, Smear = 0.6f;

    // Prime lengths, so that the echoes never line up into a tone.
    private readonly Delay a = new(1559), b = new(1907), c = new(2347), d = new(2803), early = new(241), late = new(613);

    /// <summary>Adds the room's answer to pairs of left and right samples. It carries on from the last call.</summary>
    public void AddTo(Span<float> stereo, float amount)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float dry = late.Diffuse(early.Diffuse((stereo[i] + stereo[i + 1]) / 2));
            float w = a.Echo(), x = b.Echo(), y = c.Echo(), z = d.Echo(), shared = (w + x + y + z) / 2;
            a.Push(dry + x - shared);
            b.Push(-dry + y - shared);
            c.Push(dry + z - shared);
            d.Push(-dry + w - shared);
            stereo[i] += amount * (w + z) / 2;
            stereo[i + 1] += amount * (x + y) / 2;
        }
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private readonly float keeps = MathF.Pow(0.001f, length / (Seconds * Mixer.SampleRate));
        private int position;
        private float dulled;

        public float Echo() => keeps * (dulled += (1 - Dulling) * (line[position] - dulled));

        public void Push(float sample)
        {
            line[position] = sample;
            if (++position == line.Length)
                position = 0;
        }

        /// <summary>Spreads a click into many without changing its tone.</summary>
        public float Diffuse(float sample)
        {
            float delayed = line[position], fed = sample + (Smear * delayed);
            Push(fed);
            return delayed - (Smear * fed);
        }
    }
}
