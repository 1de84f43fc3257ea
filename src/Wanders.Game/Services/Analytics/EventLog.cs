/*
 * Turns each event into one JSON object with its time, name and parameters, and appends it to a
 * bounded log file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wanders.Game.Services;

/// <summary>Events as JSON lines in the data folder. Nothing leaves the machine.</summary>
public sealed class EventLog(string fileName)
{
    private readonly BoundedLogFile file = new(Device.Current.DataFolder, fileName);

    public void Write(string eventName, params IEnumerable<(string Name, object Value)> parameters)
    {
        JsonObject values = [];
        // A repeated parameter name overwrites the earlier value, and a null value is written as
        // JSON null.
        foreach (var (name, value) in parameters)
            values[name] = JsonSerializer.SerializeToNode(value);
        file.Append(new JsonObject { ["time"] = Clock.UtcNow, ["event"] = eventName, ["parameters"] = values }.ToJsonString());
    }
}
