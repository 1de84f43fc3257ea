/*
 * Builds the nodes that the homecoming's steps work with. Mask makes the shell's dimming layer and
 * its hole, while TreeHouse, Green and Workshop each furnish one place with marks, props and
 * speakers. Each of these three attaches a TutorialComponent and files its nodes in targetObject
 * under the indices of AtHome, OnTheGreen or InTheShop, by which the steps in Tutorial look them
 * up. Each also adds one action to targetEventHandler, which the steps run as number 0.
 */
using static Wanders.Game.World.TutorialComponent;

namespace Wanders.Game.World;

/// <summary>Sets the stage for the homecoming. Points are the places' own, as in their files.</summary>
internal static class HomecomingLayout
{
    private const string Script = "homecoming", FirstPiece = "toadstool-stool";
    private const float HoleSize = 460;

    /// <summary>For the shell, apart from the first day's overlay, which is hidden by then.</summary>
    public static Canvas Mask(GameManager shell)
    {
        var masking = new TutorialMasking { graphicRaycasterList = shell.ui.mainCanvas.All<Canvas>() };
        // One node is both the hole that marks a target and the button that takes the press on it.
        masking.maskSelection = masking._button = new Spotlight.Hole(masking.OnMaskButtonInput)
        {
            Size = new(HoleSize), Visible = false,
            Components = [new LetsTapsThrough()],
        };
        masking.maskObj = new Backdrop(Colour.Clear) { Visible = false, Children = [masking.maskSelection] };
        masking.maskObj.Attach(new Animator(new Clip("Dim", 0.35f) { Pose = t => masking.maskObj.Alpha = t }));
        return new Canvas("Homecoming", Layer.Tutorial) { Components = [masking], Children = [masking.maskObj] };
    }

    public static void TreeHouse(PlaceSite site, HouseLayout.House house)
    {
        var lesson = site.AttachBeforeController(new TutorialComponent());
        var moca = Speaker("moca", lesson);
        var (targets, room) = (lesson.targetObject, house.Rooms.gridSectionList[0].Node);
        // Both points come from the place's own data, so the marks follow when the villager or the
        // farm is moved there. Without a carrot farm, First throws.
        var (mocaSpot, farmSpot) = (FootOf(site, moca), site.Place.Fixtures.First(fixture => fixture.Kind == "carrotFarm").At);

        // One mark serves two steps. It carries the NPC that MVTutorial1 passes to TalkTo and that
        // speaks in MVTutorial3.
        targets[AtHome.Greeter] = targets[AtHome.AfterFarm] = Mark(site, mocaSpot - new Vector2(0, 150), moca);
        targets[AtHome.Arrival] = Prop(site, lesson, Mirello("cheer"), mocaSpot - new Vector2(310, 0));
        targets[AtHome.Farm] = Mark(site, farmSpot - new Vector2(0, 90));
        // Has to follow the line above, because the canvas is found by climbing from the farm's
        // mark, which must already stand in the place.
        targets[AtHome.FarmCanvas] = targets[AtHome.Farm].Ancestor<Canvas>()!;
        lesson.targetEventHandler.Add(() => CarrotFarm.Current.HarvestCarrotFarm());

        // The start of the pan is also where Mirello speaks from, so MVTutorial7 can show this
        // point and have her talk there. The pan then covers 2260 - 1700 = 560 at an unchanged
        // height.
        targets[AtHome.PanStart] = targets[AtHome.Homecomer] = Mark(site, new(1700, 1400), Speaker("mirello", lesson));
        targets[AtHome.PanEnd] = Mark(site, new(2260, 1400));
        (targets[AtHome.DecorateButton], targets[AtHome.HouseCanvas]) = (house.Start, house.Front);

        targets[AtHome.GloveStart] = house.Bar.itemDisplays[0].Slot;
        targets[AtHome.GloveEnd] = room.Add(new Box("Suggested spot")
        {
            Y = -FurnitureGridSection.CellPixels / 2, Size = new(FurnitureGridSection.CellPixels), Radius = 18, Visible = false,
            Colour = Palette.Butter.WithAlpha(0.7f), OutlineColour = Palette.Carrot, OutlineWidth = 8,
        });

        // On the bar, so that it is out of the way while a piece is held.
        targets[AtHome.Glove] = house.Bar.inventoryObject.Add(new Sprite("ui/pointer")
        {
            Name = "Glove", Rotation = 20, Visible = false,
        });
        // Starts hidden, like the glove and the suggested spot, until ShowDragHint turns all three
        // on together.
        targets[AtHome.Caption] = house.Bar.Node.Add(new Ribbon("Drag it into a room", Palette.Butter, 44)
        {
            Anchor = Anchor.Top, Y = -170, Width = 760, Visible = false,
        });
    }

    public static void Green(PlaceSite site)
    {
        var lesson = site.AttachBeforeController(new TutorialComponent());
        var pipi = Speaker("pipi", lesson);
        var pipiSpot = FootOf(site, pipi);
        // Half a screen in from the far end, so that the view does not begin past the edge. In a
        // place 5000 wide with the screen's centre at 540, the pan would start at 4460 and make
        // its first stop at 2500.
        lesson.targetObject[OnTheGreen.PanStart] = Mark(site, new(site.Place.Width - Screen.Centre.X, 1400));
        lesson.targetObject[OnTheGreen.FirstStop] = Mark(site, new(site.Place.Width / 2f, 1400));
        lesson.targetObject[OnTheGreen.SecondStop] = Mark(site, pipiSpot + new Vector2(150, 0));
        lesson.targetObject[OnTheGreen.Friend] = Mark(site, pipiSpot, pipi);

        // The X given here does not last, since KeepPace sets it from the camera in every frame.
        // She stays hidden until MVTutorial4 runs the action below.
        var mirello = Prop(site, lesson, Stroller(), new(0, 1620));
        mirello.Hide();
        lesson.targetEventHandler.Add(mirello.Show);
    }

