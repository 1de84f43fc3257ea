namespace Wanders.Game.Activities;

/// <summary>Makes its node hop, fly to the counter and raise the count on show. Whoever places it grants the carrots.</summary>
public sealed class CarrotFly(Action? action = null) : Component
{
    public const int Worth = 40;
    private const float HopSeconds = 0.25f, HopReach = 75;

    protected override void OnFirstFrame()
    {
        var ui = GameManager.Current.ui;
        Node.Reparent(ui.carrotAnim);
        var targetPosition = Node.Position + ui.carrotFlyTarget.Node.ScreenPosition - Node.ScreenPosition;
        Node.MoveTo(Node.Position + (Rng.InUnitDisc() * HopReach), HopSeconds, Ease.OutSine);
        Node.MoveTo(targetPosition, Rng.Range(1f, 1.5f), Ease.InSine).After(HopSeconds + 0.01f).Then(Arrive);
    }

    private void Arrive()
    {
        GameManager.Current.WelcomeCarrots(Worth);
        action?.Invoke();
        Node.Destroy();
    }
}
