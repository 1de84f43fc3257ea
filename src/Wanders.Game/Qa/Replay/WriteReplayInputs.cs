using System.Collections;
using System.Text;

namespace Wanders.Game.Qa;

/// <summary>
/// Writes the tester's touches as a macro: each finished gesture as a tap, a swipe or a pinch after the wait since the
/// last one, and the text of a field when its edit ends. Gestures that begin on the record panel are left out.
/// </summary>
public sealed class WriteReplayInputs : SoleComponent<WriteReplayInputs>
{
    private const float SwipeDistance = 50, PinchDistance = 20;

    public bool isWriting;

    /// <summary>Cleared while the tester holds the record panel.</summary>
    public bool IsWriteAllowed;
    public float actualTime, timer;
    public Vector2 startTouchPosition, endTouchPosition;
    public Vector2 touchZeroStartPos, touchOneStartPos, touchZeroEndPos, touchOneEndPos;
    public bool isPinch;

    /// <summary>A second finger has come down since the screen was last left alone: no tap or swipe, only a pinch.</summary>
    public bool wasTwoFingers;
    public StringBuilder sb = new();
    public VirtualKeyBoard virtualKeyboard = null!;

    /// <summary>Where presses are the tester's own business: the record panel.</summary>
    public Node? unrecorded;

    private readonly HashSet<int> followed = [];
    private readonly HashSet<TextField> listened = [];

    /// <summary>The start that waits out its delay: only the latest may clear the macro.</summary>
    private Routine? starting;

    /// <summary>A field being typed into on the tool's keyboard, whose text comes when the keyboard is put away.</summary>
    private TextField? typedOnKeyboard;

    /// <summary>The whole text, after each line.</summary>
    public static event Action<string>? OnWritingInputs;

    public static WriteReplayInputs? Instance => instance;

    public void StartRecording()
    {
        QaToast.Show("Recording starts in 1 second...", isLong: true);
        starting?.Stop();
        starting = Run(DelayedStart(1));
    }

    public void StopRecording()
    {
        QaToast.Show("Recording has being stopped", isLong: true);
        StopRoutines();
        (isWriting, IsWriteAllowed, actualTime, timer) = (false, false, 0, 0);
        followed.Clear();
        ForgetFields();
        SaveReplayInputs.Instance?.dateTimeNow = Clock.Now;
    }

    public void StopRecordingAndUpload() => StopRecording();

    public string GetActualTimer()
    {
        int minutes = (int)(timer / 60);
        return $"{minutes:0}:{(int)(timer - (minutes * 60)):00}";
    }

    public void WriteTxt(string text)
    {
        sb.Append(text).Append('\n');
        OnWritingInputs?.Invoke(sb.ToString());
    }

    public void WriteField(string text)
    {
        WriteTxt("Field " + text.Replace("\n", "\\n"));
        ForgetFields();
    }

    protected override void OnCreate() => virtualKeyboard.TextHanded += Handed;

    protected override void OnDestroy() => virtualKeyboard.TextHanded -= Handed;

