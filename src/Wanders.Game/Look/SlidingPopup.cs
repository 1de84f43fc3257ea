namespace Wanders.Game.Look;

/// <summary>A card that rises over a dimmed screen and sinks away again. While it sinks its controls are dead.</summary>
public class SlidingPopup : Canvas
{
    private const float MoveSeconds = 0.5f, FadeSeconds = 0.25f;
    private static readonly Vector2 Below = new(0, -305);

    private readonly Node card;

    public SlidingPopup(string name, Node card) : base(name, Layer.Popup)
    {
        Visible = false;
        var backdrop = Add(new Backdrop());
        this.card = Add(card);
        Attach(new Hooks { EveryFrame = () => backdrop.Alpha = card.Alpha });
    }

    public bool IsOpen => IsShown && Interactable;

    public void SlideIn()
    {
        Visible = Interactable = true;
        AnimateRectTransform.AnimateFadeSlideIn(card, Below, Vector2.Zero, MoveSeconds, FadeSeconds);
    }

    public void SlideOut()
    {
        Interactable = false;
        AnimateRectTransform.AnimateFadeSlideOut(card, Vector2.Zero, Below, MoveSeconds, FadeSeconds, onFinished: Hide);
    }
}
