using System.Text;

namespace Wanders.Game.Framework;

public enum HttpOutcome
{
    Success,

    /// <summary>No usable answer came: refused, timed out, too large, or not HTTP.</summary>
    ConnectionError,

    /// <summary>The server answered with a status that is no success.</summary>
    ProtocolError,
}

/// <summary>A finished request. Without an answer the status is 0 and the body empty; on success the error is null.</summary>
public sealed record HttpReply(HttpOutcome Outcome, int StatusCode, byte[] Body, string? Error)
{
    public bool Succeeded => Outcome == HttpOutcome.Success;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    internal static HttpReply Failure(string error) => new(HttpOutcome.ConnectionError, 0, [], error);
}
