using System.Collections;

namespace Wanders.Game.Framework;

/// <summary>
/// Sends requests off the main loop. Each callback comes once, on the main loop and in a later step, however the request
/// ends; unless this component is gone by then. Without a callback nothing is sent.
/// </summary>
public sealed class HttpRequestCore : Component
{
    public const int MaxReplyBytes = 8 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new(new SocketsHttpHandler { UseCookies = false })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    });

    private static HttpRequestCore? instance;

    private readonly CancellationTokenSource destroyed = new();

    public static HttpRequestCore? Instance => SceneSearch.Remembering(ref instance);

    /// <summary>How long a request may take, from connecting to the last byte.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    public static string ProcessParameters(IReadOnlyDictionary<string, string>? parameters) => parameters is { Count: > 0 }
        ? "?" + string.Join('&', parameters.Select(p => $"{Uri.EscapeDataString(p.Key)}={Uri.EscapeDataString(p.Value)}"))
        : "";

    public void HTTPGET(string url, Action<HttpReply>? callback) => HTTPGET(url, null, callback);

    public void HTTPGET(string url, IReadOnlyDictionary<string, string>? parameters, Action<HttpReply>? callback) =>
        Send(HttpMethod.Get, url + ProcessParameters(parameters), null, callback);

    public void HTTPPOST(string url, IEnumerable<MultipartSection> sections, Action<HttpReply>? callback) =>
        Send(HttpMethod.Post, url, MultipartSection.Join(sections), callback);

    public void HTTPPOST(string url, HttpForm form, Action<HttpReply>? callback) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form), callback);

    public void HTTPPATCH(string url, IEnumerable<MultipartSection> sections, Action<HttpReply>? callback) =>
        Send(HttpMethod.Patch, url, MultipartSection.Join(sections), callback);

    public void HTTPPATCH(string url, HttpForm form, Action<HttpReply>? callback) =>
        Send(HttpMethod.Patch, url, new FormUrlEncodedContent(form), callback);

    /// <summary>For any other kind of body, such as JSON.</summary>
    public void Send(HttpMethod method, string url, HttpContent? body, Action<HttpReply>? callback)
    {
        if (callback is not null)
            Run(Deliver(Task.Run(() => Exchange(method, url, body)), callback));
    }

    protected override void OnDestroy() => destroyed.Cancel();

    private static IEnumerator Deliver(Task<HttpReply> exchange, Action<HttpReply> callback)
    {
        // Even a request that fails at once must not call back before its sender has returned.
        yield return null;
        yield return exchange;
        callback(exchange.Result);
    }

    private async Task<HttpReply> Exchange(HttpMethod method, string url, HttpContent? body)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(destroyed.Token);
        deadline.CancelAfter(Timeout);
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var response = await Client.Value.SendAsync(request, deadline.Token);
            byte[] bytes = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            int status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new(HttpOutcome.Success, status, bytes, null)
                : new(HttpOutcome.ProtocolError, status, bytes, $"HTTP/{response.Version} {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failure("The request timed out");
        }
        catch (Exception trouble)
        {
            // A bad address, redirect or reply can raise nearly anything, and the caller is owed an answer.
            return HttpReply.Failure(trouble.Message);
        }
    }
}
