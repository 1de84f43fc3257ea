/*
 * Builds tweens for a node and hands them to the current stage, whose Tweens advances them step by
 * step. The begin function given to each tween runs once, when its delay is over, and returns the
 * setter called with eased progress. Change reads the starting value there, while both Tween
 * overloads use the given one.
 */
namespace Wanders.Engine;

/// <summary>One-line tweens: <c>panel.FadeTo(0, 0.25f).After(1).Then(panel.Hide)</c>.</summary>
public static class Tweening
{
    /// <summary>
    /// The interpolation is not clamped, so a back ease passes its ends: from 0 to 100, OutBack is
    /// at about 108.8 halfway.
    /// </summary>
    public static Tween Tween(this Node owner, float from, float to, float seconds, Action<float> set, Ease ease = Ease.Linear) =>
        Start(owner, seconds, ease, () => t => set(float.Lerp(from, to, t)));

    public static Tween Tween(this Node owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set, Ease ease = Ease.Linear) =>
        Start(owner, seconds, ease, () => t => set(Vector2.Lerp(from, to, t)));

    public static Tween MoveTo(this Node node, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Change(node, () => node.Position, to, seconds, value => node.Position = value, ease);

    public static Tween ResizeTo(this Node node, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Change(node, () => node.Size, to, seconds, value => node.Size = value, ease);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Change(node, () => node.Scale, to, seconds, value => node.Scale = value, ease);

    public static Tween ScaleTo(this Node node, float to, float seconds, Ease ease = Ease.Linear) =>
        node.ScaleTo(new Vector2(to), seconds, ease);

    /// <summary>
    /// The angle travels as a plain number in both halves of a vector, so 350 to 10 turns back
    /// through 180 rather than taking the short way.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.Linear) =>
        Change(node, () => new(node.Rotation), new(degrees), seconds, value => node.Rotation = value.X, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.Linear) =>
        Change(node, () => new(node.Alpha), new(alpha), seconds, value => node.Alpha = value.X, ease);

    /// <summary>
    /// Without a begin function nothing is applied, and only the end action runs. Even zero seconds
    /// wait for at least one step.
    /// </summary>
    public static Tween Delay(this Node owner, float seconds, Action action) => Start(owner, seconds, Ease.Linear, null).Then(action);

    /// <summary>Stops the node's tweens and delayed calls where they are, without their end actions.</summary>
    public static void CancelTweens(this Node owner) => Stage.Current.Tweens.Cancel(owner);

    private static Tween Change(Node node, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set, Ease ease) =>
        Start(node, seconds, ease, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });

    private static Tween Start(Node owner, float seconds, Ease ease, Func<Action<float>>? begin) =>
        Stage.Current.Tweens.Start(new Tween(owner, seconds, ease, begin));
}
