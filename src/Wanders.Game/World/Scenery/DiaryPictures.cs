/*
 * Registers a lazily composed collage for diary pages that link to an activity and have no picture
 * under their name yet. Composing one rebuilds the activity's place as a Landscape, stands the
 * scenery and the activity in it, turns the lights for day or night, and shifts the whole until
 * the activity sits in the frame.
 */
namespace Wanders.Game.World;

/// <summary>A diary page's picture is its activity, framed.</summary>
public static class DiaryPictures
{
    /// <summary>Around the activity's point.</summary>
    private static readonly Rect Frame = new(new(-380, -160), new(380, 600));

    /// <summary>Makes every page's picture known by its name. Nothing is composed until it is drawn.</summary>
    public static void Register(Colour nightColour)
    {
        var content = GameContent.Current;
        foreach (var page in content.diaryData)
        {
            string name = $"{DiaryData.Name}/{page.Id}";
            if (page.Activity is not { } link || Picture.Exists(name))
                continue;
            var frame = Rect.Around(Vector2.Zero, Frame.Size);
            var (place, activity) = (content.Places[link.Place], content.Activity(link));
            Picture.Register(new Collage(name, frame, () => Compose(place, activity, nightColour)));
        }
    }

    private static Landscape Compose(PlaceData place, ActivityData activity, Colour nightColour)
    {
        bool night = IsNightScene(activity);
        var landscape = new Landscape(place, new Material { Colour = night ? nightColour : Colour.White });
        // Only the scenery: a passer-by would be cut in half by the frame.
        foreach (var prop in place.Things.OfType<PropData>().Where(prop => prop.Requirements.Count == 0))
        {
            if (prop.Hours.Contains(night ? 23 : 12))
                landscape.Stand(ThingLayout.Build(prop), prop);
        }
        RoomLayout.StandAll(landscape, place);
        // Stand sets the node's position, which is read back to aim the camera. The lights turn
        // only after this, since TurnAll reaches just the nodes already in the landscape.
        var spot = landscape.Stand(ThingLayout.Group(activity, ThingLayout.Build), activity.At).Position;
        landscape.SetLights(night);

        float cameraX = Math.Clamp(spot.X, 0, place.Width - Screen.Width);
        foreach (var layer in landscape.All<ParallaxEffect>())
            layer.Node.X = layer.Shift(cameraX);
        // Keeps the frame within the place's ends: an activity 100 from the left edge is framed as
        // if it stood at 380, and so appears 280 left of the middle.
        float x = Math.Clamp(spot.X, landscape.Area.Min.X - Frame.Min.X, landscape.Area.Max.X - Frame.Max.X);
        landscape.Position = -(spot with { X = x } + Frame.Centre);
        return landscape;
    }

    /// <summary>
    /// An activity for all times is a night scene when more than two thirds of its hours, rounded
    /// down, are dark: 7 of 10 will do. Without hours it is a day scene.
    /// </summary>
    private static bool IsNightScene(ActivityData activity) => activity.Diary!.Time switch
    {
        DiaryPickUpData.TimeOfDay.All => Enumerable.Range(0, 24).Where(activity.Hours.Contains).ToList() is [_, ..] hours
            && hours.Count(Daylight.IsNightAt) > hours.Count * 2 / 3,
        var time => time == DiaryPickUpData.TimeOfDay.Night,
    };
}
