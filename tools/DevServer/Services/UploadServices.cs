using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wanders.DevServer;

/// <summary>A shelf that starts with the entries of its fixture, takes uploads, and hands either out by id.</summary>
/// <param name="name">Of the path and of the fixture.</param>
internal abstract class UploadService(Fixtures fixtures, DeviceService devices, string name, string idField, string contentField)
    : IService
{
    // The game's download cheat takes six digits only.
    private const int FirstId = 100001;

    private readonly JsonArray entries = fixtures.Json($"{name}.json").AsArray();

    public Reply? Answer(Request request) =>
        request.IsPostTo(CheatService.Root + name) ? Store(request)
        : request.GetUnder($"{CheatService.Root}{name}/") is { } id ? HandOut(Find(id))
        : null;

    /// <param name="entry">Null for an unknown id.</param>
    protected abstract Reply HandOut(JsonNode? entry);

    private JsonNode? Find(string id) => entries.FirstOrDefault(entry => $"{IdOf(entry)}" == id);

    private int IdOf(JsonNode? entry) => (int)entry![idField]!;

    private Reply Store(Request request)
    {
        int id = entries.Count == 0 ? FirstId : entries.Max(IdOf) + 1;
        var entry = new JsonObject { [idField] = id, ["device"] = JsonSerializer.SerializeToNode(devices.SenderOf(request)) };
        foreach (string field in (string[])["name", "description", "version", "creationTime", contentField])
            entry[field] = request.Form.GetValues(field)?[0];
        entries.Add(entry);
        return Reply.Json(new { success = 1, message = "Stored", insertId = id });
    }
}

internal sealed class SnapshotService(Fixtures fixtures, DeviceService devices)
    : UploadService(fixtures, devices, "snapshots", "idSnapshot", "json")
{
    protected override Reply HandOut(JsonNode? entry) =>
        entry is null ? CheatService.Refusal("Unknown snapshot") : Reply.Json(new { success = 1, bundle = entry });
}

internal sealed class MacroService(Fixtures fixtures, DeviceService devices)
    : UploadService(fixtures, devices, "macros", "idMacro", "macro")
{
    // Here the message is the macro itself, so a refusal cannot give a reason.
    protected override Reply HandOut(JsonNode? entry) => Reply.Json(new { success = entry is null ? 0 : 1, message = entry });
}
