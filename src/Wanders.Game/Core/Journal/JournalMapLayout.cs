/*
 * Lays out the journal's chapter on the cities: the chart with its stamps, the page of a city and
 * three lists, all under one node that carries the JournalMap. The pages are built once, before a
 * city is chosen, and their captions, pictures and holders are handed to the tab components, which
 * fill them when a page opens. The chart starts visible and the other pages hidden. Stamps,
 * tallies and back buttons call JournalMap, which does the switching.
 */
namespace Wanders.Game.Core;

internal static class JournalMapLayout
{
    /// <summary>Where the chart has drawn each city's island.</summary>
    private static readonly Vector2[] Islands =
    [
        new(-215, 440), new(185, 400), new(-170, 150), new(215, 110),
        new(-215, -135), new(180, -175), new(-180, -420), new(210, -445),
    ];

    public static Node Build()
    {
        // The tabs exist before their pages because City and List store controls in them while
        // building, and the map needs all of them to switch between pages.
        var map = new JournalMap { locationTab = new(), reputationTab = new(), fishTab = new(), bugTab = new() };
        return new Node
        {
            Components = [map],
            Children =
            [
                map.mapTab = new JournalPage("Travel journal")
                {
                    Children =
                    [
                        new Sprite("journal/chart")
                        {
                            // Zip pairs cities with islands by position and stops at the shorter
                            // list, so a ninth city would get no pin until Islands has a ninth
                            // point.
                            Y = -62,
                            Children = [.. GameContent.Current.locationData.Zip(Islands, (city, at) => Pin(map, city, at))],
                        },
                    ],
                },
                City(map, map.locationTab),
                List(map, map.reputationTab, new Column { Spacing = 16, Padding = 8 }),
                List(map, map.fishTab, Cells()),
                List(map, map.bugTab, Cells()),
            ],
        };
    }

    private static Button Pin(JournalMap map, LocationData.Data city, Vector2 at)
    {
        // The hopper sits on the stamp's picture and not on the button, so the click area and the
        // name stay still while the stamp hops.
        var hopper = new MapLocationButton();
        map.locationButton.Add(hopper);
        // JournalMap uses this Id as an index into locationData, so a city's Id must equal its
        // position in that list.
        return new(city.locationName.EN, () => map.SelectLocation(city.Id))
        {
            Position = at, Size = new(290, 250),
            Children =
            [
                new Image(city.locationStampSprite, 176) { Y = 16, Components = [hopper] },
                new Ribbon(city.locationName, Palette.Cream, 28) { Y = -94, Width = 290, Shadow = 5, OutlineWidth = 4 },
            ],
        };
    }

    private static JournalPage City(JournalMap map, MapLocation tab)
    {
        var postcard = new Snapshot(new(680, 460), 2) { Y = 280, Image = { Size = new(700, 1920) } };
        var page = new JournalPage(null, map.CloseLocationTab)
        {
            Visible = false,
            Components = [tab],
            Children =
            [
                postcard,
                tab.locationStampImage = new Image(size: 230) { Position = new(270, 90), Rotation = -12 },
                new Column
                {
                    Y = -355, Spacing = 28,
                    Children =
                    [
                        Tally(tab, "Fish", "ui/fish", Palette.Sky, map.OpenFishTab),
                        Tally(tab, "Bugs", "ui/bug", Palette.Leaf, map.OpenBugTab),
                        Tally(tab, "Friends", "ui/heart", Palette.Tomato, map.OpenReputationTab),
                    ],
                },
            ],
        };
        (tab.titleText, tab.postcard) = (page.Title, postcard.Image);
        return page;
    }

    private static Button Tally(MapLocation tab, StringT what, Picture icon, Colour colour, Action open)
    {
        var amount = new Caption(size: 44) { Position = new(190, 30), Width = 160, Align = TextAlign.Right };
        var bar = new ProgressBar(colour) { Position = new(30, -38), Size = new(480, 34) };
        // The order of the calls to Tally fixes the index that MapLocation.Fill counts on: fish 0,
        // bugs 1, friends 2. Moving a row in City without changing Fill would put its count under
        // the wrong heading.
        tab.amountTextList.Add((amount, bar));
        var row = new Button(what.EN, open)
        {
            Size = new(760, 176),
            Children =
            [
                new Image(icon) { X = -296 },
                new Caption(what, 44) { Position = new(-50, 30), Width = 320, Align = TextAlign.Left },
                amount,
                bar,
                new Image("ui/next", 64) { X = 326 },
            ],
        };
        row.Dress(Palette.Cream, 40);
        return row;
    }

    /// <summary>
    /// Wraps an empty holder in a scrolling page. MapList clears and refills that holder, so
    /// nothing lasting may be put in it; the empty note is therefore a sibling of the scroll list.
    /// </summary>
    private static JournalPage List(JournalMap map, MapList tab, Node rows)
    {
        var page = new JournalPage(null, map.CloseTab)
        {
            Visible = false,
            Components = [tab],
            Children =
            [
                tab.locationStampImage = new Image(size: 120)
                {
                    Anchor = Anchor.TopRight, Position = new(-66, -76), Rotation = -10,
                },
                new ScrollList(tab.contentTransform = rows) { Y = -66, Size = new(810, 1210) },
                tab.emptyNote = new EmptyNote("Mirello has looked everywhere. There are none here."),
            ],
        };
        tab.titleText = page.Title;
        return page;
    }

    /// <summary>
    /// Two cells of 372, the gap of 26 and 8 of padding on either side make 786, which fits the
    /// scroll list's width of 810.
    /// </summary>
    private static Grid Cells() => new(2, new(372, 376)) { Spacing = new(26), Padding = new(8, 14) };
}
