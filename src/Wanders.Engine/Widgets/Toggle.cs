namespace Wanders.Engine;

public class Toggle(string name = "") : Control<bool>(name, false)
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    protected override void OnClick() => Value = !Value;

    protected override void OnArrange() => Mark?.Visible = Value;
}
