namespace Wanders.Game.Qa;

/// <summary>The log, for lines that may quote a typed code or a server's reply. The unlock code never gets through.</summary>
public static class QaLog
{
    public static void Info(string line) => Log.Info(Redact(line));

    public static void Error(string line) => Log.Error(Redact(line));

    private static string Redact(string line) =>
        QaSettings.UnlockCode is { } secret ? line.Replace(secret, "***", StringComparison.OrdinalIgnoreCase) : line;
}
