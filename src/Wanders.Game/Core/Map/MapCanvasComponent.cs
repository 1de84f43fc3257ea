namespace Wanders.Game.Core;

/// <summary>Dresses the map page for the time of day whenever it opens.</summary>
public sealed class MapCanvasComponent : Component
{
    /// <summary>Paler than the night in a place, since a map has no lit windows to be read by.</summary>
    private static readonly Colour Moonlight = Colour.Hex(0x9aa2dc);

    public readonly List<Node> objectToSetActive = [], nightObject = [];

    /// <summary>Worn by the drawings of the maps.</summary>
    public readonly Material daylight = new();

    public Node dayBackgroundGroup = null!, nightBackgroundGroup = null!;

    protected override void OnShow()
    {
        bool night = Daylight.IsNight;
        objectToSetActive.ForEach(node => node.Show());
        nightObject.ForEach(node => node.Visible = night);
        (dayBackgroundGroup.Visible, nightBackgroundGroup.Visible) = (!night, night);
        daylight.Colour = night ? Moonlight : Colour.White;
    }
}
