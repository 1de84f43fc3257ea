/*
 * Launches the game at a late or a morning hour, visits places, stores, minigames and the title,
 * and looks at the pictures then shown. Misdressed does the judging for most tests: by day a
 * picture wearing its night variant is wrong, and by night one that has such a variant and does
 * not wear it. The last test looks at lamps instead, using TintOf and the order of the nodes.
 */
namespace Wanders.Tests;

/// <summary>What the player sees after dark: every picture that has a night of its own wears it, and lamps shine.</summary>
public class NightTests
{
    /// <summary>
    /// Both hours lie well inside their half of the day, so these tests do not depend on the minute
    /// at which night begins.
    /// </summary>
    private static readonly DateTime Late = Player.Noon.Date.AddHours(23), Morning = Player.Noon.Date.AddHours(11);

    /// <summary>In each city, a place with its store.</summary>
    public static TheoryData<string, bool> Stores()
    {
        var places = GameContent.Current.Places.Values;
        TheoryData<string, bool> stores = [];
        foreach (var city in Enum.GetValues<Cities>())
        {
            // First throws when a city has no place with a store, so a newly added city needs one
            // before this data can be built.
            var place = places.First(place => place.City == city && place.Fixtures.Any(fixture => fixture.Kind == "store"));
            stores.Add(place.Scene, false);
            stores.Add(place.Scene, true);
        }
        return stores;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_place_wears_its_pictures_night_only_after_dark(bool night)
    {
        using var player = Player.Returning(now: night ? Late : Morning);
        // Faults are gathered over all the places and reported together, so one run names each
        // wrong picture.
        List<string> wrong = [];
        foreach (var place in GameContent.Current.Places.Keys.Where(place => place != LoadingScreen.OpeningScene))
        {
            player.Shell.RunActivity(place, 0);
            player.WaitForPlace(place);
            wrong.AddRange(Misdressed(player.Place.Node.Scene!, night).Select(picture => $"{place}: {picture}"));
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    [Theory, MemberData(nameof(Stores))]
    public void A_stores_window_looks_out_on_the_hour(string place, bool night)
    {
        using var player = Player.In(place, now: night ? Late : Morning);
        player.TapInWorld("Store");
        player.Wait(2);
        var room = player.Shell.store.storeBgImg.Picture!;
        // Misdressed lets a picture without a night variant pass, so the variant has to be
        // asserted separately or a store with one fixed sky would go unnoticed.
        Assert.True(room.HasVariant(Daylight.NightVariant), $"{room} shows the same sky by day and by night");
        Assert.Empty(Misdressed(player.Shell.store.storeBgImg, night));
    }

    [Theory]
    [InlineData("SapphireBay_Beach", "BigOrSmall")]
    [InlineData("Hirago_Lanterns", "CricketBattle")]
    public void A_minigame_looks_out_on_the_hour(string place, string stall)
    {
        foreach (bool night in new[] { false, true })
        {
            // The hour is set at launch, so each round starts a game of its own, disposed before
            // the next one begins.
            using var player = Player.In(place, now: night ? Late : Morning);
            player.TapInWorld(stall);
            player.Wait(2);
            // The wall is recognised by its picture's name, and Single fails if the stall did not
            // open or shows two walls.
            var wall = player.Stage.Root.All<Sprite>().Single(sprite => sprite.IsShown && sprite.Picture?.Name.StartsWith("games/wall-") == true);
            Assert.True(wall.Picture!.HasVariant(Daylight.NightVariant), $"{wall.Picture} shows the same sky by day and by night");
            Assert.Empty(Misdressed(wall, night));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_title_is_drawn_under_the_sky_of_the_hour(bool night)
    {
        // The title is checked at 21:30, not at the 23:00 of the other tests.
        using var player = new Player(night ? Player.Noon.Date.AddHours(21.5) : Morning).Launch();
        var title = player.Stage.Root.All<Image>().Single(image => image.Picture?.Name.StartsWith("ui/title") == true);
        Assert.True(title.Picture!.HasVariant(Daylight.NightVariant));
        Assert.Empty(Misdressed(title, night));
    }

    [Fact]
    public void Indoors_every_lamp_shines_over_the_dusk()
    {
        using var player = Player.Returning(now: Late);
        List<string> dimmed = [];
        // A place without a sky counts as indoors.
        foreach (var place in GameContent.Current.Places.Values.Where(place => place.Sky is null).Select(place => place.Scene))
        {
            player.Shell.RunActivity(place, 0);
            player.WaitForPlace(place);
            // The list keeps the order of the scene's nodes, which the search below reads as the
            // drawing order: a later node lies over an earlier one.
            var drawn = player.Place.Node.Scene!.All<Node>().FindAll(node => node.IsShown && node.Alpha > 0);
            var lamps = drawn.FindAll(node => node.Get<NightOnly>() is not null && node is Sprite);
            // An indoor place without a visible lamp at night fails here, so the checks below
            // cannot pass for want of lamps.
            Assert.NotEmpty(lamps);
            foreach (var lamp in lamps)
            {
                // A lamp is dimmed in one of two ways: by a tint it wears or inherits, or by a box
                // with some opacity drawn later over its centre.
                if (TintOf(lamp) != Colour.White)
                    dimmed.Add($"{place}: {lamp} is tinted {TintOf(lamp)}");
                var over = drawn.Skip(drawn.IndexOf(lamp) + 1)
                    .FirstOrDefault(later => later is Box { Colour.A: > 0 } && later.GlobalBounds.Contains(lamp.GlobalBounds.Centre));
                if (over is not null)
                    dimmed.Add($"{place}: {lamp} is under {over}");
            }
        }
        Assert.True(dimmed.Count == 0, string.Join('\n', dimmed));
    }

    /// <summary>The pictures under a node that are dressed for the wrong hour.</summary>
    private static IEnumerable<string> Misdressed(Node root, bool night) =>
        from node in root.All<PictureNode>()
        let picture = node.Picture
        where node.IsShown && picture is not null
        let dressed = picture.Name.EndsWith("#" + Daylight.NightVariant)
        where dressed != night && (dressed || picture.HasVariant(Daylight.NightVariant))
        select $"{node} shows {picture}";

    /// <summary>
    /// The nearest material up the tree decides, and colours are not multiplied together: a lamp
    /// with a white material of its own is White even under a night-tinted parent. Without a
    /// material anywhere the answer is White.
    /// </summary>
    private static Colour TintOf(Node node) =>
        node.Material?.Colour ?? (node.Parent is { } parent ? TintOf(parent) : Colour.White);
}
