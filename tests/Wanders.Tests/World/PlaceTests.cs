/*
 * Walks the places of a launched game and checks what is drawn there and how it answers to the
 * pointer. The first tests tour the places and gather overlaps between buttons, bubbles and
 * figures. The rest stay in one or two places for the night switch, panning, clicks, doors and
 * things that appear only under conditions. Pointer tests measure in screen positions or through
 * Camera.Main, and add a rest to a drag where a glide would spoil the measurement.
 */
namespace Wanders.Tests;

public class PlaceTests
{
    private const string Street = "Ola_Streets";

    /// <summary>
    /// The pan tests start their drags here, away from the villagers and doors that would take the
    /// press.
    /// </summary>
    private static readonly Vector2 Roofs = new(800, 1400);

    [Theory]
    [InlineData(12)]
    [InlineData(22)]
    public void Every_place_can_be_drawn_and_no_button_covers_its_villagers_or_bugs(int hour)
    {
        using var player = Player.Returning(now: Player.Noon.Date.AddHours(hour));
        List<string> covered = [];
        // The opening scene belongs to the loading screen and is not a place to be visited.
        foreach (var place in GameContent.Current.Places.Keys.Where(place => place != LoadingScreen.OpeningScene))
        {
            player.Shell.RunActivity(place, 0);
            player.WaitForPlace(place);
            player.TakePicture($"place-{hour}-{place}");

            var scene = player.Place.Node.Scene!;
            // A villager or bug counts as covered when the centre of its collider lies inside a
            // button or inside the button's bubble; touching at the edges is allowed.
            covered.AddRange(
                from target in scene.All<Collider>()
                where target.Tag is Tags.Talkable or Tags.Bug
                from button in scene.All<WorldButton>()
                where button.GlobalBounds.Contains(target.Bounds.Centre) || button.Bubble.GlobalBounds.Contains(target.Bounds.Centre)
                select $"{place}: {button} covers {target.Node} at {target.Node.Position}");
        }
        Assert.True(covered.Count == 0, string.Join('\n', covered));
        Assert.Empty(player.Faults);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(23)]
    public void No_bubble_sits_on_the_head_of_anyone_an_activity_shows(int hour)
    {
        using var player = Player.Returning(now: Player.Noon.Date.AddHours(hour));
        List<string> covered = [];
        foreach (var place in GameContent.Current.Places.Values.Where(place => place.Scene != LoadingScreen.OpeningScene))
        {
            // Only activities open at this hour are run, because the game would not show the
            // others then; the two hours cover day and night.
            foreach (var activity in place.Activities.Where(activity => activity.Hours.Contains(hour)))
            {
                player.Shell.RunActivity(place.Scene, activity.Number);
                player.WaitForPlace(place.Scene);
                // A bubble can be visible itself while its button is hidden, so the parent is
                // checked too.
                var bubbles = player.Place.Node.Scene!.All<IconBubble>().FindAll(bubble => bubble.Visible && bubble.Parent!.IsShown);
                // Breathing marks the figures that count as people. For a body from 0 to 200 in
                // height the head is taken as 100 to 200, and any overlap with a bubble is
                // reported.
                covered.AddRange(
                    from figure in player.Place.activities[activity.Number].activity.All<Sprite>()
                    where figure.IsShown && figure.Get<Breathing>() is not null
                    let body = figure.GlobalBounds
                    // The head and shoulders: the upper half.
                    let head = body with { Min = new(body.Min.X, (body.Min.Y + body.Max.Y) / 2) }
                    from bubble in bubbles
                    where bubble.GlobalBounds.Overlaps(head)
                    select $"{place.Scene}: {bubble.Parent} sits on {figure.Picture} of activity {activity.Number}");
            }
        }
        Assert.True(covered.Count == 0, string.Join('\n', covered));
    }

