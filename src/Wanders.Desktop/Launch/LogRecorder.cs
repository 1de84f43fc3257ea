namespace Wanders.Desktop;

/// <summary>Keeps the log in the data folder, and shows our own faults in the terminal as well.</summary>
internal sealed class LogRecorder : IDisposable
{
    private readonly BoundedLogFile file;
    private string? lastCrash;

    public LogRecorder(DataFolder folder)
    {
        file = new BoundedLogFile(folder, "game.log");
        Log.Written += Record;
    }

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Crash)
        {
            // A fault in an every-frame hook would otherwise push all that led up to it out of the file.
            if (Interlocked.Exchange(ref lastCrash, line) == line)
                return;
            Console.Error.WriteLine(line);
        }
        file.Append($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {line}");
    }
}
