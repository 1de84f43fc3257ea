/*
 * Moves a node between two given points, local or world, with an optional fade, change of
 * visibility and callback. The public methods go through Slide or WorldSlide, which cancel the
 * node's running tweens and put it at the start. End steps are chained to the tween that comes
 * back. The two image fades pass to AnimateTransform instead.
 */
namespace Wanders.Game.Core;

/// <summary>Slides and fades. Each replaces whatever motion its node had, whose end steps then never run.</summary>
public static class AnimateRectTransform
{
    public static void AnimateSlideIn(
        Node node, Vector2 startPosition, Vector2 targetPosition, float moveDuration, bool show = true, Action? onFinished = null) =>
        Slide(node, startPosition, targetPosition, moveDuration, show).Then(onFinished);

    public static void AnimateSlideOut(
        Node node, Vector2 startPosition, Vector2 targetPosition, float moveDuration, bool hide = true, Action? onFinished = null) =>
        Slide(node, startPosition, targetPosition, moveDuration, show: false).Then(hide ? node.Hide : null).Then(onFinished);

    public static void AnimateFadeSlideIn(
        Node node, Vector2 startPosition, Vector2 targetPosition, float moveDuration, float fadeDuration,
        bool show = true, Action? onFinished = null)
    {
        // Slide has to come first, since its CancelTweens would stop the fade as well.
        Slide(node, startPosition, targetPosition, moveDuration, show);
        node.Alpha = 0;
        // The callback hangs on the fade, not the slide: with a move of 0.5 and a fade of 0.2, it
        // runs while the node still moves.
        node.FadeTo(1, fadeDuration, Ease.OutSine).Then(onFinished);
    }

    public static void AnimateFadeSlideOut(
        Node node, Vector2 startPosition, Vector2 targetPosition, float moveDuration, float fadeDuration,
        bool hide = true, Action? onFinished = null)
    {
        Slide(node, startPosition, targetPosition, moveDuration, show: false);
        // Alpha is not set beforehand, unlike in the fade in. Hiding waits for the fade alone, so
        // a longer slide ends unseen.
        node.FadeTo(0, fadeDuration, Ease.OutSine).Then(hide ? node.Hide : null).Then(onFinished);
    }

    /// <summary>
    /// With show false, a hidden image stays hidden while its alpha rises.
    /// </summary>
    public static void AnimateFadeInAlphaImage(Node image, float fadeDuration) =>
        AnimateTransform.AnimateFadeInAlphaSprite(image, fadeDuration, show: false);

    /// <summary>
    /// The image ends at alpha 0 but keeps its Visible flag.
    /// </summary>
    public static void AnimateFadeOutAlphaImage(Node image, float fadeDuration) =>
        AnimateTransform.AnimateFadeOutAlphaSprite(image, fadeDuration, hide: false);

    public static void AnimateWorldSlideIn(
        Node node, Vector2 startPosition, Vector2 targetPosition, float moveDuration, bool show = true, Action? onFinished = null)
    {
        WorldSlide(node, startPosition, targetPosition, moveDuration).Then(onFinished);
        node.Visible |= show;
    }

    public static void AnimateWorldSlideOut(
        Node node, Vector2 startPosition, Vector2 targetPosition, float moveDuration, bool hide = true, Action? onFinished = null) =>
        WorldSlide(node, startPosition, targetPosition, moveDuration).Then(hide ? node.Hide : null).Then(onFinished);

    private static Tween Slide(Node node, Vector2 from, Vector2 to, float seconds, bool show)
    {
        node.CancelTweens();
        node.Position = from;
        // Or-ing means that false leaves visibility as it was and never hides the node.
        node.Visible |= show;
        return node.MoveTo(to, seconds, Ease.OutSine);
    }

    private static Tween WorldSlide(Node node, Vector2 from, Vector2 to, float seconds)
    {
        node.CancelTweens();
        node.GlobalPosition = from;
        // Each step writes GlobalPosition, so the path holds in world coordinates even if the
        // parent moves.
        return node.Tween(from, to, seconds, point => node.GlobalPosition = point, Ease.OutSine);
    }
}
