namespace Wanders.Game.Qa;

/// <summary>A row of a list that a click unfolds. Of all the rows of one kind, one is unfolded at a time.</summary>
public abstract class OptionRow<T> : Component where T : OptionRow<T>
{
    public Node Panel = null!;

    public static T? LastPressed { get; private set; }

    public void OnClickOption()
    {
        if (LastPressed == this)
            CloseOption();
        else
            OpenOption();
    }

    public virtual void OpenOption()
    {
        LastPressed?.Fold();
        LastPressed = (T)this;
        Panel.Show();
    }

    public virtual void CloseOption() => Fold();

    /// <summary>The row's own button, around its heading.</summary>
    public Button Header(string name, params IEnumerable<Node> heading)
    {
        var arrow = new Image("ui/down", 44) { Anchor = Anchor.Right, X = -24 };
        arrow.Attach(new Hooks { EveryFrame = () => arrow.Rotation = float.Lerp(arrow.Rotation, Panel.Visible ? 180 : 0, 0.3f) });
        return new(name, OnClickOption) { Fill = Axes.X, Height = 68, Children = [.. heading, arrow] };
    }

    protected virtual void Fold()
    {
        if (LastPressed == this)
            LastPressed = null;
        Panel.Hide();
    }

    protected override void OnHide() => Fold();
}
