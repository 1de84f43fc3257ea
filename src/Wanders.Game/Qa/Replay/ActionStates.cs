/*
 * Carries out single macro lines as taps, drags, typed text, waits or jumps, one class per
 * keyword. ReadReplayInputs creates one instance of each class by reflection, keyed by the class
 * name without "State", splits a line into Tokens and calls Handle, which calls Run. Each Run must
 * see to it that ReadLineOrLoop is called when the line is done, at once or in a later step, or
 * the replay waits forever; an exception from Run ends it. From the first "While" on, lines come
 * from the loop stack, so moving index only matters before that.
 */
namespace Wanders.Game.Qa;

/// <summary>Runs the lines of one keyword. It calls <see cref="ReadReplayInputs.ReadLineOrLoop"/> when it is done.</summary>
public interface IActionState
{
    ReadReplayInputs readReplayInputs { get; set; }

    void Handle(ReadReplayInputs controller);
}

/// <summary>Gives each state its player, and the tokens of the line being run.</summary>
public abstract class ActionState : IActionState
{
    public ReadReplayInputs readReplayInputs { get; set; } = null!;

    protected string[] Tokens => readReplayInputs.MacroArrayToActions;

    public void Handle(ReadReplayInputs controller)
    {
        readReplayInputs ??= controller;
        Run();
    }

    protected abstract void Run();

    /// <summary>
    /// The sizes are the screen's own from the start of a replay until a "Resolution" line replaces
    /// them, so that line has to precede the positions it applies to.
    /// </summary>
    protected Vector2 First => ReplayUtils.GetFirstVector2FromFile(Tokens, readReplayInputs.WidthSaved, readReplayInputs.HeightSaved);

    /// <summary>Moves to the next line, and runs it.</summary>
    protected void Next()
    {
        // Comes first because, after a wait, ReadLineOrLoop runs the line at index straight away
        // and would otherwise repeat the same "Wait".
        readReplayInputs.index++;
        readReplayInputs.ReadLineOrLoop();
    }
}

public sealed class ResolutionState : ActionState
{
    protected override void Run()
    {
        // Token 2 is skipped, so the height is the fourth word, as in "Resolution 1080 x 1920".
        var (width, height) = (ReplayUtils.Integer(Tokens, 1), ReplayUtils.Integer(Tokens, 3));
        if (width <= 0 || height <= 0)
            throw new FormatException($"A resolution of {width} x {height} has no size");
        (readReplayInputs.widthSaved, readReplayInputs.heightSaved) = (width, height);

        // The window stays as the tester left it: the positions are stretched onto the game's screen instead.
        if (!SameShape((Screen.Width, Screen.Height), (width, height)))
            Log.Info($"The macro was recorded on a screen of {width} x {height}; its positions are stretched to fit");
        Next();
    }

    /// <summary>
    /// Compares both sizes in lowest terms, which avoids rounding: 1080 x 1920 divided by 120 and
    /// 720 x 1280 divided by 80 both give 9 x 16.
    /// </summary>
    private static bool SameShape((int Width, int Height) current, (int Width, int Height) recorded)
    {
        int g = Divisor(current.Width, current.Height), h = Divisor(recorded.Width, recorded.Height);
        return current.Width / g == recorded.Width / h && current.Height / g == recorded.Height / h;
    }

    /// <summary>
    /// Euclid's algorithm: (1080, 1920) goes through (1920, 1080), (1080, 840), (840, 240) and
    /// (240, 120) to (120, 0), giving 120.
    /// </summary>
    private static int Divisor(int a, int b) => b == 0 ? a : Divisor(b, a % b);
}

public sealed class WaitState : ActionState
{
    protected override void Run()
    {
        // "Wait 1.5" becomes 1500. A negative time becomes 0, which still lasts until the next
        // step, because WaitThen requires Time.Step to advance.
        int milliseconds = (int)Math.Clamp(ReplayUtils.GetFloatTime(Tokens) * 1000, 0, int.MaxValue);
        readReplayInputs.WaitThen(milliseconds, Next);
    }
}

public sealed class TapState : ActionState
{
    protected override void Run()
    {
        var point = First;
        // Both calls fall in the same step, so a tap takes no game time and the next line can
        // follow at once.
        readReplayInputs.virtualTouch.TapAt(0, point, true);
        readReplayInputs.virtualTouch.TapAt(0, point, false);
        Next();
    }
}

public sealed class SwipeState : ActionState
{
    public const float Seconds = 1;

    protected override void Run()
    {
        var (from, to) = (First, ReplayUtils.GetSecondVector2FromFile(Tokens, readReplayInputs.WidthSaved, readReplayInputs.HeightSaved));
        // Moved here rather than through Next, because Continuation only runs the line at index.
        // Failure is handed over for faults in later steps, which the catch in RunNextLine cannot
        // see.
        readReplayInputs.index++;
        readReplayInputs.virtualTouch.HoldClickOverSeconds(
            readReplayInputs.Continuation(), 0, from, to, Seconds, readReplayInputs.Failure());
    }
}

public sealed class PinchState : ActionState
{
    protected override void Run()
    {
        var points = ReplayUtils.GetVector2Pinch(Tokens, readReplayInputs.WidthSaved, readReplayInputs.HeightSaved);
        readReplayInputs.index++;
        var (next, failed) = (readReplayInputs.Continuation(), readReplayInputs.Failure());
        // Counts the fingers still moving: the first to end brings it to 1, the second to 0, and
        // only then does the next line run. It is a local because one PinchState instance serves
        // every "Pinch" line.
        int running = 2;
        void OneEnded()
        {
            if (--running == 0)
                next();
        }
        readReplayInputs.virtualTouch.HoldClickOverSeconds(OneEnded, 0, points[0], points[1], SwipeState.Seconds, failed);
        readReplayInputs.virtualTouch.HoldClickOverSeconds(OneEnded, 1, points[2], points[3], SwipeState.Seconds, failed);
    }
}

public sealed class FieldState : ActionState
{
    private const string Keyword = "Field ";

    protected override void Run()
    {
        string line = readReplayInputs.CurrentLine;
        // Cut from the whole line, not from Tokens, so that spaces in the text survive. A bare
        // "Field" has 5 characters against the keyword's 6, and slicing it would throw. A typed
        // backslash and n become a line break.
        string text = line.Length > Keyword.Length ? line[Keyword.Length..].Replace("\\n", "\n") : "";
        VirtualKeyBoard.Instance.tmpField?.Value = text;
        Next();
    }
}

public sealed class WhileState : ActionState
{
    protected override void Run()
    {
        // Leaves index alone but fills the loop stack, so the call below makes RunNextLine turn to
        // ReadLoop instead of SetAction.
        readReplayInputs.FindWhile();
        readReplayInputs.ReadLineOrLoop();
    }
}

/// <summary>Only met before any "While": from there on the loops are cut into chunks.</summary>
public sealed class EndState : ActionState
{
    protected override void Run()
    {
        // With no repeats left, a stray "End" is stepped over, just as FindWhile ignores one that
        // has no open loop.
        if (readReplayInputs.LoopTimes <= 0)
        {
            readReplayInputs.index++;
        }
        else
        {
            readReplayInputs.index = readReplayInputs.SavedLoopIndex;
            readReplayInputs.LoopTimes--;
        }
        readReplayInputs.ReadLineOrLoop();
    }
}
