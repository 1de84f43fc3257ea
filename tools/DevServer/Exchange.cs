using System.Collections.Specialized;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Wanders.DevServer;

public interface IService
{
    /// <summary>Null if the request is not for this service. Requests come one at a time.</summary>
    Reply? Answer(Request request);
}

/// <param name="Target">The path and query, exactly as they were sent.</param>
public sealed record Request(string Method, string Target, string Body)
{
    public string Path => Target.Split('?')[0];

    public NameValueCollection Query => HttpUtility.ParseQueryString(Target[Path.Length..]);

    public NameValueCollection Form => HttpUtility.ParseQueryString(Body);

    public bool IsPostTo(string path) => Method == "POST" && Path == path;

    /// <summary>What follows the folder in the path of a GET, unescaped; null for any other request.</summary>
    public string? GetUnder(string folder) =>
        Method == "GET" && Path.StartsWith(folder, StringComparison.Ordinal)
            ? Uri.UnescapeDataString(Path[folder.Length..])
            : null;
}

public sealed record Reply(byte[] Body, string ContentType, int Status = 200)
{
    public static Reply Json(object body) => new(JsonSerializer.SerializeToUtf8Bytes(body), "application/json");

    public static Reply Text(string body, int status = 200) => new(Encoding.UTF8.GetBytes(body), "text/plain", status);
}
