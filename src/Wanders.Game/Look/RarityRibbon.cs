namespace Wanders.Game.Look;

/// <summary>Names a rarity in its colour, and is hidden for a thing that has none.</summary>
public class RarityRibbon : Ribbon
{
    public RarityRibbon() : base(null, Palette.Leaf, 34) => (Name, Shadow, Visible) = ("Rarity", 0, false);

    public int? Rarity
    {
        set
        {
            Visible = value is not null;
            if (value is { } rarity)
                (Colour, Caption.Says) = (Palette.Rarities[rarity], Article.RarityNames[rarity]);
        }
    }
}
