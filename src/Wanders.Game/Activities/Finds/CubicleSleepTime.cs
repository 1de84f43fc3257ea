namespace Wanders.Game.Activities;

/// <summary>Settings for a sleeping schedule. No place has one, and its operations are inert.</summary>
public sealed class CubicleSleepTime : Component
{
    public int A, B, C, D;
    public int[] activity = [];
    public int percentage = 100, retryMinutes;
    public bool limitedTime;
    public SleepTimeModifier[]? modifiers;

    public void Random() { }

    public void SaveActivity() { }

    public bool GetActivity() => false;

    public sealed class SleepSave
    {
        public string name = "";
        public DateTime timeDone;

        public void SetTimeDone(DateTime _timeDone) => timeDone = _timeDone;
    }
}

/// <summary>A condition on the <see cref="CubicleSleepTime"/> of the same node, which lists it for as long as it lives.</summary>
public class SleepTimeModifier : Component
{
    public CubicleSleepTime? sleepTime;

    public virtual bool Check() => true;

    protected override void OnCreate()
    {
        if (sleepTime is null && Node.Has(out sleepTime))
            sleepTime.modifiers = [.. sleepTime.modifiers ?? [], this];
    }

    protected override void OnDestroy() =>
        sleepTime?.modifiers = sleepTime.modifiers?.Where(other => other != this).ToArray() is { Length: > 0 } rest ? rest : null;
}
