namespace Wanders.Game.Activities;

/// <summary>Clears away what would be in the way once its scene is running.</summary>
public sealed class InterferingObject(params IReadOnlyList<Node> interferingObjects) : Component
{
    public void SetObjectInactive()
    {
        foreach (var node in interferingObjects)
            node.Hide();
    }

    protected override void OnFirstFrame() => SetObjectInactive();
}
