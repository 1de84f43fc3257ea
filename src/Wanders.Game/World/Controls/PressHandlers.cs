/*
 * Turns pointer events into a pressed flag that other code can read, and in ButtonInputHandler
 * also into callbacks. Both flags are set on down and cleared on up or on hiding, so a control
 * hidden in mid-press does not come back pressed.
 */
namespace Wanders.Game.World;

/// <summary>Tells the stages of a press apart, for controls that need more than a click.</summary>
public sealed class ButtonInputHandler : Component, IPressHandler
{
    public Action? OnPointerDownEvent, OnPointerUpEvent, OnPointerExitEvent;

    public bool isPressed { get; private set; }

    public void OnPointerDown(UiPointer pointer)
    {
        isPressed = true;
        Log.Info("ButtonInputHandler OnPointerDown");
        OnPointerDownEvent?.Invoke();
    }

    public void OnPointerUp(UiPointer pointer)
    {
        isPressed = false;
        Log.Info("ButtonInputHandler OnMouseUp");
        OnPointerUpEvent?.Invoke();
    }

    public void OnPointerExit(UiPointer pointer)
    {
        // Leaving counts only during a press, and does not end it: isPressed stays set until the
        // up event or hiding.
        if (!isPressed)
            return;
        Log.Info("ButtonInputHandler OnPointerExit");
        OnPointerExitEvent?.Invoke();
    }

    protected override void OnHide() => isPressed = false;
}

public sealed class ClickAndHoldButton : Component, IPressHandler
{
    public bool IsHeldDown { get; private set; }

    public void OnPointerDown(UiPointer pointer) => IsHeldDown = true;

    public void OnPointerUp(UiPointer pointer) => IsHeldDown = false;

    protected override void OnHide() => IsHeldDown = false;
}
