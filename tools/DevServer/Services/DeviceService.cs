/*
 * Keeps the testers' devices in memory, keyed by the identifier in the posted form. Register
 * writes a record, Verify demands that one exists, and SenderOf gives it to the services that need
 * to name the sender.
 */
namespace Wanders.DevServer;

/// <summary>Registers testers' devices, and verifies them by the key in devices.json.</summary>
internal sealed class DeviceService(Fixtures fixtures) : IService
{
    /// <summary>
    /// A plain dictionary is enough because requests are answered one at a time.
    /// </summary>
    private readonly Dictionary<string, object> registered = [];

    public Reply? Answer(Request request) =>
        request.IsPostTo(CheatService.Root + "devices") ? Register(request)
        : request.IsPostTo(CheatService.Root + "verifyDevice") ? Verify(request)
        : null;

    /// <summary>The record of the device that posted this.</summary>
    public object SenderOf(Request request) =>
        registered.GetValueOrDefault(IdOf(request)) ?? new { description = "Unregistered device" };

    private static string IdOf(Request request) => request.Form["deviceUniqueIdentifier"] ?? "";

    private Reply Register(Request request)
    {
        var form = request.Form;
        // Registering the same identifier again replaces its record, and a framerate that is not a
        // whole number is stored as 0.
        registered[IdOf(request)] = new
        {
            email = form["mailAddress"],
            description = form["deviceDescription"],
            OS = form["OS"],
            resH = form["resH"],
            resW = form["resW"],
            framerate = int.TryParse(form["framerate"], out int hertz) ? hertz : 0,
        };
        return Reply.Json(new { success = 1, message = $"Registered {form["mailAddress"]}" });
    }

    /// <summary>
    /// A device has to register before its key is looked at, so an unknown one is refused even with
    /// the right key.
    /// </summary>
    private Reply Verify(Request request) =>
        !registered.ContainsKey(IdOf(request)) ? CheatService.Refusal("Unknown device")
        : request.Form["key"] != (string?)fixtures.Json("devices.json")["verificationKey"] ? CheatService.Refusal("Wrong key")
        : Reply.Json(new { success = 1, message = "Verified" });
}
