namespace Wanders.Engine;

public enum LogLevel { Info, Warning, Error, Crash }

/// <summary>Plain lines for whoever listens: a file on the desktop, a list in the tests.</summary>
public static class Log
{
    /// <summary>May be raised from any thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    /// <summary>Something went wrong that the code expected and dealt with.</summary>
    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    /// <summary>A fault of our own. The game goes on; a test fails.</summary>
    public static void Crash(Exception exception) => Written?.Invoke(LogLevel.Crash, exception.ToString());
}
