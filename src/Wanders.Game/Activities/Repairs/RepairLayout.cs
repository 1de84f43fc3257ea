/*
 * Builds the houses that can be repaired and the two sliding popups that serve them. House creates
 * a BrokenHouse and fills its node fields, which the component later shows and hides. Build puts
 * the shell's single RepairPopUp above both popups, while Requirements and Repairing fill in the
 * fields it writes to. That has to happen before a click on a house reaches RepairPopUp.Setup.
 */
namespace Wanders.Game.Activities;

internal static class RepairLayout
{
    /// <summary>The part of a house that takes clicks: its walls, clear of the villagers who stand before it.</summary>
    private static readonly Rect Walls = new(new(-170, 130), new(170, 440));

    public static void House(PlaceSite site, BrokenHouseFixture fixture)
    {
        var data = GameContent.Current.houses[fixture.House];
        // Created before the node, since the button takes its OpenPopUp and the initialiser below
        // fills its fields.
        var house = new BrokenHouse(data);
        // Starts out as a plain ruin. The component's first frame then applies the saved record
        // through ShowState, which may swap in the mended house or add the scaffolding.
        site.Stand(new Node
        {
            Components = [house],
            Children =
            [
                house.brokenHouse = new Sprite(data.brokenHouse),
                house.fixedHouse = new Sprite(data.fixedHouse) { Visible = false },
                house.scaffolding = new Sprite("houses/scaffolding") { Visible = false },
                house.brokenPopUpButton = new WorldButton(data.title.EN, Walls.Size, "ui/hammer", house.OpenPopUp)
                {
                    Y = Walls.Min.Y,
                },
            ],
        }, fixture);
    }

    /// <summary>
    /// One component runs both popups, so it sits on their parent and not on either of them.
    /// </summary>
    public static Node Build(GameManager shell) => new("Repairs")
    {
        Components = [shell.repairPopUp],
        Children = [Requirements(shell.repairPopUp), Repairing(shell.repairPopUp)],
    };

    private static Node Requirements(RepairPopUp view)
    {
        // The title and gridContent start empty, and OpenRequirementPopUp fills them for the
        // selected house. The eight hours in the caption repeat RepairPopUp.RepairTime, so the two
        // must change together.
        var card = new Sheet(StringT.Empty, new(920, 1280), view.CloseRequirementPopUp)
        {
            Children =
            [
                view.before = new Image(size: 340) { Position = new(-230, 380) },
                new Image("ui/hammer", 100) { Y = 350 },
                view.after = new Image(size: 340) { Position = new(230, 380) },
                new Caption("Eight hours of hammering, and it will be as good as new.") { Y = 145, Size = new(800, 100) },
                view.gridContent = new Row { Y = -40, Spacing = 25 },
                new Node { Y = -240, Children = [view.cost = new RepairMaterial().Widened(800)] },
                new Caption("Look for materials in the stores of every city.", 32)
                {
                    Y = -370, Size = new(800, 90), Colour = Palette.Latte,
                },
                new PillButton("Repair", view.RequirementFix, icon: "ui/hammer") { Y = -510, Width = 480 },
            ],
        };
        view.nameText = card.Title.Caption;
        return view.popUpObj = new SlidingPopup("Repair popup", card)
        {
            Components = [new ClosesOnBack(BackOrder.Repair, view.CloseRequirementPopUp)],
        };
    }

    private static Node Repairing(RepairPopUp view)
    {
        // The pivot makes the hammer swing about its bottom right corner instead of its middle.
        var hammer = new Image("ui/hammer", 150) { Position = new(250, 130), Pivot = Anchor.BottomRight };
        // The angles end on the 20 they begin with, so the loop repeats without a jump.
        var hammering = new Clip("Hammer", 0.7f)
        {
            Loops = true, Pose = t => hammer.Rotation = Easing.Through(t, 20, -10, -25, 20),
        };
        // The hour on the button is the one that RepairPopUp.TimeCut takes off, so a change to
        // either needs the other.
        var card = new Sheet("Under repair", new(880, 1080), view.CloseRepairingPopUp)
        {
            Components = [new Animator(hammering)],
            Children =
            [
                view.buildingSite = new Image(size: 450) { Y = 230 },
                new Image("houses/scaffolding", 400) { Y = 215 },
                hammer,
                view.timerText = SiteCountdown(),
                view.progress = new ProgressBar { Y = -210, Width = 680 },
                new PillButton("Finish an hour sooner", view.AdSkipTime, Palette.Butter, "ui/video") { Y = -390, Width = 680 },
            ],
        };
        // Shares its back order with the requirements popup, as Setup opens just one of the two
        // for a house.
        return view.repairingPopUpObj = new SlidingPopup("Repairing popup", card)
        {
            Components = [new ClosesOnBack(BackOrder.Repair, view.CloseRepairingPopUp)],
        };
    }

    /// <summary>The time that the repair has to go, under the building site.</summary>
    internal static Countdown SiteCountdown() => new(RepairPopUp.Format, 84) { Y = -90, Width = 700 };
}
