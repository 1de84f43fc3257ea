using System.Collections;

namespace Wanders.Game.Qa;

public sealed partial class CheatsManager
{
    public const int timeToSnapshotDefault = 0, MaxDefault = 100;

    public Routine? SaveSnapRoutine;

    private const string BranchKey = "currBranchId", LastBranchKey = "branchId", LastSnapshotKey = "lastSnapshotID";
    private const string MaxKey = "MasSnapShots", IntervalKey = "timeToSnapshot";
    private const string NoDatabase = "Snapshot database not initialized";

    /// <summary>How often the routine looks whether automatic snapshots have been switched on.</summary>
    private const int IdleSeconds = 30;

    /// <summary>Raised just before the snapshot is taken.</summary>
    public static event Action? OnSnapshotCreated;

    /// <summary>Null while the snapshot tools are locked.</summary>
    public static SnapShotDB? SHDB { get; private set; }

    public static bool disableSnapShotsTimer { get; set; }

    public static int currentBranchId { get => BranchNumber(BranchKey); set => Prefs.SetInt(BranchKey, value); }

    public static int lastBranchId { get => BranchNumber(LastBranchKey); set => Prefs.SetInt(LastBranchKey, value); }

    public static int lastSnapshotID { get => Prefs.GetInt(LastSnapshotKey); set => Prefs.SetInt(LastSnapshotKey, value); }

    public static int MaxSnapShots { get => Prefs.GetInt(MaxKey, MaxDefault); set => Prefs.SetInt(MaxKey, value); }

    /// <summary>Seconds between automatic snapshots; 0 is off. A negative interval, a snapshot every step, is ignored.</summary>
    public static int TimeToSnapshot
    {
        get => Math.Max(0, Prefs.GetInt(IntervalKey, timeToSnapshotDefault));
        set
        {
            if (value >= 0)
                Prefs.SetInt(IntervalKey, value);
        }
    }

    /// <summary>Null while the tools are locked, or if the disk refuses.</summary>
    public static SnapShot? MakeSnapshot(SnapShotDB.TypeSH type) => Capture(type);

    public static void SaveDB()
    {
        if (SHDB is not null)
            SnapshotFiles.Folder.WriteText(SnapshotFiles.Database, FieldJson.Write(SHDB));
    }

    /// <summary>Those that count towards the limit: neither important nor "Present".</summary>
    public static int GetSnapshotsCount() => GetAllSnapShots().Count(SnapShotDB.Counts);

    public static List<SnapShot> GetAllSnapShots() => SHDB?.snapShot ?? [];

    /// <summary>For tools that run without a manager. Null while the snapshots are locked.</summary>
    public static List<SnapShot>? GetAllSnapShotsEditor()
    {
        if (SHDB is null && IsUnlocked(ReadUses()))
            OpenDatabase();
        return SHDB?.snapShot;
    }

    public static void RemoveSnapshot(SnapShot snapshot)
    {
        if (SHDB is null)
            Log.Error(NoDatabase);
        SHDB?.RemoveSnapshot(snapshot);
    }

    /// <summary>Adds a snapshot from elsewhere. False if it could not be kept.</summary>
    public static bool ReciveSnapshot(string JSON, SnapShot snapshot)
    {
        bool kept = DatabaseOrComplaint()?.AddExternalSnapshot(JSON, snapshot) is not null;
        SaveDB();
        return kept;
    }

    public IEnumerator SaveSnapshot(SnapShotDB.TypeSH type)
    {
        while (true)
        {
            if (TimeToSnapshot != 0 && !disableSnapShotsTimer)
                MakeSnapshot(type);
            yield return Wait.Seconds(TimeToSnapshot == 0 ? IdleSeconds : TimeToSnapshot);
        }
    }

    private static SnapShot? Capture(SnapShotDB.TypeSH type)
    {
        if (SHDB is null)
            return null;
        OnSnapshotCreated?.Invoke();
        Log.Info($"Snapshot {type}");
        // A backup holds only what has been written, and a restore would lose the rest for good.
        if (SaveController.dirty)
            VariableStore.Serialize();
        var snapshot = SHDB.AddSnapshot(VariableStore.MakeBackup(), type);
        SaveDB();
        return snapshot;
    }

    private static SnapShotDB? DatabaseOrComplaint()
    {
        if (SHDB is null)
            QaToast.Complain("Para usar los snapshots, canjea primero el código de registro de tester y el de desbloqueo de QA");
        return SHDB;
    }

    private static void OpenDatabase()
    {
        SnapshotFiles.CreateFolders();
        SHDB ??= SnapShotDB.Load();
    }

    private static int BranchNumber(string key)
    {
        if (!Prefs.HasKey(key))
            Prefs.SetInt(key, 0);
        return Prefs.GetInt(key);
    }

    private void StartSnapshots()
    {
        OpenDatabase();
        if (SaveSnapRoutine is not { IsRunning: true })
            SaveSnapRoutine = Run(SaveSnapshot(SnapShotDB.TypeSH.time));
    }
}
