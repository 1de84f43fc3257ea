/*
 * Builds a map for each city in the content and the page laid over them, with its title, hint,
 * back button and the skies of day and night. Each map and its border are stored in
 * shell.locations, where GameManager finds them to show one city and to bound the camera, so that
 * list must be filled before Build runs. The maps share one MapCanvasComponent, which sits on the
 * overlay, so opening the page sets the daylight and the lamps for all of them.
 */
namespace Wanders.Game.Core;

internal static class MapLayout
{
    public static Node Build(GameManager shell)
    {
        // Needed before the maps, since each takes its daylight material and adds its lamplights
        // to nightObject.
        var page = new MapCanvasComponent();
        var maps = GameContent.Current.Maps.Select(map => new CityMap(map.Key, map.Value, page)).ToList();
        foreach (var map in maps)
        {
            var city = shell.locations[(int)map.City];
            (city.map, city.border) = (map, map.border);
        }

        // First throws when no map has this pin, so the content must keep a place with that scene
        // name.
        var firstStop = maps.SelectMany(map => map.Pins).First(pin => pin.sceneName == MapButton.FirstStop);
        // As a child of the pin the arrow moves with it, and SetActiveMap reads its position to
        // aim the camera on the first day.
        shell.ui.arrowBtn = firstStop.Node.Add(new Button("Map arrow", firstStop.LoadLocation)
        {
            Size = new(160), Visible = false, Children = [new Pointing { Position = new(40, 60), Rotation = 100, Bright = true }],
        });
        var overlay = Overlay(shell, shell.ui, page);
        // Has to wait for Overlay, which assigns mapTitleTMP.
        maps.ForEach(map => map.Labels.locationNameTMP = shell.ui.mapTitleTMP);
        return new Node("Maps") { Children = [.. maps, overlay] };
    }

    private static Node Overlay(GameManager shell, GameManager.UI ui, MapCanvasComponent page)
    {
        var title = new Ribbon(null, Palette.Tomato) { Anchor = Anchor.Top, Y = -112, Width = 560 };
        var hint = new Ribbon("Click a place to visit it", Palette.Paper, 34) { Anchor = Anchor.Bottom, Y = 100, Size = new(620, 80) };
        ui.mapTitleTMP = title.Caption;
        page.objectToSetActive.AddRange([title, hint]);
        return ui.mapUI = new Canvas("Map page", Layer.Page)
        {
            Visible = false,
            Components = [page, new ClosesOnBack(BackOrder.Map, shell.ExitMap)],
            Children =
            [
                page.dayBackgroundGroup = new Node("Day") { Children = [Cloud(y: 690, start: 0.2f), Cloud(y: -720, start: 0.65f)] },
                page.nightBackgroundGroup = new Node("Night")
                {
                    Children =
                    [
                        new Image("maps/moon", 150) { Position = new(410, 840) },
                        Star(-400, 680), Star(-130, 720), Star(220, 670), Star(450, 620), Star(-440, -700), Star(380, -760),
                    ],
                },
                title,
                hint,
                ui.backBtn = new IconButton("Back", "ui/back", shell.ExitMap) { Anchor = Anchor.TopLeft, Position = new(104, -112) },
            ],
        };
    }

    private static Image Cloud(float y, float start)
    {
        var cloud = new Image("maps/cloud", 300) { Y = y, Alpha = 0.85f };
        // The remainder carries a cloud from the right end back to the left: with start 0.65, t =
        // 0.5 gives 0.15 and an X of -490. The clip ends where it began, so its loop shows no
        // jump.
        cloud.Attach(new Animator(new Clip("Drift", 70) { Loops = true, Pose = t => cloud.X = float.Lerp(-700, 700, (start + t) % 1) }));
        return cloud;
    }

    private static Image Star(float x, float y)
    {
        var star = new Image("ui/sparkle", 52) { Position = new(x, y), Silhouette = true, Colour = Palette.Butter };
        // The length depends on x, which keeps the stars out of step: 1.6 seconds at -400 and 3.3
        // at 450. It would reach zero at -1200, so x must stay above that.
        star.Attach(new Animator(new Clip("Twinkle", 2.4f + (x / 500))
        {
            Loops = true, Pose = t => star.Alpha = Easing.Through(t, 1, 0.2f, 1),
        }));
        return star;
    }
}
