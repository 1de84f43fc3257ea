namespace Wanders.Game.Content;

public sealed class FurnitureData
{
    public enum FurnitureType { Heavy, Light, Wallpaper }
}
