/*
 * Builds the museum's cases and the page that shows their exhibits up close. Case makes a
 * ContainerController, fills it with swimming fish and pottering bugs, and stands it in the place;
 * the exhibits start hidden, and the container reveals the donated ones on its first frame. Viewer
 * builds one page for all cases, with as many cells as the fullest case needs, and hands its parts
 * to the MuseumPopUpController.
 */
namespace Wanders.Game.Activities;

/// <summary>The wings' cases, whose glass the backdrop draws, and the viewer that they open.</summary>
internal static class ExhibitLayout
{
    private const float FishSize = 140, BugSize = 104, CellSize = 190, BubbleRoom = 200;
    private const int BugsInARow = 3, CellsInARow = 4;

    public static void Case(PlaceSite site, MuseumCaseFixture fixture)
    {
        var size = fixture.Size ?? new(480, 520);
        // Centred across and standing on the ground: the default size of 480 by 520 runs from -240
        // to 240 and from 0 to 520.
        var glass = new Rect(new(-size.X / 2, 0), new(size.X / 2, size.Y));
        // A single fish makes it a tank. A case with no fish counts as one for bugs, even if it
        // has none of those either.
        var container = new ContainerController(
            fixture.Fish.Count > 0 ? ContainerController.ContainerType.Fish : ContainerController.ContainerType.Bug);
        var node = new Node("Case") { Components = [container] };
        // Reaches 200 above the glass, so that the area takes in the place of the bubble, which
        // sits 24 above it.
        node.Attach(new Collider { Tag = Tags.Container, Area = glass with { Max = glass.Max + new Vector2(0, BubbleRoom) } });

        // Far enough from the glass for noses and tails.
        var water = node.Add(new Node());
        // Fish are placed by their middles, so the water ends 77 short of the glass, a little more
        // than half of a 140 picture.
        container._collider2D = water.Attach(new Collider { Area = glass.Grown(-FishSize * 0.55f) });
        foreach (int fish in fixture.Fish)
        {
            var swimmer = Add(new FishController(fish) { speedRandomRangeMin = 0.18f, speedRandomRangeMax = 0.4f }, FishSize);
            swimmer.spriteRenderer.Attach(new ThingMotion(ThingData.Motions.Sway, new(fish * 7)));
        }
        foreach (var (index, bug) in fixture.Bugs.Index())
        {
            var home = Add(new BugController(bug), BugSize).Node;
            home.Position = glass.At(HomeOf(index, fixture.Bugs.Count));
            home.Attach(new Pottering());
        }

        var bubble = node.Add(new IconBubble("ui/magnify") { Y = size.Y + 24, Visible = false });
        var tally = node.Add(new Ribbon(null, Palette.Butter, 30) { Y = -52, Width = 170, Shadow = 0 });
        // Read every frame because hasContent is still false here: the container sets it in Init,
        // after this method is done.
        node.Attach(new Hooks { EveryFrame = () => bubble.Visible = container.hasContent });
        // Asks the save and not exhibit.obtained, which is also not set before the container's
        // Init. The tally is written once, when the case is built.
        int given = container.inTankObject.Count(exhibit => SaveManager.GetDonatedItemNum(exhibit.Species.Id, exhibit.Type));
        tally.Caption.Text = $"{given} / {container.inTankObject.Count}";
        site.Stand(node, fixture);

        // Joins the exhibit to its picture and node, and enters it in inTankObject. The
        // container's Init goes through that list, so an exhibit left out of it would stay hidden
        // for good.
        Exhibit Add(Exhibit exhibit, float side)
        {
            exhibit.spriteRenderer = new Image(exhibit.Species.Icon, side);
            water.Add(new Node(exhibit.Species.Name.EN)
            {
                Visible = false, Components = [exhibit], Children = [exhibit.spriteRenderer],
            });
            container.inTankObject.Add(exhibit);
            return exhibit;
        }
    }

