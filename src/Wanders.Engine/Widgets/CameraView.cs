namespace Wanders.Engine;

/// <summary>A live view of the world through another camera. It belongs on a screen canvas.</summary>
public sealed class CameraView(Camera camera) : Node
{
    // Up to this enlargement the main view's cached pixels look sharp enough.
    private const float SharpUpTo = 2.2f;
    private static readonly int StepsToSettle = Time.StepsIn(0.2f);

    private Rect lastView;
    private int stillFor;

    private float Enlargement => Bounds.Height / (camera.Bounds.Height * Camera.PixelsPerUnit);

    protected override void OnArrange()
    {
        bool moved = Vector2.Distance(camera.Bounds.Min, lastView.Min) * Camera.PixelsPerUnit > 0.1f;
        (lastView, stillFor) = (camera.Bounds, moved ? 0 : stillFor + 1);
    }

    // Outlines are slow to draw, so a close view comes into focus only once the camera rests.
    protected override void Draw(Painter painter) =>
        painter.PaintView(camera, Bounds, exact: stillFor >= StepsToSettle && Enlargement > SharpUpTo);
}
