namespace Wanders.Game.Qa;

/// <summary>
/// One "While" and what it repeats, down to its "End", or to the end of the macro if it has none: lines, and the loops
/// nested in it. The lines after the first "While" that lie in no loop form a chunk that runs once.
/// </summary>
public sealed class LoopChunk
{
    /// <summary>The line of the "While" that opens it.</summary>
    public int index;

    /// <summary>Repeats left in its current run, and the "While"'s count.</summary>
    public int loops, maxLoops;
    public readonly List<LoopStep> steps = [];

    public override string ToString() => $"index: {index}, actions: {string.Join(", ", steps)}";
}

/// <summary>A line of a loop, or a loop nested in it.</summary>
public readonly record struct LoopStep(string? Line, LoopChunk? Loop)
{
    public override string ToString() => Line ?? $"While {Loop!.maxLoops} ({Loop.steps.Count} steps)";
}

// From the first "While" on, the rest of the macro is played as loops within loops. "While n" runs its lines n + 1 times,
// each "End" closes the innermost loop still open, and an "End" with none open is passed over.
public sealed partial class ReadReplayInputs
{
    /// <summary>The loops of the macro, in the order of their "While" lines.</summary>
    public readonly List<LoopChunk> actionsList = [];
    public int savedLoopIndex = -1;

    /// <summary>The loops being played, innermost on top, each with the step of it that runs next.</summary>
    private readonly Stack<(LoopChunk Chunk, int Next)> playing = new();

    public int SavedLoopIndex => savedLoopIndex;

    /// <summary>Cuts the macro from the "While" at the cursor on into loops, and plays it so from then on.</summary>
    public void FindWhile()
    {
        actionsList.Clear();
        playing.Clear();
        var outside = new LoopChunk { index = index };
        var open = new Stack<LoopChunk>([outside]);
        int lastMarker = Enumerable.Range(index, macroToArray.Length - index).Last(line => IsMarker(macroToArray[line]));
        for (int line = index; line < macroToArray.Length; line++)
        {
            string text = macroToArray[line];

            // After the last marker, an empty line ends the macro, as it does before the first.
            if (line > lastMarker && text == "")
                break;
            string[] tokens = text.Split(' ');
            if (text.Contains("While", StringComparison.Ordinal))
            {
                int count = tokens.Length > 1 ? ReplayUtils.Integer(tokens, 1) : 0;
                var loop = new LoopChunk { index = line, loops = count, maxLoops = count };
                open.Peek().steps.Add(new(null, loop));
                open.Push(loop);
                actionsList.Add(loop);
            }
            else if (text.Contains("End", StringComparison.Ordinal))
            {
                // Its count is read so that a damaged one ends the replay, but only a "While" says how often.
                if (tokens.Length > 1)
                    ReplayUtils.Integer(tokens, 1);
                if (open.Count > 1)
                    open.Pop();
            }
            else
            {
                open.Peek().steps.Add(new(text, null));
            }
        }

        // A loop with nothing in it still takes a step a time round.
        foreach (var empty in actionsList.Where(loop => loop.steps.Count == 0))
            empty.steps.Add(new("Wait 0", null));
        playing.Push((outside, 0));
    }

    /// <summary>Runs the next line of the loops, going round again or out of a loop when its lines are used up.</summary>
    public void ReadLoop()
    {
        while (playing.TryPop(out var top))
        {
            var (chunk, next) = top;
            if (next < chunk.steps.Count)
            {
                playing.Push((chunk, next + 1));
                savedLoopIndex = next;
                if (chunk.steps[next] is { Loop: { } inner })
                {
                    inner.loops = inner.maxLoops;
                    playing.Push((inner, 0));
                    continue;
                }
                GetActionToRead(chunk.steps[next].Line!);
                return;
            }
            if (chunk.loops-- > 0)
                playing.Push((chunk, 0));
        }
        StopReadingFile();
    }

    public void GetActionToRead(string line)
    {
        Split(line);
        if (currentAction == "")
            throw new FormatException("A loop holds an empty line");
        ReadAction(currentAction);
    }

    private static bool IsMarker(string line) =>
        line.Contains("While", StringComparison.Ordinal) || line.Contains("End", StringComparison.Ordinal);
}