    public static Node Viewer(GameManager shell)
    {
        var viewer = shell.museumPopUpController = new MuseumPopUpController();
        // Takes the largest number of fish and bugs in any one case of any place, so a bigger case
        // needs no change here. Without cases, DefaultIfEmpty makes it 0, where Max alone would
        // throw.
        int cells = GameContent.Current.Places.Values.SelectMany(place => place.Fixtures).OfType<MuseumCaseFixture>()
            .Select(known => known.Fish.Count + known.Bugs.Count).DefaultIfEmpty().Max();
        var sheet = new Sheet("On display", new(940, 1300), viewer.CloseItemDescriptionPopUp, Palette.Sky)
        {
            Y = -40,
            Components = [new Arriving()],
            Children =
            [
                new Sprite("museum/plinth") { Y = 130 },
                viewer.itemImg = new Image(size: 290) { Y = 370, Components = [new ThingMotion(ThingData.Motions.Bob)] },
                viewer.rarityDisplay = new RarityRibbon { Y = 160 },
                viewer.itemNameTMP = new Caption(size: 58) { Y = 55, Width = 800 },
                new Patch
                {
                    Y = -70, Size = new(640, 110),
                    Children =
                    [
                        new Caption("Donated on") { X = -140, Colour = Palette.Latte },
                        viewer.itemDescriptionTMP = new Caption(size: 42) { X = 150, Width = 280 },
                    ],
                },
                new ScrollList(new Grid(CellsInARow, new(CellSize))
                {
                    Spacing = new(20), Padding = new(10), Children = [.. Enumerable.Range(0, cells).Select(Cell)],
                })
                {
                    Y = -385, Size = new(840, 420),
                },
            ],
        };
        return new Canvas("Exhibit viewer", Layer.Page)
        {
            Visible = false,
            Components = [viewer, new ClosesOnBack(BackOrder.MuseumViewer, viewer.CloseItemDescriptionPopUp)],
            Children = [new Backdrop(), sheet],
        };

        // The picture is no child of the button, which is hidden while only a silhouette is to be seen.
        Node Cell(int index)
        {
            // The click passes on the index, so it must match the cell's place in contentButton
            // and contentImage. It does because the cells are made in order from 0 and each adds
            // one entry to both lists.
            var button = new Button($"Exhibit {index}", () => viewer.OpenItemDescriptionPopUp(index))
            {
                Size = new(CellSize), Radius = 32, Colour = Palette.Butter, OutlineColour = Palette.Cocoa,
            };
            var image = new Image(size: CellSize * 0.8f);
            viewer.contentButton.Add(button);
            viewer.contentImage.Add(image);
            var well = new Well { Size = new(CellSize), Children = [button, image] };
            // A cell with no picture to show fades to 0.3, and comes back by itself when the
            // viewer gives it one.
            well.Attach(new Hooks { EveryFrame = () => well.Alpha = image.Picture is null ? 0.3f : 1 });
            return well;
        }
    }

    /// <summary>Spreads a case's bugs over it in rows from the ground up, as fractions of its size.</summary>
    private static Vector2 HomeOf(int index, int count)
    {
        var (row, column) = Math.DivRem(index, BugsInARow);
        // A short last row is spread over the full width. With 5 bugs there are 2 rows, and the
        // last holds 2: index 4 is row 1, column 1.
        int rows = ((count - 1) / BugsInARow) + 1, inThisRow = Math.Min(BugsInARow, count - (row * BugsInARow));
        // Half steps put each bug in the middle of its share, and the 0.05 and 0.9 keep a margin
        // at the edges. For index 4 of 5 both fractions are 1.5 / 2 = 0.75, which gives 0.05 +
        // 0.675 = 0.725 each way.
        return new Vector2(0.05f) + (0.9f * new Vector2((column + 0.5f) / inThisRow, (row + 0.5f) / rows));
    }
}
