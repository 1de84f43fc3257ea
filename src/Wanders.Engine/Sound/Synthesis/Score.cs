namespace Wanders.Engine;

/// <param name="Pitch">In semitones, with middle C at 60.</param>
/// <param name="Start">In seconds.</param>
/// <param name="Pan">From -1, left, to 1.</param>
public readonly record struct Note(Instrument Instrument, int Pitch, float Start, float Seconds, float Level = 1, float Pan = 0)
{
    public float Hertz => 440 * MathF.Pow(2, (Pitch - 69) / 12f);
}

/// <summary>Notes in time, ready to be synthesised.</summary>
public sealed record Score(IReadOnlyList<Note> Notes)
{
    private const float HighestPeak = 0.8f;

    /// <summary>When set, the score lasts just so long, and whatever still rings at its end carries on at its start.</summary>
    public float? LoopSeconds { get; init; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>The RMS level that it is brought to, as far as its peaks allow.</summary>
    public float Loudness { get; init; } = 1;

    /// <summary>Pairs of left and right samples. Slow: for a background thread.</summary>
    public float[] Render()
    {
        // Tunes repeat themselves, so most notes have been played before.
        var sounds = Notes.Select(Sound).Distinct()
            .ToDictionary(sound => sound, sound => Timbre.Of(sound.Instrument).Play(sound.Hertz, sound.Seconds));
        int echo = Room > 0 ? Frames(Reverb.Seconds) : 0;
        int frames = LoopSeconds is { } loop
            ? Frames(loop)
            : Notes.Select(note => Frames(note.Start) + sounds[Sound(note)].Length).DefaultIfEmpty().Max() + echo;

        var stereo = new float[2 * frames];
        foreach (var note in Notes)
            Add(note, sounds[Sound(note)], stereo);
        if (Room > 0)
        {
            var reverb = new Reverb();
            // A loop starts in a room that has just heard its end.
            if (LoopSeconds is not null)
                reverb.AddTo(stereo[^(2 * Math.Min(frames, 2 * echo))..], Room);
            reverb.AddTo(stereo, Room);
        }
        Level(stereo);
        return stereo;
    }

    private static Note Sound(Note note) => new(note.Instrument, note.Pitch, 0, MathF.Round(note.Seconds, 2));

    private static int Frames(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    private static void Add(Note note, float[] sound, float[] stereo)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        (left, right) = (left * note.Level, right * note.Level);
        int at = 2 * Frames(note.Start);
        foreach (float sample in sound)
        {
            if (at >= stereo.Length)
                at %= stereo.Length;
            stereo[at++] += sample * left;
            stereo[at++] += sample * right;
        }
    }

    private void Level(float[] stereo)
    {
        double energy = 0;
        float peak = 0;
        foreach (float sample in stereo)
        {
            energy += sample * sample;
            peak = Math.Max(peak, Math.Abs(sample));
        }
        if (peak == 0)
            return;
        float gain = Math.Min(HighestPeak / peak, Loudness / (float)Math.Sqrt(energy / stereo.Length));
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] *= gain;
    }
}
