namespace Wanders.Game.Content;

/// <param name="Root">In semitones above C.</param>
/// <param name="Intervals">Of its notes above the root, rising from 0.</param>
public sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    private const int Octave = Notation.Octave;

    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7], ["m"] = [0, 3, 7], ["sus2"] = [0, 2, 7], ["sus4"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10], ["m7"] = [0, 3, 7, 10], ["maj7"] = [0, 4, 7, 11],
    };

    public bool Has(int pitch) => Intervals.Contains(Above(Root, pitch));

    /// <summary>Its notes within the octave from a pitch, which keeps one chord close to the next.</summary>
    public IEnumerable<int> From(int lowest) => Enumerable.Range(lowest, Octave).Where(Has);

    /// <summary>Its 1, 3 or 5, or an octave up its 8, 10 or 12, over the first root from a pitch.</summary>
    public int Degree(int degree, int lowest)
    {
        var (octaves, steps) = Math.DivRem(degree - 1, 7);
        return lowest + Above(lowest, Root) + (octaves * Octave) + Intervals[steps / 2];
    }

    internal static Chord Read(string word, Field line)
    {
        if (Notation.NoteName(word) is (int root, var kind) && Kinds.TryGetValue(kind, out var intervals))
            return new(root, intervals);
        line.Report($"'{word}' is no chord such as C, F#m or Bb7");
        return new(0, Kinds[""]);
    }

    private static int Above(int from, int to) => (((to - from) % Octave) + Octave) % Octave;
}
