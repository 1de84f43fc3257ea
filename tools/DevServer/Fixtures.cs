using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wanders.DevServer;

/// <summary>The files that the services answer from.</summary>
/// <param name="address">Where the server really listens.</param>
public sealed class Fixtures(string address)
{
    public const int UsualPort = 8787;

    /// <summary>The settings that point a game at this server.</summary>
    public Dictionary<string, string> Settings { get; } = JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllText(Beside("dev-settings.json")).Replace(AddressAt(UsualPort), address))!;

    public static string AddressAt(int port) => $"http://127.0.0.1:{port}";

    public static string PathOf(string name) => Beside(Path.Combine("fixtures", name));

    /// <summary>In the file, {address} stands for the server's address and {key} for the setting of that name.</summary>
    public JsonNode Json(string name) => JsonNode.Parse(Settings.Aggregate(
        File.ReadAllText(PathOf(name)).Replace("{address}", address),
        (text, setting) => text.Replace($"{{{setting.Key}}}", setting.Value)))!;

    private static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, name);
}
