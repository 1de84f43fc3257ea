namespace Wanders.Game.Home;

/// <summary>The present that drops out of the machine, bounces, and shakes until it bursts open.</summary>
public sealed class PresentController : Node
{
    private const float Floor = -170, Drop = 800;

    public PresentController()
    {
        var box = Add(new Image("ui/gift", 340) { Pivot = Engine.Anchor.Bottom });
        Attach(new Animator(
            new Clip("Drop", 0.9f) { Pose = t => box.Y = Floor + (Drop * (1 - Ease.OutBounce.At(t))), Next = "Shake" },
            new Clip("Shake", 0.7f)
            {
                Pose = t => box.Rotation = Easing.Through(t, 0, 7, -9, 12, -14, 0), Ended = AnimationContinue,
            }));
    }

    public static void AnimationContinue()
    {
        var machine = VoucherMachineController.Current;
        machine.presentDrop.Hide();
        machine.presentOpen.Show();
        // Behind the prize's name and its button, which it would otherwise rain on.
        machine.presentOpen.Add(new Confetti())
            .MoveToIndex(machine.presentOpen.Children.TakeWhile(child => child != machine.rewardTMP).Count());
        AudioManager.PlaySFX("openitempopup");
    }
}
