/*
 * Builds a framed picture in the constructor and exposes the inner image for callers to fill.
 */
namespace Wanders.Game.Look;

/// <summary>A picture with a white border, taped in a little askew.</summary>
public class Snapshot : Panel
{
    private const float Border = 18;

    /// <summary>
    /// The border counts on both sides: a 200 by 100 picture makes a 236 by 136 panel.
    /// </summary>
    public Snapshot(Vector2 pictureSize, float tilt) : base(Colour.White, 14)
    {
        (Size, Rotation) = (pictureSize + new Vector2(2 * Border), tilt);
        Image = new Image { Size = pictureSize };
        Add(new Node { Size = pictureSize, Masks = true, MaskRadius = 6, Children = [Image] });
        Add(new Sprite("journal/tape") { Anchor = Engine.Anchor.Top, Rotation = -2 * tilt });
    }

    public Image Image { get; }
}