    public static void Workshop(PlaceSite site, FurnitureShop shop)
    {
        var lesson = site.AttachBeforeController(new TutorialComponent());
        var stand = shop.longFurnitureSpawn;
        lesson.targetObject[InTheShop.PanStart] = Mark(site, new(Screen.Centre.X, 1400));
        // Stood at zero and then moved, because the stand's Position is already that of a node and
        // not a point from the place's file.
        lesson.targetObject[InTheShop.Offer] = Mark(site, Vector2.Zero);
        lesson.targetObject[InTheShop.Offer].Position = stand.Position + new Vector2(0, 60);
        Prop(site, lesson, Mirello("stand"), new(700, 1520));
        // The piece is put out when MVTutorial6 runs this, not while the place is being built.
        lesson.targetEventHandler.Add(() =>
        {
            var piece = GameContent.Current.furnitureData.heavyFurnitureData[FirstPiece];
            shop.PutOut(piece.Type, piece.Id, stand).priceTag.Add(Invitation());
        });
    }

    /// <summary>Yori's word, and a glove for a player who has closed the card without buying.</summary>
    private static Node Invitation()
    {
        var glove = new Pointing { Position = new(16, 150) };
        var word = new Ribbon("Yori has put this one by for you", Palette.Butter, 38) { Y = 40, Size = new(800, 100) };
        // The daily present is no longer open once it starts to go, but its days are still there to read.
        void Refresh() => (glove.Visible, word.Visible) =
            (SceneController.Current.isClickEnabled, GameManager.Current is { UIOpened: false } shell && !shell.dailyReward.Node.IsShown);
        // Refresh also runs on being shown, so that neither part appears wrongly before the first
        // frame's check. The ribbon has a canvas one layer above the mask's, which keeps the
        // dimming from covering it.
        return new Node
        {
            Components = [new Hooks { Shown = Refresh, EveryFrame = Refresh }],
            Children = [glove, new Canvas("Yori's word", Layer.Tutorial + 1) { Children = [word] }],
        };
    }

    /// <summary>Mirello keeps pace with the camera, and hops along for as long as it moves.</summary>
    private static Node Stroller()
    {
        const float Stride = 0.55f, Hop = 22, Behind = 220;

        // Over the last stretch she comes up the path, clear of the dialogue box.
        const float TurnsAt = 3.6f, StopsAt = 1, Uphill = 170;
        var body = Mirello("walk");
        var stroller = new Node("Mirello") { Scale = new(-1, 1), Children = [body] };
        void KeepPace()
        {
            // One hop takes 0.55 units of camera travel: at X = 0.275 the sine is 1 and she is 22
            // up, and at 0.55 she is down again. As this depends on the camera's place and not on
            // time, she stops when it stops.
            float swing = MathF.Sin(Camera.Main.X / Stride * MathF.PI);
            // The camera counts in units and nodes in pixels. The walk goes towards lower X, so
            // adding 220 puts her behind the camera's centre.
            stroller.X = (Camera.Main.X * Camera.PixelsPerUnit) + Behind;
            // The camera's X falls from 3.6 to 1 on this stretch. At 2.3 the fraction is 1.3 / 2.6
            // = 0.5, which the ease leaves at 0.5, so she has climbed 85 of the 170.
            float climbed = Ease.InOutSine.At((TurnsAt - Camera.Main.X) / (TurnsAt - StopsAt));
            (body.Y, body.Rotation) = ((Hop * Math.Abs(swing)) + (Uphill * climbed), 4 * swing);
        }

        stroller.Attach(new Hooks { EveryFrame = KeepPace });
        return stroller;
    }

    private static Sprite Mirello(string pose) => ThingLayout.Living($"characters/mirello/{pose}");

    /// <summary>
    /// The script's lines start these steps by name, so renaming one of the methods also changes
    /// the key that the script has to use.
    /// </summary>
    private static NPC Speaker(string character, TutorialComponent lesson) => new NPC(character, Script)
        .On(nameof(lesson.RunMVTutorial2), lesson.RunMVTutorial2)
        .On(nameof(lesson.RunMVTutorial5), lesson.RunMVTutorial5)
        .On(nameof(lesson.RunMVTutorial7_1), lesson.RunMVTutorial7_1);

    /// <summary>
    /// Throws if the speaker is not among the place's villagers.
    /// </summary>
    private static Vector2 FootOf(PlaceSite site, NPC speaker) =>
        site.Place.Villagers.First(villager => villager.Character == speaker.characterNum).At;

    private static Node Mark(PlaceSite site, Vector2 at, params Component[] components) =>
        site.Stand(new Node { Components = components }, at);

    private static Node Prop(PlaceSite site, TutorialComponent lesson, Node prop, Vector2 at)
    {
        lesson.props.Add(site.Stand(prop, at));
        return prop;
    }
}
