namespace Wanders.Game.Content;

/// <summary>A city's drawn map. Points are pixels from its top left corner, y down.</summary>
public sealed class MapData(Field file)
{
    public Origin Origin { get; } = file.Origin;
    public Picture Art { get; } = file["art"].Picture();
    public int Width { get; } = file["width"].Amount();
    public IReadOnlyList<Pin> Pins { get; } = file["pins"].List(pin => new Pin(pin["place"].Place(), pin["at"].Point()));

    public sealed record Pin(string Place, Vector2 At);
}
