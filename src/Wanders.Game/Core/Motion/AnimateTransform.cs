/*
 * Pulses a node's scale or fades its alpha, cancelling the node's earlier tweens before starting
 * new ones.
 */
namespace Wanders.Game.Core;

/// <summary>Bobs and fades for things in the world. Each replaces whatever motion its node had.</summary>
public static class AnimateTransform
{
    public static void AnimateBob(Node node, float maxSize, float duration, float delay)
    {
        node.CancelTweens();
        // The scale at the time of the call is the size to return to: 2 with a maxSize of 1.5
        // grows to 3, then goes back to 2.
        var scale = node.Scale;
        node.ScaleTo(scale * maxSize, duration, Ease.InOutSine);
        node.ScaleTo(scale, duration, Ease.InOutSine).After(delay);
    }

    public static void AnimateFadeInAlphaSprite(Node sprite, float fadeDuration, bool show = true, Action? onFinished = null)
    {
        // Fade sets alpha to 0 before the sprite is made visible, so it does not flash up opaque.
        Fade(sprite, 0, 1, fadeDuration).Then(onFinished);
        sprite.Visible |= show;
    }

    public static void AnimateFadeOutAlphaSprite(Node sprite, float fadeDuration, bool hide = true, Action? onFinished = null) =>
        Fade(sprite, 1, 0, fadeDuration).Then(hide ? sprite.Hide : null).Then(onFinished);

    private static Tween Fade(Node node, float from, float to, float seconds)
    {
        node.CancelTweens();
        node.Alpha = from;
        return node.FadeTo(to, seconds, Ease.InOutSine);
    }
}
