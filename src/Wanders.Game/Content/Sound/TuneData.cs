/*
 * Reads a tune from its file and arranges it as a looping Score. The constructor goes from timing
 * to sections, form and parts, because each stage uses the ones before it. Arrange walks the form,
 * collects the notes of every TunePart for each section, and places them in seconds with TimeOf.
 */
namespace Wanders.Game.Content;

/// <summary>A looping tune: sections of melody over chords, put in order by its form and played by its parts.</summary>
public sealed class TuneData
{
    /// <summary>About -23 dB, which leaves the effects room above it.</summary>
    private const float Loudness = 0.07f;

    private readonly float beatSeconds, swing, room;
    private readonly int stepsInBeat;
    private readonly IReadOnlyList<TunePart> parts;

    public TuneData(string name, Field file)
    {
        Name = name;
        // A tempo of 120 gives 0.5 seconds a beat.
        beatSeconds = 60f / Positive(file["tempo"]);
        stepsInBeat = Positive(file["steps"]);
        StepsInBar = Positive(file["beats"]) * stepsInBeat;
        swing = Math.Clamp(file["swing"].Number(0), 0, 0.5f);
        room = file["room"].Number();

        var sections = file["sections"].List(ReadSection);
        // A key without a section is reported and dropped, so the turns after it move up by one.
        Form = [.. file["form"].List(key => Find(key, sections)).OfType<Section>()];
        // The parts check themselves against Form and StepsInBar while being built, so both must
        // be set by now.
        parts = file["parts"].List(part => new TunePart(part, this));
    }

    public string Name { get; }

    public int StepsInBar { get; }

    /// <summary>The sections in the order played.</summary>
    public IReadOnlyList<Section> Form { get; }

    public Score Arrange()
    {
        List<Note> notes = [];
        int start = 0;
        foreach (var (turn, section) in Form.Index())
        {
            // The lambda reads start when it is called, so AddRange has to run the query before
            // start moves on to the next section.
            notes.AddRange(parts.SelectMany(part => part.Play(section, turn + 1, step => TimeOf(start + step))));
            start += section.Steps;
        }
        return new(notes) { LoopSeconds = TimeOf(start), Room = room, Loudness = Loudness };
    }

    /// <summary>A downbeat is played a little louder than another beat, and that than the steps between.</summary>
    internal float Accent(int step) => step % StepsInBar == 0 ? 1 : step % stepsInBeat == 0 ? 0.9f : 0.76f;

    /// <summary>
    /// Swing delays just the second step of a beat, by a share of a step. With 4 steps in a 0.5
    /// second beat and a swing of 0.5, step 5 falls at 5.5 * 0.5 / 4 = 0.6875 seconds instead of
    /// 0.625.
    /// </summary>
    private float TimeOf(int step) => (step + (step % stepsInBeat == 1 ? swing : 0)) * beatSeconds / stepsInBeat;

    private Section ReadSection(Field section)
    {
        Field chords = section["chords"], melody = section["melody"];
        var bars = Notation.Bars(chords);
        if (Notation.Bars(melody).Length != bars.Length)
            melody.Report($"the melody should have {bars.Length} bars, as the chords have");
        // The test for an empty bar comes first, as the remainder would divide by zero.
        if (bars.Any(bar => bar.Length == 0 || StepsInBar % bar.Length != 0))
            chords.Report("a bar's chords must share its steps equally");

        // In bars of 16 steps, the second of two chords in the second bar starts at 16 + 8 = 24
        // and lasts 8.
        var changes = bars.SelectMany((bar, number) => bar.Select((word, index) => new Written<Chord>(
            Chord.Read(word, chords), (number * StepsInBar) + (index * StepsInBar / bar.Length), StepsInBar / bar.Length)));
        return new(section["key"].Word(), bars.Length * StepsInBar, [.. changes], Notation.Melody(melody, StepsInBar));
    }

    private static Section? Find(Field key, IReadOnlyList<Section> sections)
    {
        var found = sections.FirstOrDefault(section => section.Key == key.Word());
        if (found is null)
            key.Report($"there is no section '{key.Word()}'");
        return found;
    }

    private static int Positive(Field field)
    {
        if (field.Int() <= 0 && field.IsPresent)
            field.Report("this should be 1 or more");
        // Tempo and steps are divided by, so anything below 1, such as the 0 read from a missing
        // field, becomes 1.
        return Math.Max(1, field.Int());
    }

    public sealed record Section(string Key, int Steps, IReadOnlyList<Written<Chord>> Chords, IReadOnlyList<Written<int>> Melody)
    {
        /// <summary>
        /// Written is a struct, so a step that no chord covers gives its default, whose Value is
        /// null.
        /// </summary>
        public Chord? ChordAt(int step) => Chords.FirstOrDefault(chord => chord.Covers(step)).Value;
    }
}
