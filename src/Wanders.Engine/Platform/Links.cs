namespace Wanders.Engine;

public static class Links
{
    /// <summary>
    /// The link, if it is a web page or a mail address. Some links come from servers, and the system's opener would
    /// just as gladly run a program.
    /// </summary>
    public static Uri? Openable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto" ? link : null;

    public static bool IsWeb(string? url) => Openable(url ?? "") is { Scheme: "http" or "https" };
}
