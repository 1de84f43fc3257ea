using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wanders.Engine;

/// <summary>A drawing in a file. The origin of its view box is its pivot.</summary>
internal sealed class SvgPicture(string name) : Picture(name)
{
    private readonly Lock reading = new();
    private readonly ConcurrentDictionary<string, bool> variants = new();
    private StrongBox<Rect>? bounds;
    private SKPicture? recording;

    public override Rect Bounds => (bounds ??= new(ReadBounds())).Value;

    public static string PathOf(string name) => Path.Combine(Folder, name.Split('#')[0] + ".svg");

    // Read as text, not parsed: a place asks this of every picture it shows, as it opens.
    public override bool HasVariant(string variant) => variants.GetOrAdd(variant, key => Reading(
        path => Regex.IsMatch(File.ReadAllText(path), $@"class=""[^""]*\b(if|unless)-{Regex.Escape(key)}\b"),
        () => false));

    public override void Preload()
    {
        lock (reading)
            recording ??= Read();
    }

    internal override Action<SKCanvas> Prepare() => canvas =>
    {
        Preload();
        canvas.DrawPicture(recording, Bounds.Min.X, -Bounds.Max.Y);
    };

    // A picture that cannot be read is a fault, reported once; after that it is simply blank.
    private T Reading<T>(Func<string, T> read, Func<T> blank)
    {
        try
        {
            return read(PathOf(Name));
        }
        catch (Exception exception)
        {
            Log.Crash(new InvalidDataException($"The picture '{Name}' cannot be read: {exception.Message}"));
            return blank();
        }
    }

    private Rect ReadBounds() => Reading(
        path =>
        {
            using var xml = XmlReader.Create(path);
            xml.MoveToContent();
            float[] box = [.. (xml.GetAttribute("viewBox") ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
            return box is [var left, var top, > 0 and var width, > 0 and var height]
                ? new Rect(new(left, -top - height), new(left + width, -top))
                : throw new InvalidDataException("it has no viewBox");
        },
        () => Rect.Around(Vector2.Zero, Vector2.One));

    private SKPicture Read() => Reading(
        path =>
        {
            var root = XElement.Load(path);
            root.SetAttributeValue("width", Bounds.Width);
            root.SetAttributeValue("height", Bounds.Height);
            if (Name.Split('#') is [_, var variant])
                ApplyVariant(root, variant);
            FoldOpacity(root);
            using var text = new MemoryStream(Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting)));
            using var svg = new SKSvg();
            var drawing = svg.Load(text) ?? throw new InvalidDataException("it is not SVG");
            // Recorded anew, so that the parser's far larger model of the file can go.
            return Record(canvas => canvas.DrawPicture(drawing));
        },
        () => Record(_ => { }));

    private SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(Bounds.Width, Bounds.Height)));
        return recorder.EndRecording();
    }

    /// <summary>
    /// A shape's own opacity makes a layer of its own at each drawing, which made one place six times slower to draw.
    /// On a shape that paints only its inside or only its outline it is that paint's opacity, which costs nothing.
    /// </summary>
    internal static void FoldOpacity(XElement root)
    {
        // A paint opacity that a shape could inherit, even from a <use> far away, would be overridden.
        if (root.DescendantsAndSelf().Any(element => element.Attribute("fill-opacity") is not null || element.Attribute("stroke-opacity") is not null))
            return;
        foreach (var shape in root.Descendants().Where(element => Shapes.Contains(element.Name.LocalName)).ToArray())
        {
            if (shape.Attribute("opacity") is not { } opacity || OnlyPaint(shape) is not { } paint
                || !float.TryParse(opacity.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float alpha))
                continue;
            opacity.Remove();
            shape.SetAttributeValue(paint + "-opacity", Math.Clamp(alpha, 0, 1).ToString(CultureInfo.InvariantCulture));
        }
    }

    private static readonly HashSet<string> Shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];

    // A shape in a definition inherits from wherever it is used, which is not known here.
    private static string? OnlyPaint(XElement shape)
    {
        if ((string?)shape.Attribute("fill") == "none")
            return "stroke";
        bool defined = shape.Ancestors().Any(element => element.Name.LocalName is "defs" or "symbol");
        string? stroke = (string?)shape.AncestorsAndSelf().Select(element => element.Attribute("stroke")).FirstOrDefault(found => found is not null);
        return (string?)shape.Attribute("stroke") == "none" || (!defined && stroke is null or "none") ? "fill" : null;
    }

    private static string[] Classes(XElement element) => ((string?)element.Attribute("class") ?? "").Split(' ');

    private static void ApplyVariant(XElement root, string variant)
    {
        foreach (var element in root.Descendants())
        {
            string[] classes = Classes(element);
            if (classes.Contains("if-" + variant))
                element.SetAttributeValue("display", null);
            else if (classes.Contains("unless-" + variant))
                element.SetAttributeValue("display", "none");
        }
    }
}
