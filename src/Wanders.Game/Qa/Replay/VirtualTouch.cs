using System.Collections;

namespace Wanders.Game.Qa;

/// <summary>
/// Two fingers that a replay moves. Finger 0 presses, drags and clicks through the same hit-testing as the mouse; finger
/// 1 only keeps its touch record, as a second real finger works no controls either. Neither reaches the world.
/// </summary>
public sealed class VirtualTouch : Component
{
    private static readonly Touch[] touches = new Touch[2];
    private static int touchCount;

    /// <summary>The pointer of finger 0.</summary>
    public readonly UiPointer pointersData = new();

    public static IReadOnlyList<Touch> Touches => touches;

    public static int TouchCount => touchCount;

    public static Touch GetTouch(int index) => touches[index];

    public void TapAt(int index, Vector2 pos, bool isPressed)
    {
        var touch = new Touch(index, pos, Vector2.Zero, isPressed ? TouchPhase.Began : TouchPhase.Ended);
        if (index == 0 && isPressed)
            pointersData.Press(pos);
        else if (index == 0)
            pointersData.Release(pos);
        touches[index] = touch;

        // The field that a later "Field" line writes into.
        VirtualKeyBoard.Instance.tmpField = UiEvents.Current.Selected as TextField;
        touchCount += isPressed ? 1 : -1;
    }

    /// <summary>
    /// Presses at the start, comes ever faster towards the end, and lets go there; then calls back. If the drag faults on
    /// the way, the finger is lifted and <paramref name="fault"/> hears of it instead, so that a waiting replay can end.
    /// </summary>
    public void HoldClickOverSeconds(
        Action? arg, int index, Vector2 startPosition, Vector2 endPosition, float seconds, Action<Exception>? fault = null) =>
        Run(Guarded(Holding(arg, index, startPosition, endPosition, seconds), index, fault));

    /// <summary>Lets go of both fingers without a click, and ends their drags.</summary>
    public void LiftAll()
    {
        StopRoutines();
        pointersData.Cancel();
        for (int i = 0; i < touches.Length; i++)
            touches[i] = touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Cancelled };
        touchCount = 0;
    }

    // The records are static, and an earlier game in this process may have left a finger down.
    protected override void OnCreate() => LiftAll();

    // A routine that throws is only logged and dropped, and whoever waited for its end would wait for ever.
    private IEnumerator Guarded(IEnumerator steps, int index, Action<Exception>? fault)
    {
        while (true)
        {
            try
            {
                if (!steps.MoveNext())
                    yield break;
            }
            catch (Exception exception)
            {
                // Still the game's fault, so it is logged as any other; the finger must not stay down after it.
                Log.Crash(exception);
                Lift(index);
                fault?.Invoke(exception);
                yield break;
            }
            yield return steps.Current;
        }
    }

    private void Lift(int index)
    {
        if (index == 0)
            pointersData.Cancel();
        if (touches[index].Phase is not (TouchPhase.Ended or TouchPhase.Cancelled))
            touchCount--;
        touches[index] = touches[index] with { Delta = Vector2.Zero, Phase = TouchPhase.Cancelled };
    }

    private IEnumerator Holding(Action? arg, int index, Vector2 start, Vector2 end, float seconds)
    {
        // From the start rather than the corner, so that the first frame of a pinch does not read as a leap.
        var (previous, p) = (start, start);
        TapAt(index, start, true);
        for (int step = 0, steps = Math.Max(1, Time.StepsIn(seconds)); step < steps; step++)
        {
            p += (end - p) * ((float)step / steps);
            if (index == 0)
                pointersData.Move(p);
            touches[index] = touches[index] with { Position = p, Delta = p - previous, Phase = TouchPhase.Moved };
            previous = p;
            yield return null;
        }
        TapAt(index, p, false);
        arg?.Invoke();
    }
}
