/*
 * Turns the sections of a tune into the notes of one instrument. The constructor reads either a
 * shift for the section's melody or a pattern of words; a null pattern marks the melody player.
 * Play repeats the pattern over the section, and Pitches turns each word into pitches of the chord
 * sounding at that step.
 */
using System.Globalization;

namespace Wanders.Game.Content;

/// <summary>One player of a tune, who has either the melody or a pattern to repeat over the chords.</summary>
internal sealed class TunePart
{
    private const string WholeChord = "x", Hit = "o";
    private const float StrumSeconds = 0.012f;

    private static readonly string[] PatternWords = ["1", "3", "5", "8", "10", "12", WholeChord, Hit];

    private readonly TuneData tune;
    private readonly Instrument instrument;
    private readonly float level, pan;
    private readonly IReadOnlyList<int> turns;
    private readonly List<Written<string>>? pattern;
    private readonly int patternSteps, lowest, transposed;

    public TunePart(Field part, TuneData tune)
    {
        this.tune = tune;
        instrument = part["instrument"].Choice<Instrument>();
        (level, pan) = (part["level"].Number(1), Math.Clamp(part["pan"].Number(0), -1, 1));
        turns = part["in"].List(turn => turn.Int());
        if (turns.Any(turn => turn < 1 || turn > tune.Form.Count))
            part["in"].Report($"the form's turns are 1 to {tune.Form.Count}");

        var plays = part["plays"];
        if (plays.Is("melody"))
        {
            transposed = part["octave"].Int(0) * Notation.Octave;
            return;
        }
        pattern = Notation.Words(plays, tune.StepsInBar);
        // Words has already turned dashes and dots into lengths and gaps, so what is removed here
        // is an unknown word.
        if (pattern.RemoveAll(word => !PatternWords.Contains(word.Value)) > 0)
            plays.Report("a pattern is made of - . " + string.Join(' ', PatternWords));
        // Counting bars keeps the rests at the end of the pattern. Bars gives at least one bar
        // even for an empty text, so Play can divide by this.
        patternSteps = Notation.Bars(plays).Length * tune.StepsInBar;
        lowest = part["from"].Word() is { Length: > 0 } note ? Notation.Pitch(note, part["from"]) : 0;
    }

    /// <param name="turn">The section's place in the form, from 1.</param>
    /// <param name="timeOf">When in the tune a step of the section falls.</param>
    public IEnumerable<Note> Play(TuneData.Section section, int turn, Func<int, float> timeOf)
    {
        // A part that lists no turns plays in all of them.
        if (turns.Count > 0 && !turns.Contains(turn))
            return [];
        if (pattern is null)
            return section.Melody.Select(note => Sound(note.Value + transposed, note.Step, note.Steps));

        // Rounds up so that the pattern reaches the section's end: 64 steps over a pattern of 48
        // take (64 + 47) / 48 = 2 rounds. Words that fall past the end find no chord and are
        // dropped.
        return
            from round in Enumerable.Range(0, (section.Steps + patternSteps - 1) / patternSteps)
            from word in pattern
            let step = (round * patternSteps) + word.Step
            let chord = section.ChordAt(step)
            where chord is not null
            from pitch in Pitches(word.Value, chord).Index()
            select Sound(pitch.Item, step, word.Steps, late: pitch.Index * StrumSeconds);

        // The length is the gap between two swung times, so swing changes it too. A strummed note
        // is late by its place in the chord, the third by 0.024 seconds, and keeps its full
        // length.
        Note Sound(int pitch, int step, int steps, float late = 0) =>
            new(instrument, pitch, timeOf(step) + late, timeOf(step + steps) - timeOf(step), level * tune.Accent(step), pan);
    }

    /// <summary>
    /// The constructor left only PatternWords, so whatever reaches int.Parse is a number.
    /// </summary>
    private IEnumerable<int> Pitches(string word, Chord chord) => word switch
    {
        Hit => [lowest],
        WholeChord => chord.From(lowest),
        _ => [chord.Degree(int.Parse(word, CultureInfo.InvariantCulture), lowest)],
    };
}
