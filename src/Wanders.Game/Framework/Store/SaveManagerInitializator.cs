namespace Wanders.Game.Framework;

/// <summary>Starts the variable store with its scene instead of at first use, and then removes its own node.</summary>
public sealed class SaveManagerInitializator : Component
{
    protected override void OnCreate() => VariableStore.Initialize();

    protected override void OnFirstFrame() => Node.Destroy();
}
