namespace Wanders.Engine;

/// <summary>Lets a layout hang a line or two on a node's life cycle without a class of its own.</summary>
public sealed class Hooks : Component
{
    public Action? Shown { get; init; }

    public Action? EveryFrame { get; init; }

    public Action? Hidden { get; init; }

    protected override void OnShow() => Shown?.Invoke();

    protected override void OnFrame() => EveryFrame?.Invoke();

    protected override void OnHide() => Hidden?.Invoke();
}
