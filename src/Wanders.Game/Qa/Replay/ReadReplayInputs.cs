using System.Collections;

namespace Wanders.Game.Qa;

/// <summary>
/// Plays a macro: one input action a line, with "While" and "End" around repeated lines. Taps and drags reach the
/// canvases through <see cref="VirtualTouch"/>, never the world. This file starts, steps and stops a replay; its sibling
/// cuts loops into chunks.
/// </summary>
public sealed partial class ReadReplayInputs : SoleComponent<ReadReplayInputs>
{
    /// <summary>Lines that need no time are run together, but a long loop of them goes on in the next step.</summary>
    private const int LinesPerStep = 5000;

    public readonly Dictionary<string, IActionState> statesWithId = [];
    public VirtualTouch virtualTouch = null!;
    public string[] macroToArray = [];
    public string[] macroArrayToActions = [];
    public string currentAction = "";
    public int index;
    public bool isReadAllowed;
    public int widthSaved = Screen.Width, heightSaved = Screen.Height;

    private int replay, linesRun;
    private long linesRunInStep = -1;
    private bool stepping, pending;

    public ReadReplayInputs()
    {
        foreach (var type in typeof(IActionState).Assembly.GetTypes().Where(IsState))
            statesWithId[type.Name.Replace("State", "")] = (IActionState)Activator.CreateInstance(type)!;
    }

    /// <summary>True when a replay starts, false when it ends.</summary>
    public static event Action<bool>? OnReading;

    public static ReadReplayInputs? Instance => instance;

    public string[] MacroArrayToActions => macroArrayToActions;

    public int Index => index;

    public bool IsReading => isReadAllowed;

    public int WidthSaved => widthSaved;

    public int HeightSaved => heightSaved;

    public int LoopTimes { get; set; }

    /// <summary>The whole line being run.</summary>
    public string CurrentLine { get; private set; } = "";

    public void StartReadingFile(string fileString)
    {
        // One replay at a time: a second start takes over from the first.
        StopReadingFile();
        replay++;
        QaToast.Show("Replay is playing", isLong: true);
        isReadAllowed = true;
        (widthSaved, heightSaved) = (Screen.Width, Screen.Height);
        ReadFile(fileString);

        // Before the first line, so that a macro that ends at once leaves its listeners as they were.
        OnReading?.Invoke(true);
        ReadLineOrLoop();
    }

    public void StopReadingFile()
    {
        if (!isReadAllowed)
            return;
        isReadAllowed = false;
        StopRoutines();
        virtualTouch.LiftAll();
        QaToast.Show("Replay has ended / stopped", isLong: true);
        OnReading?.Invoke(false);
        (index, savedLoopIndex) = (0, -1);
        playing.Clear();
    }

    public void ReadCurrentMacro()
    {
        if (SaveReplayInputs.Instance is not { } saved || saved.IsReplayMacroEmpty())
            QaToast.Complain("Macro is Empty");
        else
            StartReadingFile(saved.GetCurrentMacro());
    }

    public void Test() => QuillframeworkCheats.ToggleTouchMarkers(false);

    public void ReadFile(string text)
    {
        actionsList.Clear();
        playing.Clear();
        macroToArray = text.Split('\n');
    }

    /// <summary>Runs the next line. States call it when they are done, from a later step for those that take time.</summary>
    public void ReadLineOrLoop()
    {
        if (!isReadAllowed)
            return;

        // A loop, not a recursion, so that a long run of lines cannot overflow the stack.
        pending = true;
        if (stepping)
            return;
        stepping = true;
        try
        {
            while (pending && isReadAllowed)
            {
                pending = false;
                if (OutOfLinesForThisStep())
                {
                    Run(NextStep(Continuation()));
                    break;
                }
                RunNextLine();
            }
        }
        finally
        {
            stepping = false;
        }
    }

    /// <summary>Goes on with this replay, and does nothing if it has ended since.</summary>
    public Action Continuation()
    {
        int current = replay;
        return () =>
        {
            if (current == replay)
                ReadLineOrLoop();
        };
    }

    /// <summary>Ends this replay as a faulty line does, and does nothing if it has ended since.</summary>
    public Action<Exception> Failure()
    {
        int current = replay;
        return fault =>
        {
            if (current == replay)
                Stop(fault);
        };
    }

    /// <summary>Calls back when that many milliseconds of game time have passed, at the earliest in the next step.</summary>
    public void WaitThen(int milliseconds, Action then)
    {
        int current = replay;
        Run(Waiting());

        IEnumerator Waiting()
        {
            long start = Time.Step;
            yield return Wait.Until(() => (Time.Step - start) * 1000L >= milliseconds * (long)Time.StepsPerSecond && Time.Step > start);
            if (current == replay)
                then();
        }
    }

    public void SetAction()
    {
        if (index >= macroToArray.Length)
        {
            StopReadingFile();
            return;
        }
        Split(macroToArray[index]);
        if (currentAction == "")
            StopReadingFile();
        else
            ReadAction(currentAction);
    }

    public void ReadAction(string keyword)
    {
        if (!statesWithId.TryGetValue(keyword.TrimStart(), out var state))
            throw new FormatException($"No action is called {ReplayUtils.Quoted(keyword)}");
        state.Handle(this);
    }

    private static bool IsState(Type type) => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IActionState));

    private static IEnumerator NextStep(Action then)
    {
        yield return null;
        then();
    }

    private void Split(string line)
    {
        CurrentLine = line;
        macroArrayToActions = line.Split(' ');
        currentAction = macroArrayToActions[0];
    }

    private bool OutOfLinesForThisStep()
    {
        if (linesRunInStep != Time.Step)
            (linesRunInStep, linesRun) = (Time.Step, 0);
        return ++linesRun > LinesPerStep;
    }

    private void RunNextLine()
    {
        try
        {
            if (playing.Count > 0)
                ReadLoop();
            else
                SetAction();
        }
        catch (Exception fault)
        {
            // A damaged line is the macro's fault. Anything else is the game's, under a replayed finger, and is logged
            // as such; either way the replay must end rather than wait for a line that will never be done.
            if (fault is not (FormatException or OverflowException or IndexOutOfRangeException or ArgumentOutOfRangeException))
                Log.Crash(fault);
            Stop(fault);
        }
    }

    private void Stop(Exception fault)
    {
        QaLog.Error($"The replay stopped at {ReplayUtils.Quoted(CurrentLine)}: {fault.Message}");
        StopReadingFile();
    }
}
