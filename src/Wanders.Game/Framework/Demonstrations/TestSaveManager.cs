/*
 * Reads, writes and logs a few stored variables. On the first frame it subscribes to the change
 * event of Name, then logs Date and Name, assigns both and logs them again, so the log shows them
 * before and after the write. From then on Keypad0 sets the injected variable to 0.
 */
using static Wanders.Game.Framework.VariableDefinitions;

namespace Wanders.Game.Framework;

/// <summary>Shows how the variable store is used: typed handles, a read by name, and change events.</summary>
public sealed class TestSaveManager(VariableBase test) : Component
{
    public static readonly PersistentVariable<string?> Name = new(NameId, User, nameof(Name), null);
    public static readonly PersistentVariable<DateTime> Date = new(DateId, User, nameof(Date), default);
    public static readonly PersistentVariable<int> Days = new(DaysId, User, nameof(Days), 0);

    protected override void OnFirstFrame()
    {
        _ = VariableStore.GetPersistentVariable(User, nameof(Days), 0);
        // Removing a handler that is not there does nothing, so this pair leaves one subscription,
        // not two. If Body() is null, neither line has any effect.
        Name.Body()?.ChangeVariableEvent -= ChangeVar;
        Name.Body()?.ChangeVariableEvent += ChangeVar;
        LogValues();
        (Date.Value, Name.Value) = (Clock.Now, "Pipi");
        LogValues();
    }

    protected override void OnFrame()
    {
        if (Input.Current.WasPressed(Key.Keypad0))
            test.SetValue(0);
    }

    protected override void OnDestroy()
    {
        test.ChangeVariableEvent -= ChangeVar;
        // Name is static and outlasts this component, so the handler is taken off here.
        Name.Body()?.ChangeVariableEvent -= ChangeVar;
    }

    private static void LogValues()
    {
        Log.Info(Date.ToString());
        Log.Info(Name.ToString());
    }

    private void ChangeVar() => Log.Info("Remaking File");

    // Sample records for variables of the record kind.
    public sealed record testBase1(string idVariable, string value);

    public sealed record testBase2(string idVariable);

    public sealed record testBase3(string idVariable, string value, string data);

    public sealed record testBase4(string asd, string qwe);
}
