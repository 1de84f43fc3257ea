namespace Wanders.Game.Framework;

public static class BuiltInResources
{
    public static string GameVersion => $"{Device.Current.ProductName} {Device.Current.AppVersion}";
}
