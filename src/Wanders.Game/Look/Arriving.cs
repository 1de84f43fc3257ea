namespace Wanders.Game.Look;

/// <summary>Fades and swells into place each time its node is shown.</summary>
public sealed class Arriving : Component
{
    /// <summary>For new words in a box that stays: they pop in over the old, and the box is never left empty.</summary>
    public void Replay()
    {
        Node.CancelTweens();
        (Node.Alpha, Node.Scale) = (1, new(0.94f));
        Node.ScaleTo(1, 0.25f, Ease.OutBack);
    }

    protected override void OnShow()
    {
        Node.CancelTweens();
        (Node.Alpha, Node.Scale) = (0, new(0.94f));
        Node.FadeTo(1, 0.15f);
        Node.ScaleTo(1, 0.25f, Ease.OutBack);
    }
}
