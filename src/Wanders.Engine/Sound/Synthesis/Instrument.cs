/*
 * Turns an instrument, a pitch and a length into mono samples. A score gets a timbre from Of and
 * calls Play once per distinct sound, then adds panning, level and room itself. Each Play sizes
 * its buffer with Silence, fills it, and has Shape fade both ends.
 */
namespace Wanders.Engine;

/// <summary>
/// A new member needs an arm in Timbre.Of, or rendering its first note throws.
/// </summary>
public enum Instrument
{
    Guitar, Ukulele, Zither, Bass, Marimba, SteelPan, MusicBox, Gong, WoodBlock,
    Flute, Ocarina, Accordion,
    /// <summary>
    /// This row and the next ignore the seconds given to Play: their own decay sets the length.
    /// </summary>
    Brush, Shaker, Splash, Swish,
    Drum, Bubble,
}

/// <summary>How an instrument makes its sound.</summary>
internal abstract class Timbre
{
    protected const float Rate = Mixer.SampleRate;

    /// <summary>Overtones above this are left out: they only add glare.</summary>
    protected const float HighestOvertone = 9000;

    /// <summary>
    /// Each tuple is a ratio to the pitch, a level and a decay in seconds. Six times the first
    /// decay caps the length, so the longest goes first: a wood block ends within 0.15 s however
    /// long it is held.
    /// </summary>
    public static Timbre Of(Instrument instrument) => instrument switch
    {
        Instrument.Guitar => Struck.String(decay: 0.9f, release: 0.35f, darkness: 1.5f),
        Instrument.Ukulele => Struck.String(decay: 0.35f, release: 0.12f, darkness: 1.4f),
        Instrument.Zither => Struck.String(decay: 0.8f, release: 0.9f, darkness: 1.05f),
        Instrument.Bass => new Struck(0.012f, 0.1f, [(1, 1, 0.9f), (2, 0.5f, 0.5f), (3, 0.2f, 0.3f), (4, 0.07f, 0.2f)]),
        Instrument.Marimba => new Struck(0.002f, 0.8f, [(1, 1, 0.3f), (4, 0.25f, 0.06f), (9.9f, 0.06f, 0.02f)]),
        Instrument.SteelPan => new Struck(0.008f, 0.5f,
            [(1, 1, 0.42f), (2, 0.4f, 0.36f), (2.008f, 0.25f, 0.3f), (3.01f, 0.22f, 0.16f), (4.02f, 0.08f, 0.1f)]),
        Instrument.MusicBox => new Struck(0.001f, 1.8f,
            [(1, 1, 0.7f), (2, 0.12f, 0.4f), (3, 0.05f, 0.2f), (6.27f, 0.1f, 0.05f)]),
        Instrument.Gong => new Struck(0.02f, 3,
            [(1, 1, 1.2f), (1.007f, 0.5f, 1), (2, 0.4f, 0.9f), (2.76f, 0.3f, 0.6f), (4.1f, 0.2f, 0.4f), (5.4f, 0.1f, 0.3f)]),
        Instrument.WoodBlock => new Struck(0.001f, 0.1f, [(1, 1, 0.025f), (2.6f, 0.4f, 0.012f)]),
        Instrument.Flute => new Blown([1, 0.3f, 0.12f, 0.04f]) { Vibrato = 0.005f, Breath = 0.12f },
        Instrument.Ocarina => new Blown([1, 0.06f, 0.07f]) { Vibrato = 0.004f, Breath = 0.06f },
        Instrument.Accordion => new Blown([1, 0.55f, 0.5f, 0.22f, 0.2f, 0.1f, 0.07f, 0.03f]) { SecondReed = 1.004f },
        Instrument.Brush => new Hiss(attack: 0.012f, decay: 0.07f),
        Instrument.Shaker => new Hiss(attack: 0.008f, decay: 0.022f),
        Instrument.Splash => new Hiss(attack: 0.015f, decay: 0.12f, sweep: 0.3f),
        Instrument.Swish => new Hiss(attack: 0.2f, decay: 0.08f, sweep: 5),
        Instrument.Drum => new Gliding(from: 1.9f, decay: 0.11f),
        Instrument.Bubble => new Gliding(from: 0.55f, decay: 0.035f),
        _ => throw new ArgumentOutOfRangeException(nameof(instrument)),
    };

    /// <summary>One note in mono, held for so long and then let go. It starts and ends in silence.</summary>
    public abstract float[] Play(float hertz, float seconds);

    protected static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>Eases the samples in and out.</summary>
    protected static float[] Shape(float[] samples, float attack, float release)
    {
        // A flute note of 0.05 s lasts about 0.08 s, less than its 0.09 s release, so the fall is
        // cut to the whole sound and overlaps the rise.
        int rise = Math.Min(samples.Length, (int)(attack * Rate)), fall = Math.Min(samples.Length, (int)(release * Rate));
        for (int i = 0; i < rise; i++)
            samples[i] *= Smooth((float)i / rise);
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= Smooth((float)i / fall);
        return samples;

        // Level at both ends, so a fade has no corners: 0.25 gives about 0.156, 0.5 gives 0.5.
        static float Smooth(float t) => t * t * (3 - (2 * t));
    }
}
