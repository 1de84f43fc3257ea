namespace Wanders.Game.Qa;

/// <summary>One page of the QA menu.</summary>
public class CheatsUISection : Component
{
    /// <summary>Its entry in the menu's dropdown.</summary>
    public string name = "";
    public Action<string>? onResultChanged;

    public virtual void Enable() => Node.Show();

    public virtual void Disable() => Node.Hide();

    public void NotifyResult(string result) => onResultChanged?.Invoke(result);

    protected override void OnCreate() => CheatsManager.OnResultNotifyCheatSystem += NotifyResult;

    protected override void OnDestroy() => CheatsManager.OnResultNotifyCheatSystem -= NotifyResult;
}

/// <summary>Holds a place for a cheat's answer in a template; it does nothing.</summary>
public sealed class CheatResponse : Component;
