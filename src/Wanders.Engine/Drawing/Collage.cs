using SkiaSharp;

namespace Wanders.Engine;

/// <summary>A picture of a branch of nodes, cut to a frame. The branch is built only when it is first drawn.</summary>
public sealed class Collage(string name, Rect frame, Func<Node> build) : Picture(name)
{
    public override Rect Bounds => frame;

    internal override void Paint(SKCanvas canvas)
    {
        var branch = build();
        branch.Arrange();
        using var painter = new Painter { Exact = true };
        painter.Open(canvas, Painter.ToSkia(frame), frame.Size);
        branch.Render(painter, Matrix3x2.CreateTranslation(-frame.Min) * painter.Projection, 1, null);
        painter.Close();
    }
}
