/*
 * Each showing starts a coroutine that pauses briefly, then wobbles the node ten times, five
 * seconds apart.
 */
using System.Collections;

namespace Wanders.Game.World;

/// <summary>Wobbles every few seconds for a while after being shown, to catch the eye.</summary>
public sealed class NotifyEffect : Component
{
    private const int Rounds = 10;

    public float maxSize = 1.1f;
    public float leftRotate = 60, rightRotate = -60;
    public float duration = 0.25f;

    private Vector2 currentScale;

    /// <summary>
    /// Taken once, so that repeated pulses settle back to the same size.
    /// </summary>
    protected override void OnCreate() => currentScale = Node.Scale;

    protected override void OnShow() => Run(Wobble());

    private IEnumerator Wobble()
    {
        yield return Wait.Seconds(0.5f);
        for (int round = 0; round < Rounds; round++)
        {
            // Nothing here is waited for; the delays chain the moves. At a duration of 0.25, it
            // leans one way by 0.125 s, the other by 0.25 s, and rests by 0.5 s.
            Node.RotateTo(leftRotate, duration / 2, Ease.OutSine);
            Node.ScaleTo(currentScale * maxSize, duration, Ease.OutSine);
            Node.RotateTo(rightRotate, duration / 2).After(duration / 2);
            Node.RotateTo(0, duration, Ease.OutSine).After(duration);
            Node.ScaleTo(currentScale, duration, Ease.OutBack).After(duration);
            yield return Wait.Seconds(5);
        }
    }
}
