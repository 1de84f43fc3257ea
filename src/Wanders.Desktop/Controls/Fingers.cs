namespace Wanders.Desktop;

/// <summary>Numbers the mouse and real touches as the game's fingers, from 0 in the order they come down.</summary>
internal sealed class Fingers(Input input)
{
    /// <summary>Stands for the mouse among the system's touch ids.</summary>
    public const ulong Mouse = ulong.MaxValue;

    private const ulong MouseMirror = Mouse - 1;

    private readonly Dictionary<ulong, int> down = [];

    /// <param name="id">The system's id of a touch, or <see cref="Mouse"/>.</param>
    /// <param name="point">On the game's screen. A press on the bars beside it is not for the game.</param>
    /// <param name="mirrored">Adds a finger opposite the screen's centre, so that a mouse can pinch.</param>
    public void Press(ulong id, Vector2 point, bool mirrored = false)
    {
        if (!Screen.Bounds.Contains(point) || down.ContainsKey(id))
            return;
        var finger = 0;
        while (down.ContainsValue(finger))
            finger++;
        down[id] = finger;
        input.Press(finger, point, mouse: id == Mouse);
        if (mirrored)
            Press(MouseMirror, Screen.Size - point);
    }

    public void Move(ulong id, Vector2 point)
    {
        // A hovering mouse is reported too: the wheel turns whatever is under it.
        if (down.TryGetValue(id, out var finger) || (id == Mouse && down.Count == 0))
            input.Move(finger, point);
        if (id == Mouse)
            Move(MouseMirror, Screen.Size - point);
    }

    public void Release(ulong id, Vector2 point)
    {
        if (down.Remove(id, out var finger))
            input.Release(finger, point);
        if (id == Mouse)
            Release(MouseMirror, Screen.Size - point);
    }

    /// <summary>Lifts every finger without a click.</summary>
    public void Cancel()
    {
        down.Clear();
        input.CancelTouches();
    }
}
