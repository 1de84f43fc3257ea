/*
 * Holds the colours and the outline that the game's controls share. Dress puts a fill and the
 * cocoa outline on a box, and InkOn weighs a fill's brightness to pick cocoa or white for the
 * words on it.
 */
namespace Wanders.Game.Look;

public static class Palette
{
    public const float OutlineWidth = 6;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours that Rarities lists must
    /// stay above it.
    /// </summary>
    public static readonly Colour Cocoa = Colour.Hex(0x5a3d32);
    public static readonly Colour Latte = Colour.Hex(0x8a6b5c);
    public static readonly Colour Cream = Colour.Hex(0xfffaf0);
    public static readonly Colour Paper = Colour.Hex(0xfff3dc);
    /// <summary>
    /// InkOn makes this about 0.88, over its limit of 0.75, so words on it are cocoa.
    /// </summary>
    public static readonly Colour Sand = Colour.Hex(0xf1dfbd);
    public static readonly Colour Biscuit = Colour.Hex(0xe3c996);
    public static readonly Colour Tomato = Colour.Hex(0xe2705f);
    public static readonly Colour Carrot = Colour.Hex(0xf28c3c);
    public static readonly Colour Butter = Colour.Hex(0xf7cf5f);
    /// <summary>
    /// InkOn makes this about 0.59, so words on it are white.
    /// </summary>
    public static readonly Colour Leaf = Colour.Hex(0x6fae7b);
    public static readonly Colour Sky = Colour.Hex(0x7fb2d6);
    public static readonly Colour Plum = Colour.Hex(0xb48ac4);
    public static readonly Colour Wood = Colour.Hex(0xc98450);

    /// <summary>Lies over the world behind a popup.</summary>
    public static readonly Colour Dusk = Colour.Hex(0x3a2f45).WithAlpha(0.55f);

    /// <summary>Common, uncommon, rare, legendary.</summary>
    public static readonly IReadOnlyList<Colour> Rarities = [Leaf, Sky, Plum, Carrot];

    /// <summary>The colour of text that reads well on a fill.</summary>
    public static Colour InkOn(Colour fill) => (0.3f * fill.R) + (0.6f * fill.G) + (0.1f * fill.B) > 0.75f ? Cocoa : Colour.White;

    /// <summary>Gives a box the round cocoa outline that everything wears.</summary>
    public static void Dress(this Box box, Colour fill, float radius, float shadow = 10) =>
        (box.Colour, box.Radius, box.OutlineColour, box.OutlineWidth, box.Shadow) = (fill, radius, Cocoa, OutlineWidth, shadow);
}
