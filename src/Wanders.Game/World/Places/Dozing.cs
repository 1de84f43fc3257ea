namespace Wanders.Game.World;

/// <summary>Tucks a shop's bubble away while the player leaves the picture to itself, and pops it up at a touch.</summary>
public sealed class Dozing : Component
{
    private const string PopUp = "GachaButtonPopUp", Hide = "GachaButtonHide";
    private const float DozesAfter = 3;

    private Animator anim = null!;
    private float idleTimer;

    public bool idle { get; private set; }

    protected override void OnCreate() => anim = Node.Attach(new Animator(
        new Clip(PopUp, 0.3f) { Pose = t => Node.Scale = new(Ease.OutBack.At(t)) },
        new Clip(Hide, 0.3f) { Pose = t => Node.Scale = new(Ease.OutBack.At(1 - t)) }));

    protected override void OnFrame()
    {
        if (Input.Current.Held && !GameManager.Current.UIOpened)
            idleTimer = 0;
        else if (!idle)
            idleTimer += Time.Delta;

        idle = idleTimer >= DozesAfter;
        anim.Play(idle ? Hide : PopUp);
    }
}
