/*
 * Builds the node tree of the carrot bed and wires it to its components. Build creates the farm,
 * the harvest and the popup component first, because the buttons and the sway animation refer to
 * them. The bed's button calls the farm directly, while the prompt's buttons go through
 * CarrotFarmPopUp, which locks itself before passing the call on. The popup canvas starts hidden.
 */
namespace Wanders.Game.Activities;

/// <summary>The carrots and their sign. The place's own drawing has the soil that they stand in.</summary>
internal static class CarrotFarmLayout
{
    private const int Rows = 2, CarrotsInARow = 6;
    private static readonly Vector2 Pitch = new(92, -84);

    public static Node Build()
    {
        var farm = new CarrotFarm { harvest = new(), carrotFarmPopUp = new(), ripeCrop = "props/mushroom-village/bed-carrot" };
        // Derived from the ripe picture, and needed before the next step, where Crop gives it to
        // each sprite.
        farm.youngCrop = farm.ripeCrop.Variant("young");
        farm.crops.AddRange(Enumerable.Range(0, Rows * CarrotsInARow).Select(index => Crop(farm, index)));
        var bed = new WorldButton("Carrot farm", new Vector2(620, 260), "ui/carrot", farm.HarvestCarrotFarm) { Y = -70 };
        var sway = new Clip("Sway", 3) { Loops = true, Pose = t => Sway(farm.crops, t) };
        (farm.invitation, farm.carrotSpawnPosition) = (bed.Bubble, bed.Add(new Node()));
        return new Node
        {
            Components = [farm, farm.harvest, new Animator(sway)],
            Children =
            [
                .. farm.crops,
                new Panel(Palette.Wood, 6) { Y = -60, Size = new(24, 70), Shadow = 0 },
                new Panel(Palette.Sand, 18)
                {
                    Y = -36, Size = new(230, 70), Shadow = 0, Material = Material.Plain,
                    Children = [farm.timer = SignCountdown()],
                },
                bed,
                PopUp(farm.carrotFarmPopUp),
            ],
        };
    }

    /// <summary>The time to the next harvest, on the sign before the field.</summary>
    internal static Countdown SignCountdown() => new(CarrotLetterTimer.Format) { Width = 200, Wraps = false };

    private static Sprite Crop(CarrotFarm farm, int index)
    {
        // Index 7 is row 1, column 1, and lands at (-210 + 92, 104 - 84), which is (-118, 20). The
        // shift of 40 keeps the two rows centred together: one runs from -250 to 210, the other
        // from -210 to 250.
        var (row, column) = Math.DivRem(index, CarrotsInARow);
        return new(farm.youngCrop) { Position = new Vector2(-250 + (40 * row), 104) + (Pitch * new Vector2(column, row)) };
    }

    private static void Sway(List<Sprite> crops, float t)
    {
        // Each carrot is one radian ahead of the one before, so the sway ripples along the bed.
        // The angle stays between -4 and 4 and repeats whenever t grows by 1, which lets the clip
        // loop smoothly.
        for (int i = 0; i < crops.Count; i++)
            crops[i].Rotation = 4 * MathF.Sin((t * MathF.Tau) + i);
    }

    private static Canvas PopUp(CarrotFarmPopUp popUp) => new("Harvest popup", Layer.Popup)
    {
        Visible = false,
        Components = [popUp],
        Children =
        [
            // Taller than the screen, since the whole canvas slides.
            new Backdrop { Height = 2 * CarrotFarmPopUp.Slide },
            new Prompt(
                "Harvest time", "props/mushroom-village/carrot-crate", "Moca has filled a crate for you. He says to take plenty.",
                Harvest.Button(Harvest.Single, popUp.CollectReward, Palette.Sand),
                Harvest.Button(Harvest.Double, popUp.CollectDoubleReward))
            {
                Width = 980,
            },
        ],
    };
}
