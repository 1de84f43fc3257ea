/*
 * Gives each test a server and a returning player whose settings come from it, started in that
 * order and disposed of in reverse.
 */
using Wanders.DevServer;

namespace Wanders.Tests;

/// <summary>For tests of a returning player whose game is pointed at a DevServer of its own.</summary>
public abstract class AgainstDevServer : IDisposable
{
    protected const string Api = "/api/v2/cheats/game/";

    /// <summary>
    /// Property initializers run before this body, so the server has already started here.
    /// </summary>
    protected AgainstDevServer() => Player = Player.Returning(settings: new Settings(Server.Settings));

    protected LoopbackServer Server { get; } = LoopbackServer.Start();

    protected Player Player { get; }

    protected string UnlockCode => Server.Settings["qaUnlockCode"];

    protected static CheatsManager Manager => Quill.CheatsManager!;

    protected static int Days { get => TestSaveManager.Days.Value; set => TestSaveManager.Days.Value = value; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // The server stops last, even if disposing the player throws.
        using (Server)
            Player.Dispose();
    }

    protected void WaitForText(string text) => Player.WaitForReply(() => Player.Reads(text));
}
