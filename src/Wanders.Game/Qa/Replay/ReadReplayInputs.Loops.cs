namespace Wanders.Game.Qa;

/// <summary>A run of lines between two loop markers, or after the last one.</summary>
public sealed class LoopChunk
{
    /// <summary>The line of the marker that opens it.</summary>
    public int index;

    /// <summary>Repeats left, and the marker's count.</summary>
    public int loops, maxLoops;
    public string[] actions = [];
    public bool isLoop;

    /// <summary>When its lines are used up, the first chunk runs again.</summary>
    public bool getBack;

    public override string ToString() => $"index: {index}, actions: {string.Join(", ", actions)}";
}

// From the first "While" on, the rest of the macro is played chunk by chunk. "While n" runs its lines n + 1 times.
public sealed partial class ReadReplayInputs
{
    public readonly List<LoopChunk> actionsList = [];
    public int whileLoopIndex;
    public int savedLoopIndex = -1;

    /// <summary>The chunk that a getBack chunk returns to.</summary>
    public int lastWhileIndexSaved;

    public int SavedLoopIndex => savedLoopIndex;

    public void FindWhile()
    {
        actionsList.Clear();
        var markers = Enumerable.Range(0, macroToArray.Length).Where(line => IsMarker(macroToArray[line])).ToList();
        foreach (int line in markers)
        {
            string[] tokens = macroToArray[line].Split(' ');
            int count = tokens.Length > 1 ? ReplayUtils.Integer(tokens, 1) : 0;
            actionsList.Add(new LoopChunk { index = line, loops = count, maxLoops = count });
        }
        for (int i = 0; i < markers.Count - 1; i++)
        {
            var chunk = actionsList[i];
            chunk.isLoop = macroToArray[markers[i]].Contains("While", StringComparison.Ordinal);
            chunk.actions = markers[i + 1] - markers[i] > 1 ? macroToArray[(markers[i] + 1)..markers[i + 1]] : ["Wait 0"];
        }

        int after = markers[^1] + 1;
        actionsList.Add(new LoopChunk { index = after, actions = [.. macroToArray.Skip(after).TakeWhile(line => line != "")] });

        for (int i = 1; i < actionsList.Count; i++)
        {
            if (!actionsList[i - 1].isLoop && !actionsList[i].isLoop)
            {
                actionsList[i].getBack = true;
                break;
            }
        }
    }

    public void ReadLoop()
    {
        savedLoopIndex++;
        var chunk = actionsList[whileLoopIndex];
        if (chunk.getBack && savedLoopIndex >= chunk.actions.Length)
        {
            foreach (var later in actionsList.Skip(1))
                later.loops = later.maxLoops;
            int was = whileLoopIndex;
            (savedLoopIndex, whileLoopIndex, paso) = (0, lastWhileIndexSaved, false);
            actionsList[lastWhileIndexSaved].loops--;
            if (actionsList[lastWhileIndexSaved].loops < 0)
            {
                (savedLoopIndex, whileLoopIndex) = (0, was + 1);
                GetActionToRead();
                return;
            }
        }

        chunk = actionsList[whileLoopIndex];
        if (savedLoopIndex >= chunk.actions.Length)
        {
            savedLoopIndex = 0;
            if (chunk.loops >= 1)
            {
                if (whileLoopIndex + 1 >= actionsList.Count || !actionsList[whileLoopIndex + 1].isLoop || paso)
                    chunk.loops--;
                else
                    (paso, whileLoopIndex) = (true, whileLoopIndex + 1);
                GetActionToRead();
                return;
            }
            if (++whileLoopIndex >= actionsList.Count)
            {
                StopReadingFile();
                return;
            }
        }

        if (actionsList[whileLoopIndex].actions.Length == 0)
            whileLoopIndex++;
        GetActionToRead();
    }

    /// <summary>Past the last chunk, the replay is over.</summary>
    public void GetActionToRead()
    {
        if (whileLoopIndex >= actionsList.Count || savedLoopIndex >= actionsList[whileLoopIndex].actions.Length)
        {
            StopReadingFile();
            return;
        }
        Split(actionsList[whileLoopIndex].actions[savedLoopIndex]);
        if (currentAction == "")
            throw new FormatException("A loop holds an empty line");
        ReadAction(currentAction);
    }

    private static bool IsMarker(string line) =>
        line.Contains("While", StringComparison.Ordinal) || line.Contains("End", StringComparison.Ordinal);
}
