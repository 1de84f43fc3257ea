namespace Wanders.Game.Qa;

// Snapshots to and from the server. Each transfer ends in exactly one event, which may come before its call returns.
public sealed partial class CheatsManager
{
    private const string SnapshotsPath = CheatServer.Root + "snapshots";

    public delegate void MyIntEvent(int id);

    public static event MyIntEvent? OnUploadSetSuccess;

    public static event Action? OnUploadSetFail, OnUpdateSetSuccess, OnUpdateSetFail, OnDownloadSetSuccess, OnDownloadSetFail;

    /// <summary>Reserved for uploads of the variables' definitions, which this game never makes.</summary>
    public static MyIntEvent? OnUploadDefSuccess { get; set; }

    /// <summary>Does nothing for a snapshot that is on the server already.</summary>
    public static void UploadSnapshot(SnapShot snapshot, string? JSON = null)
    {
        if (snapshot.idServer != SnapShot.NotOnServer)
            return;
        if ((JSON ?? snapshot.GetJSON()) is not { } content)
        {
            OnUploadSetFail?.Invoke();
            return;
        }
        var form = new HttpForm
        {
            { "json", content },
            { "name", snapshot.name },
            { "description", snapshot.description },
            { "deviceUniqueIdentifier", ThisDevice.Id },
            { "version", ThisDevice.AppVersion },
            { "bundleName", ThisDevice.AppId },
            // The server has always been sent it twice.
            { "version", ThisDevice.AppVersion },
            { "creationTime", snapshot.Timestamp.ToString(TextConventions.Culture) },
        };
        CheatServer.Post<Response>(SnapshotsPath, form, OnUploadSuccess);
    }

    /// <summary>Does nothing for a text that is no number.</summary>
    public static void DownloadSnapshot(string? serverId)
    {
        QaLog.Info(serverId ?? "");
        if (!int.TryParse(serverId, TextConventions.Culture, out int id))
            return;
        Log.Info($"{id}");
        var query = new OrderedDictionary<string, string>
        {
            ["bundleName"] = ThisDevice.AppId,
            ["version"] = ThisDevice.AppVersion,
            ["dui"] = ThisDevice.Id,
        };
        CheatServer.Get<SnapshotData>($"{SnapshotsPath}/{id}", query, (reply, _) => OnDownloadSuccess(reply));
    }

    /// <summary>For the answer of a dialog that only closes it.</summary>
    public static void Ok() { }

    private static void OnUploadSuccess(Response? reply, string text)
    {
        // That word, anywhere in the reply, is the server's only sign that it replaced a snapshot.
        if (reply is not null && text.Contains("Update", StringComparison.Ordinal))
            (reply.success != 0 ? OnUpdateSetSuccess : OnUpdateSetFail)?.Invoke();
        else if (reply is { success: not 0 })
            OnUploadSetSuccess?.Invoke(reply.insertId);
        else
            OnUploadSetFail?.Invoke();
    }

    private static void OnDownloadSuccess(SnapshotData? reply)
    {
        if (reply is not { success: 1, bundle: { } sent } || !IsBackup(sent.json)
            || TextConventions.ReadDate(sent.creationTime) is not { } time || !ReciveSnapshot(sent.json, Downloaded(sent, time)))
        {
            OnDownloadSetFail?.Invoke();
            return;
        }
        QaDialog.Show("Snapshot download", $"Snapshot {sent.idSnapshot} downloaded successfully",
            ("Ok", Ok), ("Apply snapshot", () => ApplySnap(sent.json)));
        OnDownloadSetSuccess?.Invoke();
    }

    private static SnapShot Downloaded(Snapshot sent, DateTime time) => new(
        time, SnapShot.FileAt(time), SnapShotDB.TypeSH.online, author: sent.device?.description, prevFile: "", nextFile: "",
        sent.name ?? "", sent.description ?? "", important: true, sent.version ?? "", sent.device?.OS ?? "", sent.idSnapshot);
}
