/*
 * Registers this device with the cheat server under a tester's name, and verifies a key for it.
 * Both requests post a form through CheatServer and get back a Response, or null if nothing could
 * be sent or read. Only a successful registration sets the stored flag behind IsRegistered; a
 * verification stores nothing and reports through its callbacks.
 */
namespace Wanders.Game.Qa;

public sealed partial class CheatsManager
{
    public const string RegisteredKey = "dUIToServer";

    /// <summary>The cheat server's base address; null if this build has none.</summary>
    public static string? Domain => domain;

    internal static bool IsRegistered => Prefs.GetInt(RegisteredKey) == 1;

    /// <summary>
    /// Read from the settings on each use; while it is null, CheatServer sends nothing and answers
    /// null at once.
    /// </summary>
    private static string? domain => QaSettings.CheatServer;

    private static IDevice ThisDevice => Engine.Device.Current;

    public static void RegisterTesterDevice(string username, bool disableTokenCheck)
    {
        string description = $"{ThisDevice.Model} ({ThisDevice.Name})";
        Log.Info($"DUI: {ThisDevice.Id}");
        Log.Info($"Device Description: {description}");
        var form = new HttpForm
        {
            { "deviceUniqueIdentifier", ThisDevice.Id },
            { "deviceDescription", description },
            { "OS", SnapShot.Platform },
            { "mailAddress", username },
            { "tokenCM", "" },
            { "bundleName", ThisDevice.AppId },
            { "resH", $"{ThisDevice.Display.Height}" },
            { "resW", $"{ThisDevice.Display.Width}" },
            { "framerate", $"{ThisDevice.Display.RefreshRate}" },
        };
        CheatServer.Post<Response>(CheatServer.Root + "devices", form, (reply, _) => OnSusbcribedSuccess(reply));
    }

    public static void VerifyMe(string key, Action? onSuccess, Action? onError)
    {
        var form = new HttpForm
        {
            { "deviceUniqueIdentifier", ThisDevice.Id },
            { "bundleName", ThisDevice.AppId },
            { "key", key },
        };
        CheatServer.Post<Response>(
            CheatServer.Root + "verifyDevice", form, (reply, _) => OnVerifiedSuccess(reply, onSuccess, onError));
    }

    private static void OnSusbcribedSuccess(Response? reply)
    {
        // Any success but 0 counts here, so 2 registers the device too, whereas the macro requests
        // accept only 1. A null reply matches neither branch: no toast, and the flag stays as it
        // was.
        if (reply is { success: not 0 })
        {
            Tell($"{QaSettings.TesterLabel}: {reply.message}", reply.message ?? "");
            Prefs.SetInt(RegisteredKey, 1);
        }
        else if (reply is not null)
        {
            Tell($"{QaSettings.TesterLabel}: this device was not registered ({reply.message})", Refusal(reply));
        }
    }

    private static void OnVerifiedSuccess(Response? reply, Action? onSuccess, Action? onError)
    {
        if (reply is { success: not 0 })
        {
            Tell("Verified", "Verified");
            onSuccess?.Invoke();
            return;
        }
        // Only a refusal has a message to show, but a null reply still reaches onError below, so
        // one of the two callbacks is called for every answer.
        if (reply is not null)
            Tell($"VerifyMeError: {Refusal(reply)}", Refusal(reply));
        onError?.Invoke();
    }

    private static string Refusal(Response reply) => $"Not subscribed ({reply.message})";

    private static void Tell(string toast, string logLine)
    {
        QaToast.Show(toast);
        QaLog.Info(logLine);
    }
}
