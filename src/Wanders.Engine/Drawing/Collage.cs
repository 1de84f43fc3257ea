using SkiaSharp;

namespace Wanders.Engine;

/// <summary>
/// A picture of a branch of nodes, cut to a frame. The branch is built only when its pixels are wanted. It lies on black
/// unless it is <paramref name="seeThrough"/>, and then it lies over whatever it is drawn on.
/// </summary>
public sealed class Collage(string name, Rect frame, Func<Node> build, bool seeThrough = false) : Picture(name)
{
    public override Rect Bounds => frame;

    internal override Action<SKCanvas> Prepare()
    {
        var branch = build();
        branch.Arrange();
        return canvas =>
        {
            using var painter = new Painter { Exact = true };
            painter.Open(canvas, Painter.ToSkia(frame), frame.Size, over: seeThrough);
            branch.Render(painter, Matrix3x2.CreateTranslation(-frame.Min) * painter.Projection, 1, null);
            painter.Close();
        };
    }
}
