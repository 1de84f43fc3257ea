namespace QuillmossCrossPromo;

/// <summary>A request that is under way from the moment it is made, for a routine to wait on.</summary>
public sealed class CrossPromoRequest
{
    public CrossPromoRequest(HttpMethod method, string url, HttpContent? body = null)
    {
        Url = url;
        if (Links.IsWeb(url))
            HttpRequestCore.Instance!.Send(method, url, body, reply => Reply = reply);
        else
            Reply = HttpReply.Failure("That is no web address");
    }

    public string Url { get; }

    public HttpReply? Reply { get; private set; }

    public bool IsDone => Reply is not null;
}
