namespace Wanders.Engine;

/// <summary>Turns one finger's movements into presses, clicks and drags on the canvases. Make one to inject input.</summary>
public sealed class UiPointer
{
    /// <summary>A press that strays further than this many pixels is a drag, and will not click.</summary>
    public const float DragThreshold = 24;

    private Node? dragged;
    private bool inside;

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The last movement.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The tap target under the latest press, if there was one. It stays set after the release.</summary>
    public Node? Hit { get; private set; }

    /// <summary>The node that is handling the current press.</summary>
    public Node? Pressed { get; private set; }

    public void Press(Vector2 position)
    {
        Cancel();
        (Position, PressPosition, Delta) = (position, position, Vector2.Zero);
        (IsDown, IsDragging, inside) = (true, false, true);
        Hit = UiEvents.Current.HitAt(position);
        Pressed = UiEvents.Handling<IPressHandler>(Hit);
        dragged = UiEvents.Handling<IDragHandler>(Hit);
        UiEvents.Current.Select(Pressed);
        UiEvents.Send<IPressHandler>(Pressed, handler => handler.OnPointerDown(this));
    }

    public void Move(Vector2 position)
    {
        if (!IsDown || position == Position)
            return;
        (Delta, Position) = (position - Position, position);
        bool wasInside = inside;
        inside = IsOverPressed;
        if (wasInside && !inside)
            UiEvents.Send<IPressHandler>(Pressed, handler => handler.OnPointerExit(this));
        if (!IsDragging && Vector2.Distance(position, PressPosition) > DragThreshold)
        {
            IsDragging = true;
            UiEvents.Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(this));
        }
        if (IsDragging)
            UiEvents.Send<IDragHandler>(dragged, handler => handler.OnDrag(this));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        var clicked = IsDown && !IsDragging && IsOverPressed ? Pressed : null;
        Cancel();
        UiEvents.Send<IPressHandler>(clicked, handler => handler.OnClick(this));
    }

    /// <summary>Ends the press without a click.</summary>
    public void Cancel()
    {
        if (!IsDown)
            return;
        IsDown = false;
        UiEvents.Send<IPressHandler>(Pressed, handler => handler.OnPointerUp(this));
        if (IsDragging)
            UiEvents.Send<IDragHandler>(dragged, handler => handler.OnEndDrag(this));
        Pressed = dragged = null;
    }

    private bool IsOverPressed => Pressed is not null && UiEvents.Handling<IPressHandler>(UiEvents.Current.HitAt(Position)) == Pressed;
}
