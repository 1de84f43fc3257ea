namespace Wanders.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger during one step. The left mouse button is finger 0.</summary>
/// <param name="Mouse">Pressed with the mouse, which a player aims before pressing: not a finger landing blind.</param>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase, bool Mouse = false)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll, Keypad0 }

/// <summary>
/// What the player did, as seen by the current step. The window reports events as they come, in screen points; they are
/// let through so that a press and its release never fall in the same step.
/// </summary>
public sealed class Input
{
    private readonly Queue<(int Finger, Vector2 Position, TouchPhase Phase, bool Mouse)> reported = new();
    private readonly Queue<(Key? Key, string Text)> reportedTyping = new();
    private readonly List<Touch> touches = [];
    private readonly List<Key> keys = [], reportedKeys = [];
    private float reportedWheel;
    private int reportedBacks;

    public static Input Current => Stage.Current.Input;

    /// <summary>The fingers that are down, and those lifted in this step.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse or the first finger is, or last was.</summary>
    public Vector2 Pointer { get; private set; }

    public bool Pressed => touches is [{ Phase: TouchPhase.Began }, ..];

    public bool Held => touches is [{ IsOver: false }, ..];

    public bool Released => touches is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>The mouse moved with no button down in this step. A finger on glass cannot do this.</summary>
    public bool Hovered { get; private set; }

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The back key went down in this step and nobody has taken it yet.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>What an input method is putting together, not yet typed.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>One press of the back key has one consumer: the first to ask.</summary>
    public bool TakeBack()
    {
        bool pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    /// <summary>Whether a key went down in this step, whoever else has heard it.</summary>
    public bool WasPressed(Key key) => keys.Contains(key);

    public void Press(int finger, Vector2 position, bool mouse = false) => reported.Enqueue((finger, position, TouchPhase.Began, mouse));

    /// <summary>Also for the mouse moving with its button up.</summary>
    public void Move(int finger, Vector2 position) => reported.Enqueue((finger, position, TouchPhase.Moved, false));

    public void Release(int finger, Vector2 position) => reported.Enqueue((finger, position, TouchPhase.Ended, false));

    public void Scroll(float notches) => reportedWheel += notches;

    public void PressKey(Key key)
    {
        reportedKeys.Add(key);
        if (key == Key.Back)
            reportedBacks++;
        else
            reportedTyping.Enqueue((key, ""));
    }

    /// <summary>Typed, pasted, or committed by an input method.</summary>
    public void Type(string text)
    {
        Composition = "";
        reportedTyping.Enqueue((null, text));
    }

    public void Compose(string text) => Composition = text;

    /// <summary>Lifts every finger without a click, for when the window will not hear the release.</summary>
    public void CancelTouches()
    {
        foreach (var touch in touches)
            reported.Enqueue((touch.Finger, touch.Position, TouchPhase.Cancelled, false));
    }

    internal bool TakeTyping(out (Key? Key, string Text) typing) => reportedTyping.TryDequeue(out typing);

    internal void Step()
    {
        (Wheel, reportedWheel) = (reportedWheel, 0);
        keys.Clear();
        keys.AddRange(reportedKeys);
        reportedKeys.Clear();
        BackPressed = reportedBacks > 0;
        reportedBacks = Math.Max(0, reportedBacks - 1);
        Hovered = false;

        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        while (reported.TryPeek(out var next) && TryApply(next.Finger, next.Position, next.Phase, next.Mouse))
            reported.Dequeue();
    }

    private bool TryApply(int finger, Vector2 position, TouchPhase phase, bool mouse)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != finger)
            index--;

        if (index >= 0)
        {
            var touch = touches[index];
            if (touch.Phase == TouchPhase.Began || touch.IsOver)
                return false;
            var delta = touch.Delta + position - touch.Position;
            touches[index] = touch with { Position = position, Delta = delta, Phase = phase == TouchPhase.Began ? TouchPhase.Moved : phase };
        }
        else if (phase == TouchPhase.Began)
        {
            touches.Add(new Touch(finger, position, Vector2.Zero, phase, mouse));
        }
        else if (phase == TouchPhase.Moved && touches.Count == 0)
        {
            Hovered |= position != Pointer;
        }
        if (touches.Count == 0 || touches[0].Finger == finger)
            Pointer = position;
        return true;
    }
}
