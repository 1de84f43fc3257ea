using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Wanders.DevServer;

/// <summary>Stands in for the game's web services, on this machine only. What is uploaded lasts until it stops.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentQueue<Request> requests = new();
    private readonly IService[] services;

    private LoopbackServer(int port)
    {
        Address = Fixtures.AddressAt(port);
        var fixtures = new Fixtures(Address);
        var devices = new DeviceService(fixtures);
        Settings = fixtures.Settings;
        services =
        [
            new CrossPromoService(fixtures),
            new PromoService(fixtures),
            new CheatService(fixtures),
            devices,
            new SnapshotService(fixtures, devices),
            new MacroService(fixtures, devices),
        ];
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        Serving = Task.Run(Serve);
    }

    public string Address { get; }

    /// <inheritdoc cref="Fixtures.Settings"/>
    public Dictionary<string, string> Settings { get; }

    /// <summary>Ends when the server is disposed.</summary>
    public Task Serving { get; }

    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>Is asked before the services, so that a test can make the server misbehave.</summary>
    public Func<Request, Reply?>? Intercept { get; set; }

    /// <param name="port">Any free one, if left out.</param>
    /// <exception cref="HttpListenerException">The port is taken.</exception>
    public static LoopbackServer Start(int? port = null) => new(port ?? FreePort());

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                await Respond(await listener.GetContextAsync());
            }
            catch (Exception trouble) when (trouble is HttpListenerException or IOException or InvalidOperationException)
            {
                // The client has gone, or the server is stopping.
            }
        }
    }

    private async Task Respond(HttpListenerContext context)
    {
        using var body = new StreamReader(context.Request.InputStream);
        var request = new Request(context.Request.HttpMethod, context.Request.RawUrl ?? "/", await body.ReadToEndAsync());
        requests.Enqueue(request);
        var reply = Answer(request);
        using var response = context.Response;
        (response.StatusCode, response.ContentType) = (reply.Status, reply.ContentType);
        response.ContentLength64 = reply.Body.Length;
        await response.OutputStream.WriteAsync(reply.Body);
    }

    private Reply Answer(Request request)
    {
        try
        {
            return Intercept?.Invoke(request)
                ?? services.Select(service => service.Answer(request)).FirstOrDefault(reply => reply is not null)
                ?? Reply.Text("No such service", 404);
        }
        catch (Exception trouble)
        {
            // Most likely a slip in a fixture, which its author should get to read.
            Console.Error.WriteLine(trouble);
            return Reply.Text(trouble.Message, 500);
        }
    }
}
