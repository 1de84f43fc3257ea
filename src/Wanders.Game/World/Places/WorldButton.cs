namespace Wanders.Game.World;

/// <summary>
/// A door, stall or machine that stands on its position and can be clicked, with a bubble over it that says what for.
/// It answers when a tap on the world would, and a drag that starts on it pans as any other.
/// </summary>
public class WorldButton : Button
{
    /// <summary>For what the backdrop draws: it only marks an area of that size.</summary>
    public WorldButton(string name, Vector2 size, Picture? icon, Action? click = null) : base(name, click)
    {
        (Size, Pivot) = (size, Engine.Anchor.Bottom);
        Bubble = Add(new IconBubble(icon) { Anchor = Engine.Anchor.Top, Y = 14, TapTarget = true, Visible = icon is not null });
    }

    /// <summary>For what has a drawing of its own, whose pivot is its foot.</summary>
    public WorldButton(string name, Picture art, Picture? icon, Action? click = null) : this(name, art.Bounds.Size, icon, click)
    {
        Pivot = -art.Bounds.Min / art.Bounds.Size;
        Art = Add(new Sprite(art) { Anchor = Pivot });
        Art.SendToBack();
    }

    public IconBubble Bubble { get; }

    public Sprite? Art { get; }

    /// <summary>Also answers while a lesson has the world's taps switched off, for what a lesson asks the player to click.</summary>
    public bool OpenDuringLessons { get; set; }

    protected override void OnClick()
    {
        if (SceneController.instance is { IsAtLeisure: true } place && !SceneController.IsDecorating
            && (OpenDuringLessons || place.IsFreeToExplore) && place.AcceptTap())
        {
            base.OnClick();
        }
    }
}

/// <summary>A bobbing bubble with a picture in it, whose tip is its position. It stays bright at night.</summary>
public class IconBubble : Sprite
{
    public IconBubble(Picture? icon) : base("ui/icon-bubble")
    {
        (Material, IsMarker) = (Material.Plain, true);
        Icon = Add(new Image(icon, 88) { Y = 82 });
        Attach(new ThingMotion(ThingData.Motions.Bob));
    }

    public Image Icon { get; }
}
