/*
 * Names the game to the system, with an id that the settings can override.
 */
namespace Wanders.Desktop;

internal static class Product
{
    public const string Name = "Mirello Wanders";

    public static string Id => Settings.Current.Text("appId") ?? "games.mirello.wanders";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(3);
}
