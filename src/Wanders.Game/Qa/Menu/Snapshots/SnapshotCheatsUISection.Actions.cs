/*
 * Carries out the actions of the snapshot browser. Making, restoring and deleting run at once and
 * then rebuild the list through AddAllSnapshots, which also empties the selection. Downloads and
 * uploads subscribe to events of CheatsManager before they start, and end in a handler that calls
 * Conclude to unsubscribe and report. The handlers that index the selection rely on OfferActions
 * to show their buttons only when the selection suits them.
 */
using static Wanders.Game.Qa.CheatsManager.SnapShotDB;

namespace Quillmoss.QuillFramework;

public sealed partial class SnapshotCheatsUISection
{
    private const string Ok = "OK";

    public QaField idToDownload = null!;

    /// <summary>
    /// Kept apart from the selection, which a rebuild of the list may empty before the server
    /// answers.
    /// </summary>
    private SnapShot? uploading;

    public void OnMakeSnapshot()
    {
        if (CheatsManager.MakeSnapshot(TypeSH.demand) is not null)
            AddAllSnapshots();
    }

    // The menu outlives the reload that a restore brings, so both restores list afresh.
    public void OnRestoreButtonClick()
    {
        // Index 0 exists because the button shows only while exactly one snapshot is selected.
        Quill.CheatsManager?.RestoreSnapshot(selectedSnapshots[0]);
        AddAllSnapshots();
    }

    public void OnRestoreOriginalButtonClick()
    {
        Quill.CheatsManager?.RestoreSnapshot(Prefs.GetString(CheatsManager.PresentKey));
        AddAllSnapshots();
    }

    public void OnDeleteButtonClick()
    {
        selectedSnapshots.ForEach(CheatsManager.RemoveSnapshot);
        AddAllSnapshots();
    }

    /// <summary>Compares two snapshots, or one with the store as it is now.</summary>
    public void OnCopyToClipboardButtonClick()
    {
        if (SaveController.dirty)
            VariableStore.Serialize();
        // The order of selection gives the direction: select A, then B, and the result holds B's
        // values that differ from A's. With one selected, the store as it is now is the later
        // state.
        string? second = selectedSnapshots is [_, var other] ? other.GetJSON() : VariableStore.MakeBackup();
        // A state that is missing or unreadable ends this without a message and leaves the
        // clipboard alone. An empty list of differences is not null, so it is still copied.
        if (SnapshotDifferences.Between(selectedSnapshots[0].GetJSON(), second) is not { } differences)
            return;
        Device.Current.Clipboard = FieldJson.Write(differences);
        Warning.Tell("Copied to clipboard", Ok);
    }

    public void OnDownloadButtonClick()
    {
        if (CheatsManager.SHDB is not { } database || idToDownload.Integer is not { } id)
            return;
        // An ID that the database already holds is reported by name and not fetched again.
        if (database.ExistServerSnapshot(id) is { } known)
        {
            Warning.Tell($"The snapshot {idToDownload.Value} already exist with the name {known.Name}", "Ok");
            return;
        }
        Warning.Tell("Downloading...");
        // Subscribed before the call, so that an outcome raised during it is not missed.
        CheatsManager.OnDownloadSetSuccess += OnDownloadSuccess;
        CheatsManager.OnDownloadSetFail += OnDownloadFail;
        CheatsManager.DownloadSnapshot(idToDownload.Value);
    }

    public void OnUploadButtonClick()
    {
        uploading = selectedSnapshots[0];
        Warning.Tell("Uploading...");
        // Listens for the outcomes of an upload and of an update alike; whichever arrives drops
        // all of these handlers through Conclude.
        CheatsManager.OnUploadSetSuccess += OnUploadSuccess;
        CheatsManager.OnUploadSetFail += OnUploadFail;
        CheatsManager.OnUpdateSetSuccess += OnUpdateSuccess;
        CheatsManager.OnUpdateSetFail += OnUpdateFail;
        CheatsManager.UploadSnapshot(uploading, null);
    }

    private void OnDownloadSuccess()
    {
        Conclude("The snapshot was downloaded successfully");
        AddAllSnapshots();
    }

    private void OnDownloadFail() => Conclude("Failed to download snapshot");

    private void OnUploadSuccess(int serverId)
    {
        (uploading!.idServer, uploading.important) = (serverId, true);
        // The new server ID and the important mark are saved before the list is rebuilt from the
        // snapshots.
        CheatsManager.SaveDB();
        Conclude($"The snapshot was uploaded successfully\nSnapshot server ID: {serverId}");
        AddAllSnapshots();
    }

    private void OnUploadFail()
    {
        Conclude("Failed to upload snapshot");
        AddAllSnapshots();
    }

    private void OnUpdateSuccess()
    {
        Conclude("The snapshot was updated successfully");
        AddAllSnapshots();
    }

    private void OnUpdateFail() => Conclude("Failed to update snapshot");

    private void Conclude(string outcome)
    {
        StopListening();
        Warning.Tell(outcome, Ok);
    }

    /// <summary>
    /// Drops the handlers of both kinds of transfer, whichever was started, since removing one that
    /// is not subscribed does nothing. The events are static, so a handler left behind would keep a
    /// destroyed section alive and call into it.
    /// </summary>
    private void StopListening()
    {
        CheatsManager.OnDownloadSetSuccess -= OnDownloadSuccess;
        CheatsManager.OnDownloadSetFail -= OnDownloadFail;
        CheatsManager.OnUploadSetSuccess -= OnUploadSuccess;
        CheatsManager.OnUploadSetFail -= OnUploadFail;
        CheatsManager.OnUpdateSetSuccess -= OnUpdateSuccess;
        CheatsManager.OnUpdateSetFail -= OnUpdateFail;
    }
}
