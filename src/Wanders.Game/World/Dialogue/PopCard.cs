namespace Wanders.Game.World;

/// <summary>A part of the dialogue panel that pops in and away. It takes clicks only while it stands still.</summary>
public sealed class PopCard : Node
{
    private const string Arriving = "PopIn";

    private readonly Animator animator;
    private readonly string leaving;

    public PopCard(string name, string leavingState) : base(name)
    {
        (leaving, Visible) = (leavingState, false);
        animator = Attach(new Animator(
            new Clip(Arriving, 0.22f) { Pose = t => Pose(t, Ease.OutBack), Ended = () => Interactable = true },
            new Clip(leavingState, 0.14f) { Pose = t => Pose(1 - t, Ease.OutQuad), Ended = Hide }));
    }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => IsShown && animator.State != leaving;

    public void Open()
    {
        Show();
        animator.Play(Arriving);
    }

    public void PopAway()
    {
        if (IsShown)
            animator.Play(leaving);
        else
            Hide();
    }

    private void Pose(float t, Ease ease) =>
        (Interactable, Alpha, Scale) = (false, Math.Min(1, t * 2.5f), new(float.Lerp(0.85f, 1, ease.At(t))));
}
