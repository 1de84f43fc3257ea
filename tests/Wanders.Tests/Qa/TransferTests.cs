/*
 * Sends snapshots and macros to the development server and fetches them again, checking how each
 * transfer reports its end. Snapshot transfers answer through events, which the constructor turns
 * into short texts in outcomes, while macro transfers answer through callbacks that write to the
 * same list. OutcomeOf starts a transfer, waits for the first entry and returns it.
 */
using Wanders.DevServer;
using static Wanders.Game.Qa.CheatsManager;

namespace Wanders.Tests;

public class TransferTests : AgainstDevServer
{
    private readonly List<string> outcomes = [];

    public TransferTests()
    {
        OnUploadSetSuccess += id => outcomes.Add($"uploaded {id}");
        OnUploadSetFail += () => outcomes.Add("upload failed");
        OnUpdateSetSuccess += () => outcomes.Add("updated");
        OnUpdateSetFail += () => outcomes.Add("update failed");
        OnDownloadSetSuccess += () => outcomes.Add("downloaded");
        OnDownloadSetFail += () => outcomes.Add("download failed");
    }

    [Fact]
    public void ASnapshotGoesUpComesBackAndIsApplied()
    {
        Assert.Equal("download failed", OutcomeOf(() => DownloadSnapshot("100001")));
        Manager.AddCheatUses(UnlockCode);
        Days = 12;
        var local = MakeSnapshot(SnapShotDB.TypeSH.demand)!;
        // Days is reset so that the 12 expected at the end can only come from the downloaded copy.
        Days = 0;

        Assert.Equal("uploaded 100002", OutcomeOf(() => UploadSnapshot(local)));
        // The form is cut at & and = to compare the field names in the order they were sent, where
        // version appears twice.
        Assert.Equal(
            ["json", "name", "description", "deviceUniqueIdentifier", "version", "bundleName", "version", "creationTime"],
            Server.Requests.Single(request => request.IsPostTo(Api + "snapshots")).Body
                .Split('&').Select(pair => pair.Split('=')[0]));
        Assert.Equal("downloaded", OutcomeOf(() => DownloadSnapshot("100002")));
        // The copy is found by its server id. It shares name and time with the local snapshot but
        // needs a file of its own, or the download would overwrite the local one.
        var copy = SHDB!.ExistServerSnapshot(100002)!;
        Assert.Equal((local.name, local.Timestamp, true), (copy.name, copy.Timestamp, copy.important));
        Assert.NotEqual(local.file, copy.file);

        Player.Wait(0.5f);
        Player.TakePicture("snapshot-downloaded");
        Player.Tap("Apply snapshot");
        Player.Continue();
        Assert.Equal(12, Days);
        // Applying the downloaded snapshot leaves no Present entry to go back to.
        Assert.False(Prefs.HasKey(PresentKey));
    }

    /// <summary>
    /// The content of the reply decides which event ends an upload: an insertId means uploaded,
    /// success 1 without one means updated, success 0 means update failed, and text that is no JSON
    /// means upload failed.
    /// </summary>
    [Theory]
    [InlineData("", "upload failed")]
    [InlineData("<html>Update in progress", "upload failed")]
    [InlineData("""{"success":0,"message":"Update refused"}""", "update failed")]
    [InlineData("""{"success":1,"message":"Updated"}""", "updated")]
    [InlineData("""{"success":1,"insertId":3,"bundle":{"creationTime":"soon","json":"[]"}}""", "uploaded 3")]
    [InlineData("""{"success":1,"insertId":4,"bundle":{"creationTime":"2026-01-01","json":"oops"}}""", "uploaded 4")]
    public void EveryReplyEndsATransfer(string reply, string uploadOutcome)
    {
        Manager.AddCheatUses(UnlockCode);
        Server.Intercept = _ => Reply.Text(reply);
        Assert.Equal(uploadOutcome, OutcomeOf(() => UploadSnapshot(MakeSnapshot(SnapShotDB.TypeSH.demand)!)));
        // Each of these replies must fail as a download, even those with a bundle: one has a
        // creation time that is no date, the other a json text that cannot be parsed.
        Assert.Equal("download failed", OutcomeOf(() => DownloadSnapshot("100001")));
        // Only the local snapshot made for the upload remains, so a failed download adds nothing.
        Assert.Single(GetAllSnapShots());
    }

    [Fact]
    public void AMacroGoesUpAndComesBack()
    {
        // The line break and the & would break an unescaped form field, so getting the same text
        // back proves the escaping.
        const string Text = "Wait 1\nTap 5 & 6";
        Assert.Equal("100002", OutcomeOf(() => UploadMacro("Walk", "", Text, Player.Noon, id => outcomes.Add($"{id}"))));
        Assert.Equal(Text, OutcomeOf(() => DownloadMacro(100002, macro => outcomes.Add(macro.macro!))));
        Assert.Equal("failed", OutcomeOf(() => DownloadMacro(7, _ => outcomes.Add("found"), () => outcomes.Add("failed"))));
    }

    private string OutcomeOf(Action transfer)
    {
        outcomes.Clear();
        transfer();
        Player.WaitForReply(() => outcomes.Count > 0);
        // Exactly one outcome is allowed, so a transfer that has reported both success and failure
        // by now fails here.
        return Assert.Single(outcomes);
    }
}
