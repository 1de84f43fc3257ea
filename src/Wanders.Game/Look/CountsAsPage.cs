namespace Wanders.Game.Look;

/// <summary>Makes the world rest while its node is shown. For panels that outlive the shell, and may be shown without one.</summary>
public sealed class CountsAsPage : Component
{
    protected override void OnShow() => GameManager.instance?.UIOpen(Node);

    protected override void OnHide() => GameManager.instance?.UIClose(Node);
}
