/*
 * Reads the effects from one file and each city tune from its own when the object is built,
 * turning an effect's parts into a Score through Effect and Notes.
 */
namespace Wanders.Game.Content;

/// <summary>The effects and the tunes. Nothing is synthesised until it is heard.</summary>
public sealed class AudioData(ContentReader reader)
{
    public IReadOnlyList<AudioManager.SoundSFX> sounds { get; } = reader.Open("sound/effects.yaml").List(Effect);

    public IReadOnlyList<TuneData> Tunes { get; } =
        [.. AudioManager.CityTunes.Select(name => new TuneData(name, reader.Open($"sound/tunes/{name}.yaml")))];

    private static AudioManager.SoundSFX Effect(Field row)
    {
        string name = row["key"].Word();
        // A negative step would put notes before the start, so it counts as 0.
        float step = Math.Max(0, row["step"].Number());
        var score = new Score([.. row["parts"].Entries().SelectMany(part => Notes(part, step))]) { Room = row["room"].Number(0) };
        return new(name, new(name, score.Render, stereo: true), row["level"].Number(AudioManager.SoundSFX.UsualLevel));
    }

    /// <summary>
    /// Scales Notation's steps to time: with a step of 0.1, a note at step 4 held for 2 steps
    /// starts at 0.4 and lasts 0.2.
    /// </summary>
    private static IEnumerable<Note> Notes(Field part, float step)
    {
        var (instrument, level) = (part["instrument"].Choice<Instrument>(), part["level"].Number(1));
        return Notation.Melody(part["plays"])
            .Select(note => new Note(instrument, note.Value, note.Step * step, note.Steps * step, level));
    }
}
