namespace Wanders.Game.Core;

/// <summary>A city's drawing with a pin for each of its places.</summary>
public sealed class CityMap : Canvas
{
    public CityMap(Cities city, MapData map, MapCanvasComponent page) : base($"Map of {city}", Layer.Map)
    {
        (City, InWorld, Visible) = (city, true, false);
        Size = new(map.Width, Screen.Height);

        // It covers the place, whose own buttons must not be reached through it.
        TapTarget = true;
        border = Attach(new Collider());
        Add(new Sprite(map.Art) { Anchor = Engine.Anchor.TopLeft, Material = page.daylight });
        Labels = Attach(new MapController()).location;
        Labels.locationName = GameContent.Current.locations[city].cityName;
        Pins = [.. map.Pins.Select(pin => AddPin(pin, page))];
    }

    public Cities City { get; }

    public Collider border { get; }

    public IReadOnlyList<MapButton> Pins { get; }

    public MapController.Location Labels { get; }

    private MapButton AddPin(MapData.Pin pin, MapCanvasComponent page)
    {
        var link = new MapButton(pin.Place);
        var lamplight = new Image("maps/lamplight", 460) { Y = 20 };
        page.nightObject.Add(lamplight);
        var name = GameContent.Current.Places[pin.Place].Name;
        var (plate, caption, pinImage) = Nameplate(name);

        // The landmark above the name can be clicked as well as the name.
        Add(new Button(pin.Place, link.LoadLocation)
        {
            Anchor = Engine.Anchor.TopLeft, Position = new(pin.At.X, 60 - pin.At.Y), Size = new(340, 320),
            Components = [link],
            Children = [lamplight, link.MirelloIcon = Marker(), plate],
        });
        var label = new MapController.Location.SubLocation
        {
            _name = name, subLocationNameTMP = caption, locationImage = pinImage, mirelloIcon = link.MirelloIcon,
        };
        Labels.subLocations.Add(label);
        if (pin.Place == GameContent.Current.locations[City].airportScene)
            Labels.travelLocation = label;
        return link;
    }

    /// <summary>
    /// Where the camera opens: with every name whole on the screen, clear of its edges, and as near the given point as
    /// that allows. In world units, as the camera's own position.
    /// </summary>
    public float FirstView(float? near)
    {
        var camera = Camera.Main;
        var names = Labels.subLocations.SelectMany(label => (Rect[])[label.subLocationNameTMP.Parent!.ScreenBounds, label.locationImage.ScreenBounds]).ToList();
        float left = camera.ScreenToWorld(new(names.Min(name => name.Min.X), 0)).X - EdgeMargin;
        float right = camera.ScreenToWorld(new(names.Max(name => name.Max.X), 0)).X + EdgeMargin;
        var (edge, half) = (border.Bounds, camera.HalfWidth);

        // The names that fit on one screen may lie anywhere within it; a map too wide for that shows their middle.
        float from = Math.Max(right - half, edge.Min.X + half), to = Math.Min(left + half, edge.Max.X - half);
        return from <= to ? Math.Clamp(near ?? ((left + right) / 2), from, to) : (left + right) / 2;
    }

    /// <summary>How far a name stays from the screen's side, in world units.</summary>
    private const float EdgeMargin = 16f / Camera.PixelsPerUnit;

    private static (Panel Plate, Caption Name, Image Pin) Nameplate(StringT name)
    {
        // The whole name can be clicked, with its pin, which stands out past the landmark's button.
        var pin = new Image("ui/pin", 92) { Anchor = Engine.Anchor.Left, Position = new(36, 14), Rotation = 8, TapTarget = true };
        var caption = new Caption(name, 34) { Fill = Axes.Both, Size = new(-98, -10), X = 26 };
        var plate = new Panel(radius: Box.Round) { Y = -116, Size = new(370, 84), Shadow = 8, TapTarget = true, Children = [pin, caption] };
        return (plate, caption, pin);
    }

    private static Node Marker()
    {
        var marker = new Node("Mirello's marker")
        {
            X = 112,
            Children =
            [
                new Panel(Palette.Butter, 8) { Y = 34, Size = new(56), Rotation = 45, Shadow = 0 },
                new Panel(Palette.Butter, Box.Round) { Y = 106, Size = new(168), Shadow = 0 },
                new Portrait(() => false) { Y = 106, Scale = new(0.6f), Picture = "characters/mirello/stand", Tint = Palette.Leaf },
            ],
        };
        marker.Attach(new Animator(new Clip("Bob", 1.3f) { Loops = true, Pose = t => marker.Y = Easing.Through(t, -70, -50, -70) }));
        return marker;
    }
}
