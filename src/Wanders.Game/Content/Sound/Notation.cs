namespace Wanders.Game.Content;

/// <summary>Something written in a score, with where it starts and how long it is held, in steps.</summary>
public readonly record struct Written<T>(T Value, int Step, int Steps)
{
    public bool Covers(int step) => step >= Step && step < Step + Steps;
}

/// <summary>Reads lines of music such as <c>C5 - E5 . | G5 - - -</c>: a word a step, where a dash holds and a dot rests.</summary>
internal static class Notation
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int MiddleC = 60;

    /// <summary>The words of each bar.</summary>
    public static string[][] Bars(Field line) =>
        [.. line.Word().Split('|').Select(bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))];

    /// <param name="barLength">The steps that every bar must have, if it matters.</param>
    public static List<Written<string>> Words(Field line, int? barLength = null)
    {
        var bars = Bars(line);
        if (Array.FindIndex(bars, bar => bar.Length != (barLength ?? bar.Length)) is >= 0 and var odd)
            line.Report($"bar {odd + 1} has {bars[odd].Length} steps, not {barLength}");

        List<Written<string>> words = [];
        foreach (var (step, word) in bars.SelectMany(bar => bar).Index())
        {
            if (word is not ("-" or "."))
                words.Add(new(word, step, 1));
            else if (word == "-" && words is [.., var held] && held.Covers(step - 1))
                words[^1] = held with { Steps = held.Steps + 1 };
        }
        return words;
    }

    public static List<Written<int>> Melody(Field line, int? barLength = null) =>
        Words(line, barLength).ConvertAll(word => new Written<int>(Pitch(word.Value, line), word.Step, word.Steps));

    public static int Pitch(string word, Field line)
    {
        if (NoteName(word) is (int semitone, [>= '1' and <= '8' and var octave]))
            return MiddleC + ((octave - '4') * Octave) + semitone;
        line.Report($"'{word}' is no note such as C4, F#5 or Bb3");
        return MiddleC;
    }

    /// <summary>The semitones above C of the letter and accidental that a word starts with, and the rest of the word.</summary>
    public static (int? Semitone, string Ending) NoteName(string word) => Letters.IndexOf(word[0]) switch
    {
        < 0 => (null, word),
        var natural when word is [_, '#', ..] => (natural + 1, word[2..]),
        var natural when word is [_, 'b', ..] => (natural - 1, word[2..]),
        var natural => (natural, word[1..]),
    };
}
