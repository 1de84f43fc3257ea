/*
 * Runs the server on its usual port until it is stopped, and exits with 1 if it cannot listen
 * there.
 */
using System.Net;
using Wanders.DevServer;

try
{
    using var server = LoopbackServer.Start(Fixtures.UsualPort);
    Console.WriteLine($"DevServer is listening on {server.Address}");
    await server.Serving;
    return 0;
}
catch (HttpListenerException trouble)
{
    Console.Error.WriteLine($"DevServer cannot listen on port {Fixtures.UsualPort}: {trouble.Message}");
    return 1;
}
