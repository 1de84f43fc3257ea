namespace Wanders.Engine;

/// <summary>A component of which there is one at a time. The first to be created is the one, until it is destroyed.</summary>
public abstract class SoleComponent<T> : Component where T : SoleComponent<T>
{
    public static T? instance { get; private set; }

    /// <summary>The instance, for callers that only ever run while there is one.</summary>
    public static T Current => instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    private protected override void Register() => instance ??= (T)this;

    private protected override void Unregister()
    {
        if (instance == this)
            instance = null;
    }
}
