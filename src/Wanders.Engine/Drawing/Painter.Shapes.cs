using System.Collections.Concurrent;
using SkiaSharp;

namespace Wanders.Engine;

public sealed partial class Painter
{
    private static readonly SKPathEffect Dashes = SKPathEffect.CreateDash([14, 16], 0);
    private static readonly ConcurrentDictionary<(Colour, Colour), SKShader> Gradients = [];

    public void Fill(Rect area, Colour colour, float radius = 0) => RoundRect(area, radius, Brush(colour));

    public void Outline(Rect area, Colour colour, float width, float radius = 0, bool dashed = false)
    {
        paint.PathEffect = dashed ? Dashes : null;
        RoundRect(area, radius, Brush(colour, width));
        paint.PathEffect = null;
    }

    public void Line(Vector2 from, Vector2 to, Colour colour, float width)
    {
        Use(matrix);
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Brush(colour, width));
    }

    /// <summary>Fills from one colour at the top to another at the bottom.</summary>
    public void Gradient(Rect area, Colour top, Colour bottom)
    {
        var ends = (top * tint.WithAlpha(1), bottom * tint.WithAlpha(1));
        if (!Gradients.TryGetValue(ends, out var shader))
        {
            SKColor[] colours = [ends.Item1.ToSkia(), ends.Item2.ToSkia()];
            Gradients[ends] = shader = SKShader.CreateLinearGradient(new(0, -1), new(0, 0), colours, SKShaderTileMode.Clamp);
        }
        Use(Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min) * matrix);
        paint.Shader = shader;
        canvas.DrawRect(0, -1, 1, 1, Brush(Colour.White));
        paint.Shader = null;
    }

    internal void Text(TextLayout text, Vector2 topLeft, Colour colour, int visibleGraphemes, float stroke = 0)
    {
        Use(Matrix3x2.CreateTranslation(topLeft) * matrix);
        paint.StrokeJoin = SKStrokeJoin.Round;
        text.Draw(canvas, Brush(colour, stroke), visibleGraphemes);
    }

    private void RoundRect(Rect area, float radius, SKPaint brush)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        Use(matrix);
        canvas.DrawRoundRect(ToSkia(area), radius, radius, brush);
    }
}
