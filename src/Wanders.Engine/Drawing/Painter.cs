using SkiaSharp;

namespace Wanders.Engine;

/// <summary>What a node draws with: its own coordinates, y up, already tinted and faded by its ancestors.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKRoundRect mask = new();
    private readonly Stamps stamps = new();
    private readonly Strips strips = new();
    private SKCanvas canvas = null!;
    private Action? flushDrawing;
    private Matrix3x2 matrix;
    private Colour tint;
    private float pixelScale;

    /// <summary>Draws pictures from their outlines, not from cached pixels: slow, but sharp at any size.</summary>
    internal bool Exact { get; set; }

    internal bool SkipsMarkers { get; set; }

    /// <summary>When set, only the nodes that it picks draw themselves, in their usual order; the rest draw nothing.</summary>
    internal Func<Node, bool>? Picks { get; set; }

    /// <summary>From the view's coordinates to the canvas's pixels.</summary>
    internal Matrix3x2 Projection { get; private set; }

    public void Dispose()
    {
        paint.Dispose();
        mask.Dispose();
        stamps.Dispose();
        strips.Dispose();
        ForgetFilters();
    }

    internal static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <param name="over">Leaves what the canvas has, instead of beginning on black or, if <paramref name="clear"/>, on nothing.</param>
    internal void Open(SKCanvas target, SKRect area, Vector2 viewSize, bool clear = false, bool over = false)
    {
        canvas = target;
        var outer = canvas.TotalMatrix;
        Projection = new Matrix3x2(area.Width / viewSize.X, 0, 0, -area.Height / viewSize.Y, area.Left, area.Bottom)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        pixelScale = Math.Abs(Projection.M22);
        canvas.Save();
        canvas.ClipRect(area);
        if (!over)
            canvas.DrawColor(clear ? SKColors.Transparent : SKColors.Black);
    }

    internal void Close() => canvas.Restore();

    internal void EndFrame() => stamps.EndFrame(flushDrawing ??= FlushDrawing);

    private void FlushDrawing() => (canvas?.Context as GRContext)?.Flush();

    internal void PaintWorld(Matrix3x2 view) => PaintCanvases(inWorld: true, view * Projection);

    internal void PaintScreen() => PaintCanvases(inWorld: false, Projection);

    /// <summary>Shows another camera's view of the world inside a rectangle of the current node.</summary>
    internal void PaintView(Camera camera, Rect area, bool exact)
    {
        var (outer, outerTint, before) = (matrix, tint, (Exact, SkipsMarkers));
        var fit = Matrix3x2.CreateScale(area.Size / camera.Viewport) * Matrix3x2.CreateTranslation(area.Min);
        PushMask(area, 0);
        (Exact, SkipsMarkers) = (exact, true);
        PaintCanvases(inWorld: true, camera.View * fit * outer);
        (Exact, SkipsMarkers) = before;
        PopMask();
        Begin(outer, outerTint);
    }

    internal void Begin(in Matrix3x2 nodeMatrix, Colour nodeTint) => (matrix, tint) = (nodeMatrix, nodeTint);

    internal void PushMask(Rect area, float radius)
    {
        canvas.Save();
        Use(matrix);
        mask.SetRect(ToSkia(area), radius, radius);
        canvas.ClipRoundRect(mask, antialias: radius > 0);
    }

    internal void PopMask() => canvas.Restore();

    private void PaintCanvases(bool inWorld, Matrix3x2 toPixels)
    {
        foreach (var root in Stage.Current.ShownCanvases)
        {
            if (root.InWorld != inWorld)
                continue;
            int saved = canvas.SaveCount;
            try
            {
                root.Render(this, toPixels, 1, null);
            }
            catch (Exception exception)
            {
                canvas.RestoreToCount(saved);
                Log.Crash(exception);
            }
        }
    }

    // Skia's y points down, so whatever is drawn through this matrix has its y negated.
    private void Use(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    private SKPaint Brush(Colour colour, float stroke = 0)
    {
        paint.Color = (colour * tint).ToSkia();
        paint.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }
}
