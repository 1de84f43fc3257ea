/*
 * Builds the farm page and wires it to FarmController: two benches of three pots, the bag, the
 * plant popup and the watering offer. Build makes the pots first, since Pot appends to farm.pots
 * and takes its number from there, and then lists the page's parts from back to front. A tap on a
 * pot reaches Harvest with that number, and the popups' buttons lead to PlantSeed, HideAdPrompt
 * and the ads controller. The menu's farm button must exist beforehand, because the controller's
 * mark is hung on it.
 */
namespace Wanders.Game.Activities;

internal static class FarmLayout
{
    private const int PotsPerBench = 3;

    public static Node Build(GameManager shell)
    {
        var farm = shell.farmController;
        farm.farmIcon = shell.ui.farmBtn;
        farm.notifIcon = farm.farmIcon.Add(new NewsDot { Name = "Ripe mark", Visible = false });
        // Made in the order of the pots' numbers, which the saves keep.
        var far = Bench(farm, y: 120);
        // Made second, so its pots are numbers 3 to 5 when the far bench has taken 0 to 2.
        var near = farm.pot2 = Bench(farm, y: -270);
        shell.farm = new Canvas("Farm page", Layer.Page)
        {
            Visible = false, HidesWorld = true,
            Components = [new ClosesOnBack(BackOrder.Farm, shell.ExitFarm)],
            Children =
            [
                farm.bg = new Image { Size = Screen.Size, TapTarget = true },
                // The garden has a night of its own; Moca, who has none, wears the one that darkens the world.
                new Node { Position = new(-370, 470), Material = shell.nightMat, Children = [ThingLayout.Living("characters/moca", 0.7f)] },
                // A ripe crop's rays on the near bench reach up to the far bench's labels: the far bench is drawn over them.
                near,
                far,
                FarmInventoryLayout.Build(farm.farmInventory),
                new IconButton("Close", "ui/close", shell.ExitFarm) { Anchor = Anchor.TopRight, Position = new(-101, -113) },
                farm.harvestPops = new Node(),
                FarmInventoryLayout.PopUp(farm.farmInventory.plantPopUp, farm.PlantSeed),
                farm.promptAdObj = Offer(shell, farm),
            ],
        };
        // The controller sits on the outer node and not on the page, so hiding shell.farm does not
        // hide the controller's own node.
        return new Node("Farm controller") { Components = [farm], Children = [shell.farm] };
    }

    /// <summary>
    /// Three pots of 290 with two gaps of 36 make a row 942 wide. Pot registers what it makes, so
    /// calling Bench again adds three more pots to the controller.
    /// </summary>
    private static Row Bench(FarmController farm, float y) => new()
    {
        Y = y, Pivot = Anchor.Bottom, Spacing = 36, Children = [.. Enumerable.Range(0, PotsPerBench).Select(_ => Pot(farm))],
    };

    private static Node Pot(FarmController farm)
    {
        var pot = new FarmController.Pot();
        // Read before the pot is added, so it is the pot's index, 0 for the first. The tap handler
        // keeps it for Harvest, while the button's name shows one more, "Pot 1".
        int potNum = farm.pots.Count;
        farm.pots.Add(pot);
        Node[] sparkles = [Sparkle(64), Sparkle(84), Sparkle(52)];
        var rays = new Image("ui/catch-rays", 340);
        var stand = new Node
        {
            Anchor = Anchor.Bottom,
            Children =
            [
                new Node
                {
                    // The sparkles shown here are the same nodes that the GlowSpawner gets. The
                    // rays turn by 30 degrees in one loop and start again at 0, which shows no
                    // jump only if the picture repeats every 30 degrees.
                    Y = 220, Children = [rays, .. sparkles],
                    Components =
                    [
                        pot.plantSpotGlow = new GlowSpawner(sparkles),
                        new Animator(new Clip("Shine", 3) { Loops = true, Pose = t => rays.Rotation = -30 * t }),
                    ],
                },
                new Sprite("farm/soil"),
                pot.plantSpawn = new Node { Y = 112 },
                pot.baseIMG = new Sprite("farm/pot"),
                new Panel(radius: Box.Round)
                {
                    Size = new(220, 64), Y = -14, Shadow = 6,
                    Children =
                    [
                        pot.label = PotCountdown(),
                        pot.plantIconGroup = new Panel(radius: Box.Round)
                        {
                            Position = new(-118, 12), Size = new(80), Shadow = 0,
                            Children = [pot.plantIcon = new Image(size: 62)],
                        },
                    ],
                },
            ],
        };
        return pot.button = new Button($"Pot {potNum + 1}", () => farm.Harvest(potNum))
        {
            Size = new(290, 340),
            Children = [stand]
        };
    }

    /// <summary>
    /// A pot's countdown, in the panel's width that its crop's badge leaves free, with a gap so that the widest words
    /// do not touch the badge's rim.
    /// </summary>
    internal static Countdown PotCountdown() => new(FarmController.Pot.Format) { X = 20, Size = new(164, 56), MinFontSize = 20, Wraps = false };

    private static Image Sparkle(float size) => new("ui/sparkle", size)
    {
        Visible = false, Silhouette = true,
        Components = [new SparkleEffect { minVector = new(-125, -40), maxVector = new(125, 120) }],
    };

    /// <summary>
    /// The hour is fixed wording, and nothing here ties it to what ReduceHarvestDurationReward
    /// takes off, so change the two together. The ads controller is looked up at the tap, so it
    /// need not exist when the offer is built.
    /// </summary>
    private static Popup Offer(GameManager shell, FarmController farm) => new("Farm offer", new Prompt(
        "Still growing", "items/watering-can", "A good long drink would bring it on by an hour.",
        new PillButton("Not now", farm.HideAdPrompt, Palette.Sand) { Width = 320 },
        new PillButton("Water it", () => shell.adsController.ReduceHarvestDurationReward(), icon: "ui/video") { Width = 440 }))
    {
        Components = [new ClosesOnBack(BackOrder.FarmOffer, farm.HideAdPrompt)],
    };
}
