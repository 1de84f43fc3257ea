namespace Wanders.Game.Activities;

/// <summary>One thing that a repair takes: how much of it the player has, and how much it needs.</summary>
public sealed class RepairMaterial : Well
{
    private readonly Image itemIcon, tick;
    private readonly Caption itemQty;

    public RepairMaterial()
    {
        Size = new(250, 230);
        itemIcon = Add(new Image(size: 140) { Y = 32 });
        itemQty = Add(new Caption(size: 42) { Y = -74, Width = 220, MinFontSize = 20, Wraps = false });
        tick = Add(new Image("ui/check", 64) { Anchor = Engine.Anchor.TopRight, Position = new(-26) });
    }

    /// <summary>Lays it out as a strip instead, for long numbers.</summary>
    public RepairMaterial Widened(float width)
    {
        Size = new(width, 120);
        (itemIcon.Size, itemIcon.Position) = (new(100), new(-190, 0));
        (itemQty.Width, itemQty.Position) = (380, new(60, 0));
        return this;
    }

    public void Show(Picture icon, int owned, int needed)
    {
        (itemIcon.Picture, itemQty.Text, tick.Visible) = (icon, $"{owned} / {needed}", owned >= needed);
        itemQty.Colour = tick.Visible ? Palette.Cocoa : Palette.Tomato;
    }

    public void Wobble() => this.Tween(0, 1, 0.4f, t => Rotation = Easing.Through(t, 0, 5, -5, 3, 0));
}
