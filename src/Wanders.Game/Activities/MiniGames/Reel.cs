namespace Wanders.Game.Activities;

/// <summary>One drum of the slot machine: a strip that whirls past, and the three cells on which it comes to rest.</summary>
internal sealed class Reel : Panel
{
    private const float Pitch = 150, IconSize = 132;
    private static readonly int Lap = JackPot.icons.Count;

    private readonly Node strip, cells;

    public Reel(JackPot game) : base(radius: 24)
    {
        (Size, Shadow) = (new(216, 3 * Pitch), 0);
        JackPot.Slot above = new(Cell(1)), middle = new(Cell(0)), below = new(Cell(-1));
        above.slotIMG.Alpha = below.slotIMG.Alpha = 0.5f;
        game.middleSlots.Add(middle);
        game.otherSlots.AddRange([above, below]);
        cells = new Node { Children = [above.slotIMG, middle.slotIMG, below.slotIMG] };

        // A lap and a windowful, so that the strip's end looks like its start.
        strip = new Node { Children = [.. Enumerable.Range(0, Lap + 4).Select(i => Cell(i - 2, JackPot.icons[i % Lap]))] };
        Add(new Node
        {
            Fill = Axes.Both,
            Size = new(-Palette.OutlineWidth),
            Masks = true,
            MaskRadius = Radius,
            Children = [strip, cells],
        });
    }

    public void Whirl(float laps)
    {
        (strip.Visible, cells.Visible) = (true, false);
        strip.Y = -(laps % 1) * Lap * Pitch;
    }

    /// <summary>Drops the result into the window, for a progress from 0 to 1.</summary>
    public void Land(float t)
    {
        (strip.Visible, cells.Visible) = (false, true);
        cells.Y = Pitch * (1 - Ease.OutBack.At(t));
    }

    private static Image Cell(int row, Picture? icon = null) => new(icon, IconSize) { Y = row * Pitch };
}
