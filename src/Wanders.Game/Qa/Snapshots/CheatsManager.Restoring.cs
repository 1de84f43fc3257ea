/*
 * Takes the variable store back to a snapshot, and imports snapshot files from the inbox. A
 * restore first checks everything that can refuse it, keeps the present state once, then chooses
 * the branch, moves the clock and replaces the values. The preference keys carry this state across
 * scene loads: while PresentKey exists there is a way back, and removing that snapshot clears them
 * all.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wanders.Game.Qa;

public sealed partial class CheatsManager
{
    /// <summary>Holds the file of "Present": the state before the first restore, and the way back to it.</summary>
    public const string PresentKey = "SnapShotOriginal";

    /// <summary>Holds the file of the snapshot that was restored last.</summary>
    public const string RestoredKey = "SnapShotRestores";

    /// <summary>Replaces the store's values and starts over from the first scene. The clock and the branches stay.</summary>
    public static void ApplySnap(string JSON)
    {
        // If the store refuses the backup, the running scene stays as it is.
        if (VariableStore.RestoreBackup(JSON))
            ReloadScene();
    }

    public static void ReloadScene() => Scenes.Current.LoadAlone(MirelloWanders.FirstScene);

    public void RestoreSnapshot(string file)
    {
        if (SHDB is null)
            Log.Error(NoDatabase);
        else if (SHDB.Find(file) is { } snapshot)
            RestoreSnapshot(snapshot);
    }

    /// <summary>Brings back its values and its time. Automatic snapshots then rest until the next start.</summary>
    public void RestoreSnapshot(SnapShot snapshot)
    {
        if (DatabaseOrComplaint() is not { } database)
            return;
        // A missing file also costs the snapshot its database entry. The text is read here, before
        // anything is changed, and used again at the end.
        if (!database.CheckSnapshotFile(snapshot) || snapshot.GetJSON() is var content && !IsBackup(content))
        {
            QaToast.Complain($"{snapshot.name} is missing or damaged, so nothing was restored");
            return;
        }
        // Only the first restore captures the present. Later ones find the key and leave that
        // snapshot alone, or it would hold restored values.
        if (!Prefs.HasKey(PresentKey) && !KeepPresent())
        {
            QaToast.Complain("The present state could not be kept, so nothing was restored");
            return;
        }

        SaveSnapRoutine?.Stop();
        Log.Info(snapshot.Timestamp.ToString(TextConventions.Culture));
        Log.Info($"Restore to {snapshot.nextFile}");
        // A snapshot with a successor opens a new branch: if the last was 3, both numbers become
        // 4. One at the end of its chain continues its own branch.
        currentBranchId = string.IsNullOrEmpty(snapshot.nextFile) ? snapshot.branch : ++lastBranchId;
        // Removing "Present" deletes its file and all the clock keys, which is how real time
        // returns. Its values survive in content.
        if (IsPresent(snapshot))
            database.RemoveSnapshot(snapshot);
        else
            MoveClockTo(snapshot);
        ApplySnap(content);
    }

    /// <summary>Imports every file that a tester has put into the inbox folder.</summary>
    public void AnalizePublicSnapshotsFolder()
    {
        if (DatabaseOrComplaint() is not { } database)
            return;
        var folder = SnapshotFiles.Folder;
        foreach (var source in folder.FilesIn(SnapshotFiles.Inbox))
        {
            string waiting = $"{SnapshotFiles.Inbox}/{source.Name}";
            // A file that cannot be read or stored stays in the inbox.
            if (folder.ReadText(waiting) is not { } content || database.AddExternalSnapshot(content, Imported(source)) is null)
                continue;
            // Importing "a.json" stores the entry as "a.json.txt" and this copy as "a.json", or
            // "a_2.json" if that is taken.
            string copy = SnapshotFiles.FreeName(
                $"{SnapshotFiles.Contents}/{Path.GetFileNameWithoutExtension(source.Name)}", source.Extension, folder.Exists);
            if (folder.WriteText(copy, content))
                folder.Delete(waiting);
        }
        SaveDB();
    }

    private static SnapShot Imported(FileInfo source) => new(
        source.CreationTime, source.Name, SnapShotDB.TypeSH.backup, "manual backup", prevFile: "", nextFile: "", source.Name,
        $"backup {TextConventions.Write(source.CreationTime)}", important: true, ThisDevice.AppVersion, "???",
        SnapShot.NotOnServer);

    private static bool IsBackup([NotNullWhen(true)] string? content) => UserVariableBase.TryReadList(content, out _);

    private static bool IsPresent(SnapShot snapshot) => snapshot.file == Prefs.GetString(PresentKey);

    private static bool KeepPresent()
    {
        if (Capture(SnapShotDB.TypeSH.trigger) is not { } present)
            return false;
        present.name = "Present";
        // Capture has already saved the entry, but under its generated name.
        SaveDB();
        Prefs.SetString(PresentKey, present.file);
        return true;
    }

    /// <summary>
    /// Stores both the snapshot's time and the real time of the restore. AddSnapshot reads
    /// RestoredKey to link the first snapshot of a new branch.
    /// </summary>
    private static void MoveClockTo(SnapShot snapshot)
    {
        Prefs.SetString(RestoredKey, snapshot.file);
        Prefs.SetString(NTimeManager.SnapShotTimeKey, snapshot.Timestamp.ToString(TextConventions.Culture));
        Prefs.SetString(NTimeManager.SnapShotRealTimeKey, ZediriTime.Now.ToString(TextConventions.Culture));
    }

    private static void ReturnToRealTime() => Array.ForEach(
        [PresentKey, RestoredKey, NTimeManager.SnapShotTimeKey, NTimeManager.SnapShotRealTimeKey], Prefs.DeleteKey);
}
