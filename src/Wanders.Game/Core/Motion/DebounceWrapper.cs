namespace Wanders.Game.Core;

/// <summary>Lets an action through at most once in so many seconds of game time, whatever becomes of its owner meanwhile.</summary>
public sealed class DebounceWrapper(float debounceCooldown)
{
    private long cooldownEnds = long.MinValue;

    public bool isCooldownActive => Time.Step < cooldownEnds;

    /// <summary>True if the action may run now. A refused one is dropped, not queued.</summary>
    public bool ExecuteDebounced()
    {
        if (isCooldownActive)
            return false;
        cooldownEnds = Time.Step + Time.StepsIn(debounceCooldown);
        return true;
    }
}
