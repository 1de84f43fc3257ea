namespace Wanders.Game.World;

/// <summary>Builds a place's scene from its file.</summary>
internal static class PlaceLayout
{
    /// <summary>The opening scene has a file like any place's, but is only a backdrop.</summary>
    public static PlaceData? Find(string? sceneName) =>
        sceneName is null or LoadingScreen.OpeningScene ? null : GameContent.Current.Places.GetValueOrDefault(sceneName);

    public static Node Build(PlaceData place)
    {
        var controller = new SceneController(place);
        var landscape = new Landscape(place, GameManager.Current.nightMat);
        var prelude = new Node("Prelude");
        var root = new Node("Place")
        {
            // The controller comes before the landscape, whose layers follow the camera that it has just moved.
            Children = [prelude, new Node("Controller") { Components = [controller] }, InWorld(landscape, new MakesWayForSpeech())],
        };
        var site = new PlaceSite(controller, landscape, root, prelude);

        controller.coll = controller.pModeBorder = landscape.Attach(new Collider { Area = landscape.Area });
        controller.idleActivity = new(site.Stand(new Node("Idle spot"), new Vector2(place.Idle, PlaceData.Height / 2f)));
        foreach (var thing in place.Things)
            landscape.Stand(Conditional(thing, controller), thing);
        foreach (var fixture in place.Fixtures)
            PlaceFeatures.AddFixture(site, fixture);
        foreach (var activity in place.Activities)
            AddActivity(site, activity);
        // Over the foreground too, where a bug could otherwise hide.
        foreach (var point in place.Bugs?.Points ?? [])
            landscape.Add(BugLayout.SpawnPoint(point)).Position = Landscape.PositionOf(point);
        controller.GetBugs();
        PlaceFeatures.AddToPlace(site);
        controller.GetLights();
        return root;
    }

    /// <summary>A place without a controller: its layers and things, lit for the present hour.</summary>
    public static Canvas Backdrop(PlaceData place)
    {
        var landscape = new Landscape(place, GameManager.Current.nightMat);
        foreach (var thing in place.Things)
            landscape.Stand(ThingLayout.Build(thing), thing);
        landscape.SetLights(Daylight.IsNight);
        return InWorld(landscape);
    }

    private static Canvas InWorld(Landscape landscape, params Component[] components) =>
        new("World", Layer.Place) { InWorld = true, Children = [landscape], Components = components };

    private static void AddActivity(PlaceSite site, ActivityData activity)
    {
        var node = site.Stand(ThingLayout.Group(activity, thing => Conditional(thing, site.Controller)), activity.At);
        node.Hide();
        site.Controller.activities.Add(new(node, activity));
        PlaceFeatures.AddToActivity(site, activity, node);
    }

    private static Node Conditional(ThingData thing, SceneController controller)
    {
        var node = ThingLayout.Build(thing);
        if (thing is VillagerData villager)
            ThingLayout.MakeTalkable(node, villager);
        ThingConditions.Apply(node, thing);
        if (!thing.Hours.IsAllDay)
            controller.spawnables.Add(new(node, thing.Hours));
        return node;
    }
}
