namespace Wanders.Engine;

/// <summary>A box that can be clicked. It is invisible until it is given a colour or children.</summary>
public class Button : Box, IPressHandler
{
    private static readonly Colour PressedShade = new(0.88f, 0.86f, 0.84f);

    public Button(string name = "", Action? click = null) : base(name)
    {
        Click = click;
        TapTarget = true;
        Colour = Colour.Clear;
    }

    public Action? Click { get; set; }

    public Colour DisabledColour { get; set; } = new(0.8f, 0.76f, 0.71f);

    public bool IsPressed { get; private set; }

    // It sinks a little under the pointer, without disturbing any tween of its position.
    internal override Matrix3x2 LocalMatrix => IsPressed ? Matrix3x2.CreateTranslation(0, -Shadow / 2) * base.LocalMatrix : base.LocalMatrix;

    void IPressHandler.OnPointerDown(UiPointer pointer) => IsPressed = IsInteractable;

    void IPressHandler.OnPointerUp(UiPointer pointer) => IsPressed = false;

    void IPressHandler.OnPointerExit(UiPointer pointer) => IsPressed = false;

    void IPressHandler.OnClick(UiPointer pointer)
    {
        if (IsInteractable)
            OnClick();
    }

    protected virtual void OnClick() => Click?.Invoke();

    protected override void OnShownChanged() => IsPressed = false;

    protected override void Draw(Painter painter) =>
        Draw(painter, !Interactable ? DisabledColour.WithAlpha(Colour.A) : IsPressed ? Colour * PressedShade : Colour);
}
