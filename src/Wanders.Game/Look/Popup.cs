namespace Wanders.Game.Look;

/// <summary>
/// A card over a dimmed screen, on a canvas of its own. It starts hidden and pops in when shown. While it pops away its
/// controls are dead, so a second click does nothing; then it hides itself.
/// </summary>
public class Popup : Canvas
{
    private const string Opening = "Open";

    private readonly string closing;

    /// <param name="closeState">The name of the animator state that closes it.</param>
    public Popup(string name, Node card, int layer = Layer.Popup, string closeState = "Close") : base(name, layer)
    {
        closing = closeState;
        Visible = false;
        Backdrop = Add(new Backdrop());
        Card = Add(card);
        Animator = Attach(new Animator(
            Living(PopIn(Opening, Backdrop, Card), true),
            Living(PopOut(closeState, Backdrop, Card), false) with { Ended = Finish }));

        Clip Living(Clip clip, bool alive) => clip with { Pose = clip.Pose + (_ => Interactable = alive) };
    }

    public Backdrop Backdrop { get; }

    public Node Card { get; }

    public Animator Animator { get; }

    /// <summary>For a popup that can lie over the dialogue, which must then not hear its presses.</summary>
    public bool Deafens { init => Backdrop.Attach(new RaycastDetector()); }

    /// <summary>Runs when it has popped away.</summary>
    public Action? Closed { get; set; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => IsShown && Animator.State != closing;

    /// <summary>Shows it, or brings it back if it was closing.</summary>
    public void Open()
    {
        Show();
        Animator.Play(Opening);
    }

    public void Close() => Animator.Play(closing);

    internal static Clip PopIn(string state, Node backdrop, Node card) =>
        new(state, 0.28f) { Pose = t => Pose(backdrop, card, t, Ease.OutBack) };

    internal static Clip PopOut(string state, Node backdrop, Node card) =>
        new(state, 0.18f) { Pose = t => Pose(backdrop, card, 1 - t, Ease.OutQuad) };

    private static void Pose(Node backdrop, Node card, float t, Ease ease)
    {
        backdrop.Alpha = t;
        card.Alpha = Math.Min(1, t * 3);
        card.Scale = new(float.Lerp(0.75f, 1, ease.At(t)));
    }

    private void Finish()
    {
        Hide();
        Closed?.Invoke();
    }
}
