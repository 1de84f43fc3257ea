using SkiaSharp;

namespace Wanders.Engine;

/// <summary>
/// What a stamp shows: a text's first graphemes in a colour, outlined if it has a stroke; or else a round rectangle,
/// with a shadow below it, its inside and its outline, each in its own colour and left out if clear.
/// </summary>
internal readonly record struct StampShape(
    TextLayout? Text, int Graphemes, Vector2 Size, float Radius, SKColor Fill, SKColor Outline, float Stroke, float Shadow,
    SKColor ShadowColour, SKStrokeJoin Join)
{
    public static StampShape Letters(TextLayout text, int graphemes, SKColor colour, float stroke) =>
        new(text, graphemes, default, 0, colour, default, stroke, 0, default, SKStrokeJoin.Round);

    public SKRect Bounds
    {
        get
        {
            var inside = Text is null ? new SKRect(0, 0, Size.X, Size.Y + Shadow) : Text.Blob(Graphemes)?.Bounds ?? SKRect.Empty;
            return SKRect.Inflate(inside, Stroke, Stroke);
        }
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        paint.StrokeJoin = Join;
        if (Text is not null)
        {
            if (Text.Blob(Graphemes) is { } blob)
                canvas.DrawText(blob, 0, 0, Paint(paint, Fill, Stroke));
            return;
        }
        if (Shadow > 0)
            canvas.DrawRoundRect(0, Shadow, Size.X, Size.Y, Radius, Radius, Paint(paint, ShadowColour, 0));
        if (Fill.Alpha > 0)
            canvas.DrawRoundRect(0, 0, Size.X, Size.Y, Radius, Radius, Paint(paint, Fill, 0));
        if (Stroke > 0)
            canvas.DrawRoundRect(0, 0, Size.X, Size.Y, Radius, Radius, Paint(paint, Outline, Stroke));
    }

    private static SKPaint Paint(SKPaint paint, SKColor colour, float stroke)
    {
        (paint.Color, paint.Style, paint.StrokeWidth) = (colour, stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, stroke);
        return paint;
    }
}

/// <summary>
/// Shapes and text kept as pictures of themselves, at the scale and the quarter pixel they are drawn at, all on one
/// sheet. A software renderer copies pieces of one sheet far faster than it works out curved edges and letters, and
/// what lies still is the same stamp every frame. Stamps are made at the end of a frame, for what was drawn at the same
/// scale in the frame before: what changes its scale as it moves is drawn as it is, since its stamp would be new each
/// frame. Colours are part of a stamp; the opacity of a fade is not, but is given when it is drawn.
/// </summary>
internal sealed class Stamps : IDisposable
{
    private const int Width = 1024;
    private const int LargestSide = 256;
    private const float Phases = 4;
    // A page full of new text costs a few frames a little each, and a sheet that fills up at once is not begun afresh
    // at once: what does not fit is drawn as it is.
    private const int FramesBetweenFreshSheets = 120;

    private readonly Dictionary<Key, Slot> slots = [];
    private readonly Dictionary<(StampShape Shape, float ScaleX, float ScaleY), long> seen = [];
    private readonly HashSet<Key> wanted = [];
    private readonly SKPaint paint = new() { IsAntialias = true };
    private SKBitmap? pixels;
    private SKCanvas? painting;
    private SKImage? sheet;
    private Action? beforeChange;
    private int height, shelfX, shelfY, shelfHeight;
    private long frame, freshSheet = -FramesBetweenFreshSheets;

    /// <summary>
    /// An upright matrix moved to the nearest quarter pixel, so that a shape drawn through it looks as its stamp: letters
    /// would otherwise sit a pixel higher or lower, wherever a baseline falls near half a pixel.
    /// </summary>
    public static SKMatrix Snapped(SKMatrix matrix) => IsUpright(matrix)
        ? matrix with { TransX = MathF.Round(matrix.TransX * Phases) / Phases, TransY = MathF.Round(matrix.TransY * Phases) / Phases }
        : matrix;

    /// <summary>
    /// The sheet, the stamp on it of the shape drawn through the <see cref="Snapped"/> matrix, and where the stamp goes
    /// on a canvas with no matrix. False if the shape is to be drawn as it is.
    /// </summary>
    public bool TryGet(in StampShape shape, SKMatrix matrix, out SKImage sheet, out SKRect source, out SKPoint at)
    {
        (sheet, source, at) = (this.sheet!, default, default);
        matrix = Snapped(matrix);
        if (!IsUpright(matrix) || !IsSteady(shape, matrix))
            return false;
        var ((wholeX, phaseX), (wholeY, phaseY)) = (Split(matrix.TransX), Split(matrix.TransY));
        var key = new Key(shape, matrix.ScaleX, matrix.ScaleY, phaseX, phaseY);
        if (!slots.TryGetValue(key, out var slot))
        {
            wanted.Add(key);
            return false;
        }
        source = slot.Area;
        at = new SKPoint(wholeX - slot.Shift.X, wholeY - slot.Shift.Y);
        return true;
    }

