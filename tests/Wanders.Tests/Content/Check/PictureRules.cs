using System.Globalization;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wanders.Tests.Content.Check;

/// <summary>
/// What stands in a place or sits on a button is drawn closely inside its view box, or the edge cuts it off. Scenes run
/// to their edges on purpose: the places' layers, the maps, the letters' photographs, the diary's pages, the interlude,
/// and any backdrop at least a screen wide.
/// </summary>
public sealed class PicturesAreNotCutOff : ContentRule
{
    private static readonly string[] Scenes = ["places", "maps", "letters", "diary", "interlude"];

    /// <summary>Of the picture's larger side, how far a line may reach out for its softened edge.</summary>
    private const float Slack = 0.015f;

    public static string Folder => Path.Combine(ContentFolder.Path, "art");

    protected override void Check()
    {
        foreach (string file in Directory.EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories).Order())
        {
            string name = Path.GetRelativePath(Folder, file)[..^4].Replace('\\', '/');
            if (Scenes.Contains(name.Split('/')[0]))
                continue;
            var svg = XElement.Load(file);
            if (ViewBox(svg) is not { } box || box.Width >= PlaceData.ScreenWidth)
                continue;
            Expect(InkOutside(svg) == 0, new($"art/{name}.svg"), "it is drawn past its view box, which cuts it off");
        }
    }

    /// <summary>How many pixels are drawn outside the view box when it is drawn with room around it.</summary>
    public static int InkOutside(XElement svg)
    {
        var box = ViewBox(svg) ?? throw new InvalidDataException("no viewBox");
        float side = Math.Max(box.Width, box.Height), scale = 256 / side, margin = side / 4;
        var grown = new XElement(svg);
        grown.SetAttributeValue("viewBox", Invariant($"{box.Left - margin} {box.Top - margin} {box.Width + (2 * margin)} {box.Height + (2 * margin)}"));
        var (width, height) = ((int)MathF.Ceiling((box.Width + (2 * margin)) * scale), (int)MathF.Ceiling((box.Height + (2 * margin)) * scale));
        grown.SetAttributeValue("width", width);
        grown.SetAttributeValue("height", height);

        using var reader = new SKSvg();
        using var text = new MemoryStream(Encoding.UTF8.GetBytes(grown.ToString(SaveOptions.DisableFormatting)));
        using var pixels = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(reader.Load(text));
        }
        var inner = SKRect.Create(margin * scale, margin * scale, box.Width * scale, box.Height * scale);
        inner.Inflate(Slack * 256, Slack * 256);
        int outside = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (!inner.Contains(x + 0.5f, y + 0.5f) && pixels.GetPixel(x, y).Alpha > 40)
                    outside++;
            }
        }
        return outside;
    }

    public static SKRect? ViewBox(XElement svg) =>
        (string?)svg.Attribute("viewBox") is { } text
        && text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [var left, var top, var width, var height]
            ? SKRect.Create(Number(left), Number(top), Number(width), Number(height))
            : null;

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A room's own things are drawn to fit it, centred on its middle, or they would not line up with its wall.</summary>
public sealed class RoomsFitTheirArt : ContentRule
{
    protected override void Check()
    {
        foreach (var room in Fixtures.OfType<RoomFixture>())
        {
            var size = room.Size ?? Vector2.Zero;
            Expect(size.Y == 2 * FurnitureGridSection.CellPixels && size.X > 0 && size.X % FurnitureGridSection.CellPixels == 0,
                room.Origin, "a room is two cells high and a whole number of cells wide");
            foreach (var art in new[] { room.Art, room.Lights }.OfType<Picture>())
            {
                var box = PicturesAreNotCutOff.ViewBox(XElement.Load(Path.Combine(PicturesAreNotCutOff.Folder, $"{art.Name}.svg")));
                Expect(box == SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), room.Origin,
                    $"{art.Name} must have the room's size, with its pivot in the middle");
            }
        }
    }
}
