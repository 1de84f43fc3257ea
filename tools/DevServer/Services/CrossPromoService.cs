/*
 * Tries the request against four routes in turn and returns null when none fits, which leaves it
 * to the other services. A query posted to /graphql is searched for its application id, which
 * picks the fixture to send. Pictures are drawn from their SVG afresh at each request, while views
 * and clicks get just a line of text.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Wanders.DevServer;

/// <summary>
/// Answers an app's query with crosspromo/APP-ID.json, and is the picture host, the impression counter and the store page
/// of the games named there. The picture GAME/NAME-640x200.png is the middle of GAME/NAME.svg, drawn at that size.
/// </summary>
internal sealed partial class CrossPromoService(Fixtures fixtures) : IService
{
    private const string Folder = "crosspromo";

    public Reply? Answer(Request request) =>
        request.IsPostTo("/graphql") ? Configuration(request)
        : request.GetUnder($"/{Folder}/pictures/") is { } picture ? Picture(picture)
        : request.GetUnder($"/{Folder}/impression/") is { } seen ? Reply.Text($"Counted a view of {seen}")
        : request.GetUnder($"/{Folder}/click/") is { } wanted ? Reply.Text($"This would be the store page of {wanted}")
        : null;

    private static Reply Picture(string name)
    {
        var asked = PictureName().Match(name);
        string path = Fixtures.PathOf($"{Folder}/{asked.Groups["drawing"]}.svg");
        if (!asked.Success || !File.Exists(path))
            return Reply.Text("No such picture", 404);

        var (width, height) = (int.Parse(asked.Groups["width"].Value), int.Parse(asked.Groups["height"].Value));
        using var svg = new SKSvg();
        var drawing = svg.Load(path)!;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // The origin moves to the middle of the picture before scaling, so that the drawing's own
        // middle can be placed on it.
        surface.Canvas.Translate(width / 2f, height / 2f);
        // The larger ratio fills both sides and lets the rest fall outside: a 600x600 drawing
        // asked for at 640x200 becomes 640x640, losing 220 at the top and at the bottom.
        surface.Canvas.Scale(Math.Max(width / drawing.CullRect.Width, height / drawing.CullRect.Height));
        surface.Canvas.DrawPicture(drawing, -drawing.CullRect.MidX, -drawing.CullRect.MidY);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return new(png.ToArray(), "image/png");
    }

    private Reply Configuration(Request request)
    {
        string name = $"{Folder}/{AppArgument().Match($"{JsonNode.Parse(request.Body)?["query"]}").Groups["id"]}.json";
        return File.Exists(Fixtures.PathOf(name))
            ? Reply.Json(fixtures.Json(name))
            : Reply.Json(new { errors = new[] { new { message = "Unknown application" } } });
    }

    [GeneratedRegex("""application\(googleId: "(?<id>[\w.]+)"\)""")]
    private static partial Regex AppArgument();

    /// <summary>
    /// Sides run from 1 to 9999, so int.Parse accepts them. In my-game/banner-640x200.png the
    /// drawing is my-game/banner, since only the folder may contain a dash.
    /// </summary>
    [GeneratedRegex(@"\A(?<drawing>[\w-]+/\w+)-(?<width>[1-9][0-9]{0,3})x(?<height>[1-9][0-9]{0,3})\.png\z")]
    private static partial Regex PictureName();
}