    /// <summary>Makes the stamps that were wanted, and forgets what was not drawn lately.</summary>
    /// <param name="beforeChange">
    /// Hands the frame's drawing to the GPU, which may not have taken the sheet's pixels yet. It is called only if the
    /// sheet is about to change: a flush costs a software GPU a few milliseconds, and a shape too large to stamp is
    /// wanted every frame and never made.
    /// </param>
    public void EndFrame(Action? beforeChange)
    {
        if (wanted.Count > 0)
            MakeWanted(beforeChange);
        if (frame % 60 == 0)
        {
            foreach (var (look, last) in seen)
            {
                if (last < frame - 1)
                    seen.Remove(look);
            }
        }
        frame++;
    }

    public void Dispose()
    {
        sheet?.Dispose();
        painting?.Dispose();
        pixels?.Dispose();
        paint.Dispose();
    }

    private static bool IsUpright(SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };

    private bool IsSteady(in StampShape shape, SKMatrix matrix)
    {
        var look = (shape, matrix.ScaleX, matrix.ScaleY);
        bool steady = seen.TryGetValue(look, out long last) && last >= frame - 1;
        seen[look] = frame;
        return steady;
    }

    private static (float Whole, float Phase) Split(float translation) => (MathF.Floor(translation), translation - MathF.Floor(translation));

    private void MakeWanted(Action? beforeChange)
    {
        this.beforeChange = beforeChange;
        if (pixels is null)
        {
            // As many pixels as the window has, which holds all that a busy screen stamps.
            var (width, tall) = Screen.Resolution;
            height = Math.Clamp((int)Math.Ceiling(width * tall / (double)Width / 256) * 256, 256, 4096);
            pixels = new SKBitmap(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            pixels.Erase(SKColors.Transparent);
            painting = new SKCanvas(pixels);
        }
        int made = 0;
        foreach (var key in wanted)
        {
            if (made < Width * height / 8)
                made += Make(key);
        }
        wanted.Clear();
        this.beforeChange = null;
        if (made == 0)
            return;
        // A new image over the same pixels, so that the new stamps are uploaded.
        sheet?.Dispose();
        using var pixmap = pixels.PeekPixels();
        sheet = SKImage.FromPixels(pixmap);
    }

    /// <returns>The pixels it took on the sheet, if it was made.</returns>
    private int Make(in Key key)
    {
        var placed = new SKMatrix(key.ScaleX, 0, key.PhaseX, 0, key.ScaleY, key.PhaseY, 0, 0, 1).MapRect(key.Shape.Bounds);
        if (slots.ContainsKey(key) || placed.IsEmpty || !float.IsFinite(placed.Width + placed.Height))
            return 0;
        // A pixel to spare on each side for the soft edge, and so that no neighbour bleeds in.
        var shift = new SKPointI(1 - (int)MathF.Floor(placed.Left), 1 - (int)MathF.Floor(placed.Top));
        var size = new SKSizeI((int)MathF.Ceiling(placed.Right) + shift.X + 1, (int)MathF.Ceiling(placed.Bottom) + shift.Y + 1);
        if (size.Width > LargestSide || size.Height > LargestSide || !TryPlace(size, out var corner))
            return 0;
        var area = SKRectI.Create(corner, size);
        Changing();
        painting!.Save();
        painting.ClipRect(area);
        painting.SetMatrix(new SKMatrix(key.ScaleX, 0, key.PhaseX + shift.X + corner.X, 0, key.ScaleY, key.PhaseY + shift.Y + corner.Y, 0, 0, 1));
        key.Shape.Draw(painting, paint);
        painting.Restore();
        slots[key] = new Slot(area, shift);
        return size.Width * size.Height;
    }

    // What this frame drew from the sheet goes to the GPU before its pixels change, once.
    private void Changing()
    {
        beforeChange?.Invoke();
        beforeChange = null;
    }

    // Rows of stamps, one under another; a full sheet is begun afresh.
    private bool TryPlace(SKSizeI size, out SKPointI corner)
    {
        if (shelfX + size.Width > Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + size.Height > height)
        {
            corner = default;
            if (frame - freshSheet < FramesBetweenFreshSheets)
                return false;
            freshSheet = frame;
            slots.Clear();
            Changing();
            pixels!.Erase(SKColors.Transparent);
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }
        corner = new SKPointI(shelfX, shelfY);
        (shelfX, shelfHeight) = (shelfX + size.Width, Math.Max(shelfHeight, size.Height));
        return true;
    }

    private readonly record struct Key(StampShape Shape, float ScaleX, float ScaleY, float PhaseX, float PhaseY);

    private readonly record struct Slot(SKRectI Area, SKPointI Shift);
}
