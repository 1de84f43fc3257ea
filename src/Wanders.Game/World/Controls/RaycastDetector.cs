namespace Wanders.Game.World;

/// <summary>Marks a tap target on which a press is not meant for the dialogue, which otherwise hears every press.</summary>
public sealed class RaycastDetector : Component;

public static class CheckInputUI
{
    public static bool IsMouseOverUIWithIgnore() =>
        UiEvents.Current.HitAll(Input.Current.Pointer).Exists(hit => hit.Get<RaycastDetector>() is not null);
}
