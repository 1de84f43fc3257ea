namespace Wanders.Engine;

/// <summary>A live view of the world through another camera. It belongs on a screen canvas.</summary>
public sealed class CameraView(Camera camera) : Node
{
    protected override void Draw(Painter painter) => painter.PaintView(camera, Bounds);
}