    /// <summary>
    /// Night ends at 7:00 and begins at 19:00, each tested in the minute before and on the hour
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(6, 59, true)]
    [InlineData(7, 0, false)]
    [InlineData(18, 59, false)]
    [InlineData(19, 0, true)]
    public void Night_is_noticed_when_the_window_gets_the_focus_back(int hour, int minute, bool night)
    {
        // The game starts in the opposite half of the day, so the expected look cannot simply be
        // left over from launch.
        using var player = Player.In(Street, now: Player.Noon.Date.AddHours(night ? 12 : 23));
        player.SetClock(Player.Noon.Date + new TimeSpan(hour, minute, 0));
        // No time passes while minimised: regaining the focus alone must make the game read the
        // clock again.
        player.Minimise(TimeSpan.Zero);

        Assert.Equal(night ? GameManager.nightColor : Colour.White, player.Shell.nightMat.Colour);
        Assert.Equal((night, !night), (player.Sees("Night sky"), player.Sees("Day sky")));
        Assert.Equal(night, player.Place.NightObjects.OfType<Sprite>().Single(lit => lit.Picture!.Name.EndsWith("/lights")).Visible);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_drag_keeps_the_ground_under_the_pointer_times_the_players_speed(float speed)
    {
        using var player = Player.In(Street, save => save.panSpeed = speed);
        var ground = player.Find("Marlow");
        var hills = player.Stage.Root.All<Sprite>().Single(layer => layer.Picture?.Name == "places/ola-streets/far");
        var before = (Ground: ground.ScreenPosition.X, Hills: hills.ScreenPosition.X);

        // The pointer rests for a second before it lets go, so no glide is added to the distance
        // measured below.
        player.Drag(Roofs, Roofs - new Vector2(400, 0), rest: 1);

        // The ground follows the pointer times the speed, and the far hills move 0.4 as much: at
        // speed 2 a drag of 400 moves them 800 and 320, and at speed 0 neither moves.
        Assert.Equal(-400 * speed, ground.ScreenPosition.X - before.Ground, 2f);
        Assert.Equal(-160 * speed, hills.ScreenPosition.X - before.Hills, 2f);
    }

    [Fact]
    public void A_flick_glides_until_a_press_or_the_border_stops_it()
    {
        using var player = Player.In(Street);
        // This drag ends without a rest, so the camera keeps gliding after the release.
        player.Drag(Roofs, Roofs - new Vector2(500, 0), 0.1f);
        float released = Camera.Main.X;
        player.Step(3);
        float glided = Camera.Main.X;
        // The press must stop the glide on the spot, so the camera is compared exactly with where
        // it was three steps after the release.
        player.Hold(Roofs, 0.5f);
        Assert.True(glided > released);
        Assert.Equal(glided, Camera.Main.X);

        // Four drags make 2800 units of pointer travel, meant to reach the border, where the right
        // edge of the view must meet that of the place's collider.
        for (int flick = 0; flick < 4; flick++)
            player.Drag(Roofs, Roofs - new Vector2(700, 0), rest: 0.5f);
        Assert.Equal(player.Place.coll.Bounds.Max.X, Camera.Main.Bounds.Max.X, 0.001f);
    }

    [Fact]
    public void A_second_finger_freezes_the_pan_until_both_are_lifted()
    {
        using var player = Player.In(Street);
        float before = Camera.Main.X;
        player.Press(Roofs);
        player.Press(Screen.Centre, finger: 1);
        player.Move(Roofs - new Vector2(200, 0));
        // Lifting the second finger is not enough: the first one moves on by itself and the camera
        // still must not follow.
        player.Release(Screen.Centre, finger: 1);
        player.Move(Roofs - new Vector2(400, 0));
        player.Wait(0.5f);

        Assert.Equal(before, Camera.Main.X);
    }

    [Fact]
    public void Only_a_plain_click_on_a_villager_starts_a_talk()
    {
        using var player = Player.In(Street);
        var marlow = player.Find("Marlow");
        player.PanTo(marlow);
        // Worked out anew at each call, because the villager's place on the screen shifts whenever
        // the camera pans.
        Vector2 Belly() => marlow.ScreenPosition + new Vector2(0, 120);

        // Three presses that must not start a talk: one that turns into a drag, one with a panel
        // in front, and one while clicks are switched off. They share a single assertion
        // afterwards.
        player.Drag(Belly(), Belly() + new Vector2(60, 0), rest: 1);
        var panel = player.Shell.ui.mainCanvas.Add(new Backdrop());
        player.TapAt(Belly());
        panel.Hide();
        player.Place.isClickEnabled = false;
        player.TapAt(Belly());
        Assert.False(player.Dialogue.dialogueStarted);

        // A lesson stops the pan in the wake of a drag, and shows the villager through its peephole.
        player.Drag(Belly(), Belly() + new Vector2(60, 0), rest: 1);
        (player.Place.isClickEnabled, player.Place.canPanCamera) = (true, false);
        // The same panel that blocked the tap before now lets it through, so the difference lies
        // in this component alone.
        panel.Attach(new LetsTapsThrough());
        panel.Show();
        player.TapAt(Belly());
        Assert.True(player.Dialogue.dialogueStarted);
    }

    [Fact]
    public void A_door_lets_a_drag_pan_and_takes_a_click_through()
    {
        using var player = Player.In("mv_villagecentral");
        var door = player.Find("Door to mv_yorishop");
        player.PanTo(door);
        player.TakePicture("door");
        var start = door.ScreenBounds.Centre;

        // A drag that starts on the door moves it along by its full 150 and must not begin the
        // fade of a change of place.
        player.Drag(start, start + new Vector2(150, 0), rest: 1);
        Assert.Equal(start.X + 150, door.ScreenBounds.Centre.X, 2f);
        Assert.False(player.Shell.IsFading);

        player.TapInWorld(door);
        player.WaitForPlace("mv_yorishop");
        // Going into the shop leaves the saved location at the village.
        Assert.Equal("mv_villagecentral", player.Save.currentLocation);
        Assert.False(player.Sees("Mirello"));
    }

    /// <summary>
    /// 2 January 2027 is a Saturday and the 6th a Wednesday; 35 points is the least that brings the
    /// heart, and 34 is one short.
    /// </summary>
    [Theory]
    [InlineData(2, 35, true)]
    [InlineData(6, 34, false)]
    public void The_street_keeps_its_weekend_basket_for_the_weekend_and_its_heart_for_a_good_friend(int day, int friendship, bool shown)
    {
        // The first ask only puts him on the record.
        using var player = Player.In(Street, _ => (SaveManager.GetFriend("Marlow") ?? SaveManager.GetFriend("Marlow")!).friendship = friendship,
            now: new DateTime(2027, 1, day, 12, 0, 0));

        Assert.Equal((shown, shown), (player.Sees("props/ola/bread-basket"), player.Sees("ui/heart")));
        if (shown)
        {
            player.PanTo(player.Find("props/ola/bread-basket"));
            player.TakePicture("street-weekend-basket");
            player.PanTo(player.Find("ui/heart"));
            player.TakePicture("street-good-friend");
        }
    }

    [Fact]
    public void A_thing_lying_in_the_street_is_picked_up_once()
    {
        const string Wand = "items/bubble-wand";
        // The item's number is looked up by its icon, since the save stores numbers while the
        // scene names the thing by its picture.
        int wand = GameContent.Current.itemData.First(item => item.itemIcon.Name == Wand).Id;
        using var player = Player.In(Street, now: new DateTime(2027, 1, 2, 12, 0, 0));
        player.PanTo(player.Find($"Pick up {Wand}"));
        player.TakePicture("street-on-a-saturday");
        player.TapInWorld($"Pick up {Wand}");

        Assert.True(player.Stored.itemBought!.Exists(stack => stack.itemNum == wand && stack.itemQty == 1));
        Assert.False(player.Sees(Wand));
        // The street is built again from the save, so this shows that the picking up was
        // remembered and not only hidden on the spot.
        player.Shell.Travel(Street);
        player.WaitForPlace(Street);
        Assert.False(player.Sees(Wand));
    }

    [Fact]
    public void Every_diary_page_has_a_picture_that_can_be_drawn()
    {
        using var player = Player.Returning();
        player.Stage.Root.Add(new Canvas("Album", Layer.Qa)
        {
            Children = [new Grid(9, new(118)) { Children = [.. player.Shell.diaryData.Select(page => new Image(page.diaryIcon, 116))] }],
        });
        // A step comes first, so that the newly added canvas has been through a frame before it is
        // pictured. The test fails only if building or drawing the pictures throws.
        player.Step();
        player.TakePicture("diary-pictures");
    }
}