    protected override void OnFrame()
    {
        if (!isWriting || !IsWriteAllowed)
            return;
        (timer, actualTime) = (timer + Time.Delta, actualTime + Time.Delta);
        var touches = Input.Current.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            if (!Follows(touches[i]))
                continue;
            if (SaveReplayInputs.Instance?.IsReplayMacroEmpty() != false)
                WriteTxt($"Resolution {Screen.Width} x {Screen.Height} @ {Device.Current.Display.RefreshRate}Hz");
            DetectPinch(i);
            DetectTapAndSwipe(i);
        }
    }

    public void DetectTapAndSwipe(int i)
    {
        var touches = Input.Current.Touches;
        if (touches.Count != 1)
            return;
        if (touches[i].Phase == TouchPhase.Began)
        {
            (startTouchPosition, wasTwoFingers) = (touches[i].Position, false);
        }
        else if (touches[i].Phase == TouchPhase.Ended && !wasTwoFingers)
        {
            endTouchPosition = touches[i].Position;
            if (Travel(startTouchPosition, endTouchPosition) > SwipeDistance)
                WriteSwipe(startTouchPosition, endTouchPosition);
            else
                WriteTap(endTouchPosition);
        }
    }

    public void DetectPinch(int i)
    {
        var touches = Input.Current.Touches;
        if (touches.Count != 2)
            return;
        wasTwoFingers = true;
        if (touches[i].Phase == TouchPhase.Began)
        {
            isPinch = false;
            (touchZeroStartPos, touchOneStartPos) = (touches[0].Position, touches[1].Position);
        }
        else if (touches[i].Phase == TouchPhase.Ended)
        {
            (touchZeroEndPos, touchOneEndPos) = (touches[0].Position, touches[1].Position);
            if (Travel(touchZeroStartPos, touchZeroEndPos) > PinchDistance && Travel(touchOneStartPos, touchOneEndPos) > PinchDistance && !isPinch)
            {
                WritePinch(touchZeroStartPos, touchZeroEndPos, touchOneStartPos, touchOneEndPos);
                isPinch = true;
            }
        }
    }

    public void WriteTap(Vector2 p)
    {
        DetectInputField();
        WriteWait();
        WriteTxt($"Tap {Points(p)}");
    }

    public void WriteSwipe(Vector2 a, Vector2 b)
    {
        WriteWait();
        WriteTxt($"Swipe {Points(a, b)}");
    }

    public void WritePinch(Vector2 s0, Vector2 e0, Vector2 s1, Vector2 e1)
    {
        WriteWait();
        WriteTxt($"Pinch {Points(s0, e0, s1, e1)}");
    }

    public void DetectInputField()
    {
        if (UiEvents.Current.Selected is not TextField field)
            return;
        virtualKeyboard.tmpField = field;

        // One listener a field, so that an edit is written once however often the field was tapped.
        if (listened.Add(field))
            field.EditEnded += EditEnded;
    }

    /// <summary>How much further from the screen's corner the finger ended than it began: the rule of the format.</summary>
    private static float Travel(Vector2 start, Vector2 end) => Math.Abs(start.Length() - end.Length());

    private static string Points(params Vector2[] points) =>
        string.Join(' ', points.Select(point => $"{ReplayUtils.Text(point.X)} {ReplayUtils.Text(point.Y)}"));

    // The first key of the tool's keyboard takes the choice away from the field, which ends its edit before anything
    // is typed: the text is only the field's once the keyboard is put away.
    private void EditEnded(string text)
    {
        bool toKeyboard = UiEvents.Current.Selected?.IsWithin(virtualKeyboard.Node) == true;
        if (toKeyboard && virtualKeyboard is { isShowing: true, InputFieldSelected: { } served } && served == virtualKeyboard.tmpField)
            typedOnKeyboard = served;
        else
            WriteField(text);
    }

    private void Handed(TextField field)
    {
        if (field != typedOnKeyboard)
            return;
        typedOnKeyboard = null;
        WriteField(field.Value);
    }

    private void ForgetFields()
    {
        foreach (var field in listened)
            field.EditEnded -= EditEnded;
        listened.Clear();
        (virtualKeyboard.tmpField, typedOnKeyboard) = (null, null);
    }

    private IEnumerator DelayedStart(float seconds)
    {
        yield return Wait.Seconds(seconds);
        sb = new StringBuilder();
        SaveReplayInputs.Instance?.ClearReplayMacro();
        (isWriting, IsWriteAllowed, actualTime) = (true, true, 0);
    }

    private void WriteWait()
    {
        WriteTxt($"Wait {ReplayUtils.Text(actualTime)}");
        actualTime = 0;
    }

    /// <summary>Only gestures whose start was seen, and not on the record panel.</summary>
    private bool Follows(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && !(unrecorded is not null && UiEvents.Current.HitAt(touch.Position)?.IsWithin(unrecorded) == true))
            followed.Add(touch.Finger);
        bool follows = followed.Contains(touch.Finger);
        if (touch.IsOver)
            followed.Remove(touch.Finger);
        return follows;
    }
}
