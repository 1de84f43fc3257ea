/*
 * Plays the two states of a curtain's animator, singly or as a timed pair, and passes the end of a
 * clip on to a callback.
 */
using System.Collections;

namespace Wanders.Game.Framework;

/// <summary>A curtain that is drawn across the screen and away again.</summary>
public class CurtainObject : NavigationItem
{
    public const string EnterState = "Enter", ExitState = "Exit";

    public Animator? curtainAnimation;
    public Action? _animationEndedCallback;

    public Animator? CurtainAnimator => curtainAnimation ??= Node.All<Animator>().FirstOrDefault();

    public void RunAnimation(string state) => CurtainAnimator?.Play(state);

    /// <summary>For a clip to call.</summary>
    public void AnimationEnded() => _animationEndedCallback?.Invoke();

    public void EnterExitOnTime(float seconds) => Run(EnterAndExit(seconds));

    private IEnumerator EnterAndExit(float seconds)
    {
        RunAnimation(EnterState);
        // Counted from the start of Enter, not its end: 2 seconds with a 0.4 second clip leaves
        // about 1.6 closed.
        yield return Wait.Seconds(seconds);
        RunAnimation(ExitState);
    }
}
