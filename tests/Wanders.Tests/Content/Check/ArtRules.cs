using System.Globalization;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wanders.Tests.Content.Check;

/// <summary>
/// A picture is placed, fitted and laid out by its view box, so what is drawn past it spills over its neighbours or onto a
/// map's margins. A place's layers are exempt: the place's own edges cut them, and they run on under its sides on purpose.
/// </summary>
public sealed class PicturesStayInTheirFrames : ContentRule
{
    // An outline along the edge, and a screen-wide ground that runs a little past the screen's sides so that its own
    // outline never shows there.
    private const float Bleed = 16;

    protected override void Check()
    {
        string art = Path.Combine(ContentFolder.Path, "art");
        foreach (string file in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories).Order())
        {
            string name = Path.GetRelativePath(ContentFolder.Path, file).Replace('\\', '/');
            if (name.StartsWith("art/places/"))
                continue;
            if (Spill(XElement.Load(file)) is { } spill)
                Expect(false, new(name), $"it is drawn past its viewBox, {spill}");
        }
    }

    /// <summary>Where the drawing reaches beyond its view box and bleed, or null if it stays within.</summary>
    internal static string? Spill(XElement root)
    {
        float[] box = [.. ((string?)root.Attribute("viewBox") ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        if (box is not [var left, var top, > 0 and var width, > 0 and var height])
            return null;
        // Every variant at once: what any of them draws must stay inside.
        foreach (var hidden in root.Descendants().Where(element => ((string?)element.Attribute("class") ?? "").Contains("if-")))
            hidden.SetAttributeValue("display", null);
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        using var text = new MemoryStream(Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting)));
        using var svg = new SKSvg();
        if (svg.Load(text) is not { } drawing)
            return null;

        // Half the picture's size around it on every side, at no less than a pixel for two units.
        float scale = Math.Max(0.5f, 256 / Math.Max(width, height));
        int across = (int)MathF.Ceiling(2 * width * scale), down = (int)MathF.Ceiling(2 * height * scale);
        using var surface = SKSurface.Create(new SKImageInfo(across, down, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(width / 2, height / 2);
        surface.Canvas.DrawPicture(drawing);
        using var pixels = surface.PeekPixels();
        var colours = pixels.GetPixelSpan<uint>();

        float inLeft = (width / 2 - Bleed) * scale - 1, inRight = (width * 1.5f + Bleed) * scale + 1;
        float inTop = (height / 2 - Bleed) * scale - 1, inBottom = (height * 1.5f + Bleed) * scale + 1;
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        for (int y = 0; y < down; y++)
        {
            bool inRow = y >= inTop && y <= inBottom;
            for (int x = 0; x < across; x++)
            {
                if ((inRow && x >= inLeft && x <= inRight) || colours[y * across + x] >> 24 < 32)
                    continue;
                (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
            }
        }
        if (minX > maxX)
            return null;
        int Across(float x) => (int)MathF.Round(x / scale - width / 2 + left);
        int Down(float y) => (int)MathF.Round(y / scale - height / 2 + top);
        return $"to x {Across(minX)}..{Across(maxX + 1)}, y {Down(minY)}..{Down(maxY + 1)}";
    }
}
