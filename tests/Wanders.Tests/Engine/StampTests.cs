/*
 * Stamps keeps shapes as ready-made pictures on a sheet, and these tests check that a stamp
 * matches the shape drawn directly, and when one is made. Each frame asks TryGet for a shape under
 * a matrix and then calls EndFrame, where stamps are made. A shape needs the same scale in two
 * frames running, so the first hit comes in the third.
 */
using SkiaSharp;

namespace Wanders.Tests;

public sealed class StampTests
{
    private static readonly SKColor Ink = new(0x5A, 0x3D, 0x32);
    private static readonly TextLayout Words =
        TextLayout.Create("Größe 8 / 8", FontSet.For("en"), new(30, 30, true, TextAlign.Left, false), new(float.PositiveInfinity, 40));

    [Theory]
    [InlineData("fill", 10.3f, 20.6f, 1)]
    [InlineData("outline", 10.8f, 20.1f, 0.5f)]
    [InlineData("pill", 3.45f, 7.9f, 0.75f)]
    [InlineData("square outline", 0, 0, 2)]
    [InlineData("box", 30.9f, 11.3f, 1)]
    [InlineData("text", 12.6f, 5.2f, 1)]
    [InlineData("rim", 12.1f, 5.7f, 0.5f)]
    public void A_stamp_looks_as_the_shape_drawn_where_it_stands(string what, float x, float y, float scale)
    {
        using var stamps = new Stamps();
        using var paint = new SKPaint { IsAntialias = true };
        var shape = Shape(what);
        var matrix = SKMatrix.CreateScaleTranslation(scale, scale, x, y);
        // Seen in two frames running, it is steady; its stamp is made at the end of the second.
        for (int frame = 0; frame < 2; frame++)
        {
            Assert.False(stamps.TryGet(shape, matrix, out _, out _, out _));
            stamps.EndFrame(null);
        }
        Assert.True(stamps.TryGet(shape, matrix, out var sheet, out var source, out var at));

        var drawn = Pixels(canvas =>
        {
            // The stamp lands at a snapped place, so the direct drawing must use the same snapped
            // matrix. At the raw fraction, such as 10.3, the smoothed edges would fall
            // differently.
            canvas.SetMatrix(Stamps.Snapped(matrix));
            shape.Draw(canvas, paint);
        });
        // The target has the size of the source, so the stamp is copied without scaling.
        var stamped = Pixels(canvas => canvas.DrawImage(sheet, source, SKRect.Create(at, source.Size), SKSamplingOptions.Default));
        // The colour bytes are compared one by one, and the worst may be off by 16 of 255.
        Assert.InRange(drawn.Zip(stamped, (a, b) => Math.Abs(a - b)).Max(), 0, 16);
    }

    [Fact]
    public void What_changes_its_scale_each_frame_is_drawn_as_it_is_and_what_only_moves_is_stamped()
    {
        using var stamps = new Stamps();
        var shape = Shape("fill");
        var (growing, moving) = (0, 0);
        for (int frame = 0; frame < 6; frame++)
        {
            float grown = 1.5f + (frame / 10f);
            // The scale runs from 1.5 to 2.0 and is new in every frame, so this never hits.
            growing += stamps.TryGet(shape, SKMatrix.CreateScale(grown, grown), out _, out _, out _) ? 1 : 0;
            // Only the position changes here, so frames 0 and 1 miss and frames 2 to 5 hit, which
            // makes four.
            moving += stamps.TryGet(shape, SKMatrix.CreateTranslation(frame * 7, 3), out _, out _, out _) ? 1 : 0;
            stamps.EndFrame(null);
        }
        Assert.Equal((0, 4), (growing, moving));
    }

    // A flush of the frame's drawing stalls a software GPU for milliseconds, so it is paid only when the sheet changes.
    [Fact]
    public void The_frame_is_flushed_only_when_a_stamp_is_made()
    {
        using var stamps = new Stamps();
        // This shape is as steady as the small one but too large to be stamped. It must not cause
        // a flush of its own, frame after frame.
        var tooLarge = new StampShape(null, 0, new(600, 400), 4, default, Ink, 2, 0, default, SKStrokeJoin.Miter);
        var (small, flushes) = (Shape("fill"), new List<int>());
        for (int frame = 0; frame < 6; frame++)
        {
            stamps.TryGet(tooLarge, SKMatrix.CreateTranslation(frame * 3, 0), out _, out _, out _);
            stamps.TryGet(small, SKMatrix.CreateTranslation(10, 10), out _, out _, out _);
            // The callback reads the loop variable when it runs, so the expected 1 also shows that
            // it ran inside EndFrame of the second frame.
            stamps.EndFrame(() => flushes.Add(frame));
        }
        Assert.Equal([1], flushes);
    }

    /// <summary>
    /// Any other name, such as "rim", falls to the last case: the same letters with 7.5 in place of
    /// 0.
    /// </summary>
    private static StampShape Shape(string what) => what switch
    {
        "fill" => new(null, 0, new(85, 30), 6, Ink, default, 0, 0, default, SKStrokeJoin.Miter),
        "outline" => new(null, 0, new(85, 30), 15, default, Ink, 6, 0, default, SKStrokeJoin.Miter),
        "pill" => new(null, 0, new(175, 52), 26, Ink, default, 0, 0, default, SKStrokeJoin.Miter),
        "square outline" => new(null, 0, new(40, 40), 0, default, Ink, 3, 0, default, SKStrokeJoin.Round),
        "box" => new(null, 0, new(80, 80), 40, SKColors.White, Ink, 6, 5, Ink.WithAlpha(51), SKStrokeJoin.Round),
        "text" => StampShape.Letters(Words, int.MaxValue, Ink, 0),
        _ => StampShape.Letters(Words, int.MaxValue, Ink, 7.5f),
    };

    /// <summary>
    /// Both pictures start from the same opaque colour, so half-covered edges and translucent parts
    /// blend alike and the bytes can be compared.
    /// </summary>
    private static byte[] Pixels(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(240, 120, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x9C, 0xC4, 0x8B));
        draw(canvas);
        return bitmap.Bytes;
    }
}
