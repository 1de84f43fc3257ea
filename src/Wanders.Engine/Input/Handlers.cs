namespace Wanders.Engine;

// A node or a component implements these. An event goes to the nearest node, from the tap target upwards, that has any
// handler of its kind, and there to all of them.

public interface IPressHandler
{
    void OnPointerDown(UiPointer pointer) { }

    /// <summary>Follows every press, wherever and however it ends.</summary>
    void OnPointerUp(UiPointer pointer) { }

    /// <summary>The pointer left the node while still pressed.</summary>
    void OnPointerExit(UiPointer pointer) { }

    /// <summary>Pressed and released on the node, with no drag between.</summary>
    void OnClick(UiPointer pointer) { }
}

public interface IDragHandler
{
    void OnBeginDrag(UiPointer pointer) { }

    void OnDrag(UiPointer pointer);

    void OnEndDrag(UiPointer pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
