using System.Text.Json.Serialization;
using static Wanders.Game.Qa.CheatsManager.SnapShotDB;

namespace Wanders.Game.Qa;

/// <summary>The entry for one stored copy of the variable store. It does not cover the game's own save record.</summary>
public sealed class SnapShot
{
    public const int NotOnServer = -1;

    /// <summary>What the cheat server is told that we run on.</summary>
    public const string Platform = "Android";

    public int idServer = NotOnServer;
    public int branch;

    /// <summary>Ticks of the framework's clock.</summary>
    public long timestamp;
    public string file = "";
    public TypeSH type;
    public string? author;

    /// <summary>Its neighbours in its chain; empty at either end.</summary>
    public string prevFile = "", nextFile = "";
    public string name = "", description = "";

    /// <summary>It does not count towards the limit, and is never removed to make room.</summary>
    public bool important;
    public string version = "", os = "";

    public SnapShot(DateTime time, string prevFile, string nextFile, TypeSH type, int listId) : this(
        time, FileAt(time), type, author: null, prevFile, nextFile, $"Snapshot-{CheatsManager.currentBranchId}-{listId}",
        description: "", important: false, Device.Current.AppVersion, Platform, NotOnServer)
    {
    }

    public SnapShot(DateTime time, string prevFile, string nextFile, TypeSH type)
        : this(time, prevFile, nextFile, type, ++CheatsManager.lastSnapshotID)
    {
    }

    /// <summary>A copy that joins the current branch.</summary>
    public SnapShot(SnapShot other) : this(
        other.Timestamp, other.file, other.type, other.author, other.prevFile, other.nextFile, other.name, other.description,
        other.important, other.version, other.os, other.idServer)
    {
    }

    public SnapShot(
        DateTime time, string file, TypeSH type, string? author, string prevFile, string nextFile, string name,
        string description, bool important, string version, string os, int idServer)
    {
        (branch, timestamp) = (CheatsManager.currentBranchId, time.Ticks);
        (this.file, this.type, this.author, this.prevFile, this.nextFile) = (file, type, author, prevFile, nextFile);
        (this.name, this.description, this.important) = (name, description, important);
        (this.version, this.os, this.idServer) = (version, os, idServer);
    }

    [JsonConstructor]
    private SnapShot() { }

    // The properties are a second way to the fields; only the fields are stored.

    [JsonIgnore]
    public DateTime Timestamp
    {
        get => new(Math.Clamp(timestamp, 0, DateTime.MaxValue.Ticks));
        set => timestamp = value.Ticks;
    }

    [JsonIgnore]
    public int Branch { get => branch; set => branch = value; }

    [JsonIgnore]
    public int IDServer { get => idServer; set => idServer = value; }

    [JsonIgnore]
    public string Filename { get => file; set => file = value; }

    [JsonIgnore]
    public TypeSH Type { get => type; set => type = value; }

    [JsonIgnore]
    public string? Author { get => author; set => author = value; }

    [JsonIgnore]
    public string PrevFile { get => prevFile; set => prevFile = value; }

    [JsonIgnore]
    public string NextFile { get => nextFile; set => nextFile = value; }

    [JsonIgnore]
    public string Name { get => name; set => name = value; }

    [JsonIgnore]
    public string Description { get => description; set => description = value; }

    [JsonIgnore]
    public bool Important { get => important; set => important = value; }

    [JsonIgnore]
    public string Version { get => version; set => version = value; }

    [JsonIgnore]
    public string OS { get => os; set => os = value; }

    public static string FileAt(DateTime time) =>
        "Snapshot_" + time.ToString(TextConventions.Culture).Replace(' ', 'T').Replace('/', '-').Replace(':', '-');

    /// <summary>Null if its file is missing.</summary>
    public string? GetJSON() => SnapshotFiles.Read(file);
}
