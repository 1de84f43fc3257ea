/*
 * Runs the HTTP client against a listener on the loopback address. Serve answers one connection
 * with whatever text it is given, and Await sends a request and steps the player until the
 * callback comes. Echo joins the two by returning the request as the reply's body, so a test can
 * check exactly what was sent. Serve must be called before each request that needs an answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wanders.Tests;

public sealed class HttpRequestCoreTests : IDisposable
{
    private const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n";

    private readonly Player player = new Player().Launch("TimeTest");
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly string url;

    public HttpRequestCoreTests()
    {
        server.Start();
        // Port 0 lets the system choose a free port, and the real number is known only after
        // Start.
        url = $"http://{server.LocalEndpoint}/path";
    }

    private static HttpRequestCore Http => HttpRequestCore.Instance!;

    public void Dispose()
    {
        server.Dispose();
        player.Dispose();
    }

    [Fact]
    public void GetPostAndPatchReachTheServer()
    {
        // Without a callback no request goes out at all: after 200 milliseconds no connection is
        // waiting at the listener.
        Http.HTTPGET(url, null);
        Thread.Sleep(200);
        Assert.False(server.Pending());
        Assert.StartsWith("GET /path HTTP", Echo(done => Http.HTTPGET(url, done)));

        string get = Echo(done => Http.HTTPGET(url, new Dictionary<string, string> { ["a b"] = "é&=?", ["c"] = "~" }, done));
        // Names and values are both percent-encoded as UTF-8, with a space as %20 and the tilde
        // left alone.
        Assert.StartsWith("GET /path?a%20b=%C3%A9%26%3D%3F&c=~ ", get);

        string post = Echo(done => Http.HTTPPOST(url, new HttpForm { { "z", "1&2" }, { "a", "3" } }, done));
        // The fields keep the order in which they were added, z before a.
        Assert.Matches("(?s)^POST .*application/x-www-form-urlencoded.*\r\n\r\nz=1%262&a=3$", post);

        string patch = Echo(done => Http.HTTPPATCH(url, [new MultipartSection("note", "hello")], done));
        Assert.Matches("(?s)^PATCH .*multipart/form-data.*name=\"note\"\r\n\r\nhello\r\n--", patch);
    }

    /// <summary>
    /// An error status keeps its code and body. An answer that is not HTTP, or a body cut off at 3
    /// of its 9 promised bytes, counts as a failed connection, with status 0 and none of the
    /// partial text.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\n\r\nno", HttpOutcome.ProtocolError, 404, "no")]
    [InlineData("garbage\r\n\r\n", HttpOutcome.ConnectionError, 0, "")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\ncut", HttpOutcome.ConnectionError, 0, "")]
    public void ABadAnswerIsReported(string answer, HttpOutcome outcome, int status, string text)
    {
        Serve(_ => answer);
        var reply = Await(done => Http.HTTPGET(url, done));
        Assert.Equal((outcome, status, text), (reply.Outcome, reply.StatusCode, reply.Text));
    }

    [Fact]
    public void ExcessSilenceRefusalAndABadAddressAllCallBack()
    {
        Serve(_ => Ok + new string('x', HttpRequestCore.MaxReplyBytes + 1));
        Assert.False(Await(done => Http.HTTPGET(url, done)).Succeeded);
        Http.Timeout = TimeSpan.FromMilliseconds(200);
        // No Serve runs here, yet the listener still accepts the connection, so the request meets
        // silence and not a refusal. This must come before Stop, after which the connection itself
        // fails.
        Assert.Equal("The request timed out", Await(done => Http.HTTPGET(url, done)).Error);
        server.Stop();
        Assert.Equal(HttpOutcome.ConnectionError, Await(done => Http.HTTPGET(url, done)).Outcome);
        Assert.Equal(HttpOutcome.ConnectionError, Await(done => Http.HTTPGET("no address", done)).Outcome);
    }

    [Fact]
    public void AbsentBundlesReadAsNull()
    {
        Assert.Null(RewardResponseParser.ParseData(""));
        // A missing list is null and not empty, so callers have to check for it.
        Assert.Null(RewardResponseParser.ParseData("""{"success":1}""")!.bundles);
        Assert.Equal(3, RewardResponseParser.ParseData("""{"bundles":[{"quantity":3}]}""")!.bundles![0].quantity);
    }

    private string Echo(Action<Action<HttpReply>> send)
    {
        Serve(request => Ok + request);
        return Await(send).Text;
    }

    /// <summary>Also holds every request to one callback, later, on this thread.</summary>
    private HttpReply Await(Action<Action<HttpReply>> send)
    {
        List<(HttpReply Reply, int Thread)> calls = [];
        send(reply => calls.Add((reply, Environment.CurrentManagedThreadId)));
        // The callback may not run inside the call that sends, not even for an address that fails
        // at once.
        Assert.Empty(calls);
        player.WaitForReply(() => calls.Count > 0);
        // The extra steps give a wrongly repeated callback time to show up before the count is
        // checked.
        player.Step(5);
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(calls).Thread);
        return calls[0].Reply;
    }

    // A bare socket, so that it can answer with what is not HTTP.
    private void Serve(Func<string, string> answer) => Task.Run(async () =>
    {
        using var client = await server.AcceptTcpClientAsync();
        var reader = new StreamReader(client.GetStream());
        var (head, length) = ("", 0);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head += line + "\r\n";
            if (line.Split(':') is ["Content-Length", var number])
                length = int.Parse(number);
        }
        char[] body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body);
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer($"{head}\r\n{new string(body)}")));
    });
}
