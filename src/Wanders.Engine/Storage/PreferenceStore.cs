using System.Collections.Immutable;

namespace Wanders.Engine;

/// <summary>What had to be done about damage when the store was opened.</summary>
public enum PreferenceRecovery
{
    None,

    /// <summary>The file was damaged, and is kept aside; the last good copy took its place.</summary>
    FromBackup,

    /// <summary>The file was missing, and the last good copy took its place.</summary>
    MissingFromBackup,

    /// <summary>No good copy was left. The store starts empty, and the damaged files are kept aside.</summary>
    Lost,
}

/// <summary>
/// Texts and integers by key; the player's game lives here. Changes are made in memory, and a background thread
/// writes them soon after, so that the game never waits for the disk.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    // Long enough for changes made together to be written together.
    private static readonly TimeSpan SettleTime = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(2);

    private readonly PreferenceFile? file;
    private readonly Thread? writer;
    private readonly Lock writing = new();
    private readonly AutoResetEvent changed = new(false);
    private readonly AutoResetEvent hurry = new(false);

    // Immutable, so that the writer takes its snapshot by reading one field.
    private volatile ImmutableSortedDictionary<string, object> values = PreferenceFile.Empty;
    private ImmutableSortedDictionary<string, object>? written;
    private volatile bool writeFailing;
    private volatile bool closed;

    private PreferenceStore()
    {
    }

    private PreferenceStore(PreferenceFile file)
    {
        this.file = file;
        (values, Recovery) = file.Load();
        if (Recovery == PreferenceRecovery.None)
            written = values;
        else
            changed.Set();
        writer = new Thread(KeepWriting) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public PreferenceRecovery Recovery { get; }

    /// <summary>True from a failed write until one succeeds. It is tried again every few seconds.</summary>
    public bool WriteFailing => writeFailing;

    public IEnumerable<string> Keys => values.Keys;

    public static PreferenceStore Open(DataFolder folder) => new(new PreferenceFile(folder));

    public static PreferenceStore InMemory() => new();

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The fallback also stands in when the key holds an integer.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The fallback also stands in when the key holds a text.</summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Become(values.SetItem(key, value));

    public void SetInt(string key, int value) => Become(values.SetItem(key, value));

    /// <summary>Puts a copy of the value under another key, as it is, text or integer. Nothing happens to a missing key.</summary>
    public void Copy(string from, string to)
    {
        if (values.TryGetValue(from, out var value))
            Become(values.SetItem(to, value));
    }

    public void DeleteKey(string key) => Become(values.Remove(key));

    public void DeleteAll() => Become(values.Clear());

    /// <summary>Asks for the changes to be written now, without waiting for it.</summary>
    public void Save()
    {
        if (values != written)
            hurry.Set();
    }

    /// <summary>Waits until the changes are on the disk; false when they could not be put there.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            var snapshot = values;
            if (file is null || snapshot == written)
                return true;
            try
            {
                file.Save(snapshot);
                written = snapshot;
                writeFailing = false;
            }
            catch (Exception trouble) when (trouble.IsDiskTrouble())
            {
                if (!writeFailing)
                    Log.Error($"Could not save the game: {trouble.Message}");
                written = null;
                writeFailing = true;
            }
            return !writeFailing;
        }
    }

    /// <summary>Writes what is still unwritten.</summary>
    public void Dispose()
    {
        closed = true;
        changed.Set();
        hurry.Set();
        writer?.Join();
        Flush();
    }

    private void Become(ImmutableSortedDictionary<string, object> next)
    {
        if (next == values)
            return;
        values = next;
        changed.Set();
    }

    private void KeepWriting()
    {
        while (!closed)
        {
            changed.WaitOne(writeFailing ? RetryTime : Timeout.InfiniteTimeSpan);
            hurry.WaitOne(SettleTime);
            Flush();
        }
    }
}
