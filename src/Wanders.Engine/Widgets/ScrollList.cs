namespace Wanders.Engine;

/// <summary>A window on content that is longer than it, moved by dragging or by the wheel.</summary>
public class ScrollList : Node, IDragHandler, IWheelHandler
{
    private const float PixelsPerNotch = 140, Friction = 0.92f;

    private readonly bool sideways;
    private float velocity;
    private bool held;

    public ScrollList(Node content, Axes direction = Axes.Y)
    {
        sideways = direction == Axes.X;
        Masks = TapTarget = true;
        content.Dock = sideways ? Engine.Anchor.Left : Engine.Anchor.Top;
        Content = Add(content);
    }

    public Node Content { get; }

    /// <summary>Pixels scrolled from the start.</summary>
    public float Offset { get; set => field = Math.Clamp(value, 0, MaxOffset); }

    public float MaxOffset => Math.Max(0, Along(Content.Bounds.Size) - Along(Bounds.Size));

    /// <summary>The mark along the edge that shows how far there is to go.</summary>
    public Colour ThumbColour { get; set; } = new(0.35f, 0.24f, 0.2f, 0.3f);

    public void OnBeginDrag(UiPointer pointer) => held = true;

    public void OnDrag(UiPointer pointer)
    {
        velocity = sideways ? -pointer.Delta.X : pointer.Delta.Y;
        Offset += velocity;
    }

    public void OnEndDrag(UiPointer pointer) => held = false;

    public void OnWheel(float notches) => velocity -= notches * PixelsPerNotch * (1 - Friction);

    protected override void OnShownChanged() => (held, velocity) = (false, 0);

    protected override void OnArrange()
    {
        // A press catches a gliding list, also one that a row takes.
        if (Input.Current.Pressed && UiEvents.Current.Pointer.Hit?.IsWithin(this) == true)
            velocity = 0;
        Offset += held ? 0 : velocity;
        velocity = Math.Abs(velocity) < 0.2f ? 0 : velocity * (held ? 0.7f : Friction);
        Content.Position = sideways ? new(-Offset, 0) : new(0, Offset);
    }

    protected override void Draw(Painter painter)
    {
        if (MaxOffset < 1)
            return;
        float room = Along(Bounds.Size), length = Math.Max(40, room * room / (room + MaxOffset));
        float start = (room - length) * Offset / MaxOffset;
        var from = sideways ? Bounds.Min + new Vector2(start, -6) : Bounds.Max + new Vector2(6, -start);
        painter.Line(from, from + (sideways ? new Vector2(length, 0) : new Vector2(0, -length)), ThumbColour, 8);
    }

    private float Along(Vector2 size) => sideways ? size.X : size.Y;
}
