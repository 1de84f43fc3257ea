namespace Wanders.Engine;

/// <summary>Brings the step's input to the controls on the canvases.</summary>
public sealed class UiEvents
{
    private int finger;

    public static UiEvents Current => Stage.Current.Ui;

    /// <summary>The first finger down. Further fingers pinch, and work no controls.</summary>
    public UiPointer Pointer { get; } = new();

    /// <summary>The latest press landed on a button or a panel, so it is not meant for the world behind.</summary>
    public bool TookPress => Pointer.Hit is not null;

    /// <summary>
    /// Raised for the first finger's press before anything is hit-tested, so that what has slid out of reach can be put
    /// back under it first.
    /// </summary>
    public event Action<Touch>? Pressing;

    /// <summary>The control pressed last.</summary>
    public Node? Selected { get; private set; }

    /// <summary>While there is one, the window should ask the system for text input.</summary>
    public TextField? EditedField => Selected is TextField { IsShown: true } edited ? edited : null;

    /// <summary>
    /// The tap targets under a screen point, front to back. Off the screen there are none: a press in the window's
    /// letterbox bars must not reach the bars that slid out of sight there.
    /// </summary>
    public List<Node> HitAll(Vector2 screenPoint)
    {
        List<Node> hits = [];
        if (!Screen.Bounds.Contains(screenPoint))
            return hits;
        var canvases = Stage.Current.ShownCanvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
            canvases[i].Hit(canvases[i].InWorld ? Camera.Main.ScreenToWorld(screenPoint) : screenPoint, hits);
        return hits;
    }

    public Node? HitAt(Vector2 screenPoint) => HitAll(screenPoint) is [var front, ..] ? front : null;

    public void Select(Node? control)
    {
        var previous = Selected;
        if (previous == control)
            return;
        Selected = control;
        if (previous is TextField left)
            Safely.Run(left.EndEdit);
        if (control is TextField entered)
            Safely.Run(entered.BeginEdit);
    }

    internal void Step(Input input)
    {
        for (int i = 0; i < input.Touches.Count; i++)
            Follow(input.Touches[i]);
        if (input.Wheel != 0)
            Scroll(input.Pointer, input.Wheel);
        while (input.TakeTyping(out var typing))
            Safely.Run((Field: EditedField, typing), static edit => edit.Field?.Edit(edit.typing.Key, edit.typing.Text));
    }

    internal static Node? Handling<T>(Node? node) where T : class
    {
        while (node is not null and not T && node.Get<T>() is null)
            node = node.Parent;
        return node;
    }

    internal static void Send<T>(Node? node, Action<T> message) where T : class
    {
        if (node is not { IsShown: true })
            return;
        foreach (var handler in node.Components.Where(component => component.IsRunning).Prepend<object>(node).OfType<T>().ToArray())
            Safely.Run(handler, message);
    }

    private void Scroll(Vector2 at, float notches) =>
        Send<IWheelHandler>(Handling<IWheelHandler>(HitAt(at)), handler => handler.OnWheel(notches));

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && !Pointer.IsDown)
        {
            finger = touch.Finger;
            if (Pressing is { } pressing)
                Safely.Run(touch, pressing);
            Pointer.Press(touch.Position);
        }
        else if (touch.Finger == finger)
        {
            if (touch.Phase == TouchPhase.Ended)
                Pointer.Release(touch.Position);
            else if (touch.Phase == TouchPhase.Cancelled)
                Pointer.Cancel();
            else
                Pointer.Move(touch.Position);
        }
    }
}
