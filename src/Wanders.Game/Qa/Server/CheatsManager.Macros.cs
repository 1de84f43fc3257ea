/*
 * Uploads recorded macros to the cheat server and fetches them back by id. Both go through
 * CheatServer, which answers once, with null if there is no readable reply. That null takes the
 * same path as a refusal: an error in the log, then onError.
 */
namespace Wanders.Game.Qa;

public sealed partial class CheatsManager
{
    private const string MacrosPath = CheatServer.Root + "macros";

    /// <param name="onSuccess">Receives the id that the server gave it.</param>
    public static void UploadMacro(
        string name, string description, string? macro, DateTime creationTime, Action<int>? onSuccess, Action? onError = null)
    {
        // Without a macro nothing is sent and neither callback runs; an empty string does pass.
        if (macro is null)
            return;
        var form = new HttpForm
        {
            { "macro", macro },
            { "name", name },
            { "description", description },
            { "deviceUniqueIdentifier", ThisDevice.Id },
            { "bundleName", ThisDevice.AppId },
            { "version", ThisDevice.AppVersion },
            { "creationTime", creationTime.ToString(TextConventions.Culture) },
        };
        CheatServer.Post<Response>(MacrosPath, form, (reply, _) =>
        {
            if (reply is { success: 1 })
            {
                onSuccess?.Invoke(reply.insertId);
                Log.Info($"Macro uploaded: {reply.insertId}");
            }
            else
            {
                QaLog.Error($"Error uploading macro: {reply?.message}");
                onError?.Invoke();
            }
        });
    }

    public static void DownloadMacro(int id, Action<Macro>? onSuccess, Action? onError = null)
    {
        var query = new OrderedDictionary<string, string>
        {
            ["bundleName"] = ThisDevice.AppId,
            ["version"] = ThisDevice.AppVersion,
            ["deviceUniqueIdentifier"] = ThisDevice.Id,
        };
        // The id is part of the path, so id 42 asks for /api/v2/cheats/game/macros/42 on the
        // server's domain.
        CheatServer.Get<MacroData>($"{MacrosPath}/{id}", query, (reply, _) =>
        {
            // A success of 1 is not enough: the macro itself arrives in message, and a reply
            // without it counts as an error, so onSuccess never receives null.
            if (reply is { success: 1, message: { } macro })
            {
                onSuccess?.Invoke(macro);
                // A recording holds whatever was typed, codes included.
                QaLog.Info($"Definitions: {macro} for {ThisDevice.AppVersion} version");
            }
            else
            {
                QaLog.Error($"Error downloading macro: {reply?.message}");
                onError?.Invoke();
            }
        });
    }
}
