using System.Text.Json;

namespace Wanders.Game.Qa;

/// <summary>
/// The way to the cheat server. Every request is answered once: with its record, or with null if there is none to be read.
/// Without an address or an HTTP core nothing is sent, and the null comes at once.
/// </summary>
internal static class CheatServer
{
    public const string Root = "/api/v2/cheats/game/";

    public static void Get<T>(string path, OrderedDictionary<string, string> query, Action<T?, string> answer) where T : class =>
        Send(path, answer, (http, url, finished) => http.HTTPGET(url, query, finished));

    public static void Post<T>(string path, HttpForm form, Action<T?, string> answer) where T : class =>
        Send(path, answer, (http, url, finished) => http.HTTPPOST(url, form, finished));

    private static void Send<T>(
        string path, Action<T?, string> answer, Action<HttpRequestCore, string, Action<HttpReply>> request) where T : class
    {
        if (HttpRequestCore.Instance is { } http && CheatsManager.Domain is { } domain)
            request(http, domain + path, reply => answer(Read<T>(reply), reply.Text));
        else
            answer(null, "");
    }

    private static T? Read<T>(HttpReply reply) where T : class
    {
        try
        {
            var record = FieldJson.Read<T>(reply.Text);
            if (record is null)
                QaLog.Error($"Error: {reply.Error ?? "The reply is empty"}");
            return record;
        }
        catch (JsonException unreadable)
        {
            QaLog.Error($"{unreadable.Message} {reply.Text}");
            return null;
        }
    }
}
