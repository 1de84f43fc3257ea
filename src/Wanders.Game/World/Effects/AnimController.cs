/*
 * Hides or destroys its node when called, and passes cues on to subscribers.
 */
namespace Wanders.Game.World;

/// <summary>What a clip's events most often call.</summary>
public sealed class AnimController : Component
{
    public Action? OnInActiveTrigger, OnSectionTrigger;

    public void DestroySelf() => Node.Destroy();

    public void SetInactive()
    {
        // Subscribers run first, before this call hides the node.
        OnInActiveTrigger?.Invoke();
        Node.Hide();
    }

    public void SectionTrigger() => OnSectionTrigger?.Invoke();
}
