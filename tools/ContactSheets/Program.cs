// Lays out pictures in labelled grids and saves them as PNG sheets, to be looked over by eye. Four
// groups are drawn in turn: places by city, diary pages, each art folder and the screenshots from
// the first argument. Each goes through Write, which splits it into pages, while Whole first
// composes a place as one wide picture.
if (args is not [var screenFolder, var output])
{
    Console.Error.WriteLine("Run this through tools/ContactSheets/run.");
    return 2;
}

Picture.Folder = Path.Combine(ContentFolder.Path, "art");
DiaryPictures.Register(GameManager.nightColor);
Directory.CreateDirectory(output);
var content = GameContent.Current;

// Each place yields its day picture and then its night one, so two columns put the pair side by
// side, four places to a page.
foreach (var city in content.Places.Values.GroupBy(place => place.City))
    Write($"places-{city.Key}", city.SelectMany(place => new[] { Whole(place, night: false), Whole(place, night: true) }), new(940, 600), 2, 4);

Write("diary", content.diaryData.Select(page => ($"{page.Id}", page.diaryIcon)), new(300), 6, 4);

foreach (var folder in Directory.GetDirectories(Picture.Folder).Where(folder => Path.GetFileName(folder) != "places"))
{
    // Turns a file into the name Picture.Named takes: the last four characters, ".svg", are cut
    // and backslashes become slashes.
    var names = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order()
        .Select(file => Path.GetRelativePath(Picture.Folder, file)[..^4].Replace('\\', '/'));
    Write($"art-{Path.GetFileName(folder)}", names.Select(name => (Path.GetFileName(name), Picture.Named(name))), new(150), 12, 8);
}

var screens = Directory.GetFiles(screenFolder, "*.png").Order().Where(file => !Path.GetFileName(file).StartsWith("place-"));
Write("screens", screens.Select(file => (Path.GetFileNameWithoutExtension(file), (Picture)Bitmap.Decode(File.ReadAllBytes(file))!)), new(300, 533), 6, 3);

Console.WriteLine($"{Directory.GetFiles(output).Length} sheets are in {output}");
return 0;

static (string, Picture) Whole(PlaceData place, bool night)
{
    var landscape = new Landscape(place, new Material { Colour = night ? GameManager.nightColor : Colour.White });
    // Noon stands for day and 22 for night; a thing whose Hours lack that hour is left out.
    foreach (var thing in place.Things.Where(thing => thing.Hours.Contains(night ? 22 : 12)))
        landscape.Stand(ThingLayout.Build(thing), thing);
    RoomLayout.StandAll(landscape, place);
    // A far layer is narrower than its place, and is stretched here to be seen whole.
    foreach (var layer in landscape.All<ParallaxEffect>().Select(effect => effect.Node))
    {
        // If a place 3000 wide shifts the layer by 1000 at the far end, its span is 2000 and its
        // scale 1.5.
        float span = place.Width - layer.Get<ParallaxEffect>()!.Shift(place.Width - Screen.Width);
        layer.Scale = new(place.Width / span, 1);
        // Growing by a scale s about the screen's centre pushes the left edge out by centre × (s −
        // 1), which this adds back.
        layer.X = Screen.Centre.X * (layer.Scale.X - 1);
    }
    landscape.SetLights(night);
    return (place.Scene, new Collage(place.Scene, landscape.Area, () => landscape));
}

void Write(string title, IEnumerable<(string Name, Picture Picture)> pictures, Vector2 cell, int columns, int rows)
{
    // Chunk takes one page of pictures at a time from the lazy sequence; the last page may be
    // shorter, and an empty sequence writes no file.
    foreach (var (page, chunk) in pictures.Chunk(columns * rows).Index())
    {
        var grid = new Grid(columns, cell + new Vector2(0, 26))
        {
            Spacing = new(8), Padding = new(8),
            Children =
            [
                .. chunk.Select(entry => new Node
                {
                    Children =
                    [
                        new Image(entry.Picture) { Size = cell, Dock = Anchor.Top },
                        new Caption(size: 16) { Text = entry.Name, Width = cell.X, Dock = Anchor.Bottom },
                    ],
                }),
            ],
        };
        grid.Arrange();
        using var sheet = Bitmap.Of(new Collage(title, grid.Bounds, () => new Box { Size = grid.Size, Colour = Palette.Paper, Children = [grid] }));
        File.WriteAllBytes(Path.Combine(output, $"{title}-{page + 1}.png"), sheet.ToPng());
    }
}
