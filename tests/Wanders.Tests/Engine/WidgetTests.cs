/*
 * Drives the interface widgets with simulated touches, keys and scrolling, and checks what they
 * report. A test puts widgets on the fixture's Canvas, sends input through Swipe or Stage.Input,
 * and steps the stage so that the input takes effect. Click handlers made by Say, and callbacks
 * that add to Heard, leave words behind, which News returns in order with spaces between them. One
 * string therefore shows both which handlers ran and in what order.
 */
namespace Wanders.Tests;

public class WidgetTests : StageFixture
{
    /// <summary>
    /// The last value is the word left by the button that was hit. A group that is not interactable
    /// still swallows the tap, so neither button hears it, while a group that is hidden or does not
    /// block taps lets it fall through to the one behind. Zero alpha alone changes nothing.
    /// </summary>
    public static TheoryData<string, Action<Node>, string> Covers => new()
    {
        { "plain", _ => { }, "front" },
        { "transparent", group => group.Alpha = 0, "front" },
        { "dead", group => group.Interactable = false, "" },
        { "letting taps through", group => group.BlocksTaps = false, "back" },
        { "hidden", group => group.Hide(), "back" },
        { "masked off", group => group.Masks = true, "back" },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_group_decides_who_gets_a_tap(string state, Action<Node> change, string clicked)
    {
        Canvas.Add(new Button(click: Say("back")) { Size = new(200) });
        // The group is given no size and sits 50 to the right, so the tap at the centre lands on
        // its child, which spans -50 to 150, but not on the group's own point. That is why masking
        // alone sends the tap to the back button.
        change(Canvas.Add(new Node(state) { X = 50, Children = [new Button(click: Say("front")) { Size = new(200) }] }));
        Swipe(Screen.Centre, Screen.Centre);

        Assert.Equal(clicked, News());
    }

    [Fact]
    public void A_press_beside_the_screen_reaches_nothing_that_hangs_over_its_edge()
    {
        // Centred on the bottom edge, the button reaches 100 units to either side of it. Both taps
        // lie within its bounds, at 20 above and 20 below the edge, yet only the one on the screen
        // may count.
        Canvas.Add(new Button(click: Say("edge")) { Size = new(200), Y = -Screen.Centre.Y });
        Swipe(new(Screen.Centre.X, 20), new(Screen.Centre.X, 20));
        Swipe(new(Screen.Centre.X, -20), new(Screen.Centre.X, -20));

        Assert.Equal("edge", News());
        Assert.Empty(UiEvents.Current.HitAll(new(Screen.Centre.X, -20)));
    }

    [Fact]
    public void A_canvas_in_the_world_is_hit_through_the_camera_and_lies_behind_the_screen()
    {
        var button = new Button(click: Say("world")) { Size = new(100), X = 200, Components = [new Collider { Tag = "Door" }] };
        // The high order must not lift a world canvas over the screen's: once a screen button
        // shares the spot, the second tap goes to that one.
        Stage.Scenes.Keep(new Canvas(order: 9) { InWorld = true, Position = new(9, 0), Children = [button] });
        Stage.Camera.X = 10;
        Swipe(Screen.Centre, Screen.Centre);
        Canvas.Add(new Button(click: Say("screen")) { Size = new(100) });
        Swipe(Screen.Centre, Screen.Centre);

        Assert.Equal("world screen", News());
        // The figures fit 200 canvas units to one world unit: the button's centre is at 9 +
        // 200/200 = 10, where the camera looks, and its half width is 50/200 = 0.25. So 10.2 is
        // inside the collider and 10.3 is outside.
        Assert.Same(button, Physics.At(new(10.2f, 0), "Door")?.Node);
        Assert.Null(Physics.At(new(10.3f, 0)));
    }

    [Fact]
    public void A_drag_scrolls_a_list_to_its_end_and_clicks_none_of_its_rows()
    {
        var rows = new Column { Children = [.. Enumerable.Range(0, 10).Select(row => new Button(click: Say($"{row}")) { Size = new(400, 100) })] };
        var list = Canvas.Add(new ScrollList(rows) { Size = new(400, 300) });
        Swipe(Screen.Centre, Screen.Centre + new Vector2(0, 900));
        Swipe(Screen.Centre, Screen.Centre);
        // Ten rows of 100 in a window of 300 leave 700 to scroll, so the drag of 900 is cut short
        // there. The window then shows 700 to 1000, and the tap at its middle, 850, falls on row
        // 8. The drag itself adds no word.
        Assert.Equal((700, "8"), (list.Offset, News()));

        Stage.Input.Scroll(20);
        Step(60);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_control_speaks_up_when_its_value_differs_unless_set_silently()
    {
        var slider = Canvas.Add(new Slider { Size = new(400, 80), Max = 8, WholeNumbers = true, Changed = value => Heard.Add($"{value}") });
        // The slider already stands at 0, so this reports nothing. The 99 is held to Max and
        // reported as 8, and the silent 1 leaves no word.
        slider.Value = 0;
        slider.Value = 99;
        slider.SetSilently(1);
        // The press at the middle gives 4. Moving 110 of 400 units adds 2.2, and 6.2 rounds to 6,
        // although the finger has long left the slider vertically.
        Swipe(Screen.Centre, Screen.Centre + new Vector2(110, 300));

        Assert.Equal("8 4 6", News());
    }

    [Fact]
    public void A_dropdown_opens_above_everything_and_closes_on_a_choice()
    {
        var choice = Canvas.Add(new Choice("Fruit") { Options = ["Fig", "Plum"] });
        Swipe(Screen.Centre, Screen.Centre);
        // The rows exist as buttons under the control only while it is open, so this lookup has to
        // follow the tap that opens it.
        var plum = choice.All<Button>().Single(row => row.Name == "Plum");
        Swipe(plum.ScreenPosition, plum.ScreenPosition);

        Assert.Equal("Plum", choice.Chosen);
        Assert.True(plum.IsDestroyed);
    }

    [Fact]
    public void A_field_edits_by_whole_characters_and_takes_a_huge_paste()
    {
        var field = Canvas.Add(new TextBox("Code") { Submitted = text => Heard.Add($"{text.Length}") });
        Swipe(Screen.Centre, Screen.Centre);
        // The e and the combining accent after it form one character, so a single Backspace must
        // remove both. The line break neither enters the value nor submits it, or News would hold
        // another length below.
        Stage.Input.Type("ae\u0301c\n");
        Stage.Input.PressKey(Key.Left);
        Stage.Input.PressKey(Key.Backspace);
        Stage.Input.Type("b");
        Step();
        Assert.Equal("abc", field.Value);

        Stage.Input.PressKey(Key.SelectAll);
        Stage.Input.Type(new string('x', 1_000_000));
        Stage.Input.PressKey(Key.Enter);
        Step();
        Assert.Equal(("1000000", false), (News(), field.IsEditing));
    }

    [Fact]
    public void Drawing_inherits_tint_and_alpha_and_has_y_up()
    {
        var red = new Material { Colour = new(1, 0, 0) };
        Canvas.Add(new Node { Material = red, Alpha = 0.5f, Y = 480, Children = [new Box { Size = new(200) }] });
        using var picture = Bitmap.OfScreen(0.1f);

        // Y = 480 is above the centre, while the bitmap counts its rows from the top at a tenth of
        // the size, so the box appears at row 48. Row 144 is its mirror image below the centre and
        // must stay black.
        var upper = picture.PixelAt(54, 48);
        Assert.Equal((0.5, 0, 0), (Math.Round(upper.R, 1), upper.G, upper.B));
        Assert.Equal(Colour.Black, picture.PixelAt(54, 144));
    }

    // All three are reported before any step, as a quick hand would.
    private void Swipe(Vector2 from, Vector2 to)
    {
        Step();
        Stage.Input.Press(0, from);
        Stage.Input.Move(0, to);
        Stage.Input.Release(0, to);
        Step(3);
    }
}
