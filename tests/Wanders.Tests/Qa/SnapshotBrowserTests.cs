/*
 * Walks the Snapshots section of the QA menu through taking, editing, filtering, comparing,
 * restoring and exchanging snapshots with a server. Each test gets a loopback server and a
 * returning Player that uses its settings. The section does nothing until Unlock has entered the
 * code, so the tests call that first, except the one about the locked state. Listed and Offered
 * read the rows and the actions on screen, while CheatsManager gives the stored snapshots.
 */
using Wanders.DevServer;
using static Wanders.Game.Qa.CheatsManager.SnapShotDB;

namespace Wanders.Tests;

public sealed class SnapshotBrowserTests : IDisposable
{
    /// <summary>
    /// The first two are the names that snapshots get by themselves, in the order of taking. The
    /// last is a variable's key, written as collection and name with a colon between them.
    /// </summary>
    private const string First = "Snapshot-0-0", Second = "Snapshot-0-1", Days = "User:Days";

    private readonly LoopbackServer server = LoopbackServer.Start();
    private readonly Player player;

    public SnapshotBrowserTests() => player = Player.Returning(settings: new Settings(server.Settings));

    /// <summary>
    /// Rows that aren't running are skipped, so filtered ones don't count, and the titles come in
    /// the order of the list.
    /// </summary>
    private string[] Listed =>
        [.. player.Stage.Root.All<SnapshotUIElement>().Where(row => row.IsRunning).Select(row => row.title.Text)];

    /// <summary>
    /// The order is that of this array, not of the screen, so expected lists must follow it.
    /// </summary>
    private string[] Offered => [.. ((string[])["Delete", "Compare", "Upload", "Restore"]).Where(player.Sees)];

    public void Dispose()
    {
        // The player goes first, so nothing it still does can meet a closed server.
        player.Dispose();
        server.Dispose();
    }

    [Fact]
    public void While_locked_nothing_is_taken_or_fetched()
    {
        player.OpenQaMenu("Snapshots");
        player.Tap("Snapshot now");
        player.Fill("Server ID", "100001");
        player.Tap("Download");
        Assert.True(player.Reads("Snapshots: 0"));
        Assert.False(player.Sees("Warning"));
    }

    [Fact]
    public void Snapshots_are_taken_renamed_filtered_ordered_and_deleted()
    {
        Unlock();
        CheatsManager.MakeSnapshot(TypeSH.time);
        player.OpenQaMenu("Snapshots").ChooseSection("Time");
        // The timer for automatic snapshots is held only while the Snapshots section is open; in
        // the Time section it runs.
        Assert.False(CheatsManager.disableSnapShotsTimer);
        player.ChooseSection("Snapshots");
        Assert.True(CheatsManager.disableSnapShotsTimer);
        player.Tap("Snapshot now");
        Assert.True(player.Reads("Snapshots: 2"));

        player.Tap("Unfold", within: Second);
        player.Tap("Edit");
        player.Fill("Name", "snap two");
        player.Fill("Description", "Before the ferry");
        player.TakePicture("qa-snapshot-edit");
        player.Tap("Save");
        // The row is found by its title, so after the rename it answers only to the new name.
        player.Tap("Important", within: "snap two");
        player.Restart();
        player.OpenQaMenu("Snapshots").Tap("Order");
        // Order turns the list round to put the newest first. After the restart, this also proves
        // that the new name was stored.
        Assert.Equal(["snap two", First], Listed);
        player.Fill("Name filter", "Snap");
        // The filter respects case: "Snap" finds the first snapshot but not "snap two".
        Assert.Equal([First], Listed);
        player.Fill("Name filter", "");

        player.Tap("Settings");
        player.Fill("Interval", "45");
        player.Fill("Interval", "-3");
        // A negative interval is refused and the last valid one stays.
        Assert.Equal(45, CheatsManager.TimeToSnapshot);
        player.Tap("Kinds");
        player.Tap("Local");
        // Switching off Local hides the snapshot taken with the button; the one made with
        // TypeSH.time stays.
        Assert.Equal([First], Listed);
        player.TakePicture("qa-snapshot-settings");
        player.Tap("Local");
        player.Tap("Important only");
        Assert.Equal(["snap two"], Listed);
        // Just the important row is listed, so Select and Delete need no row name and can't touch
        // the other snapshot.
        player.Tap("Select");
        player.Tap("Delete");
        Assert.Equal([First], CheatsManager.GetAllSnapShots().Select(snapshot => snapshot.Name));
    }

    [Fact]
    public void A_snapshot_is_compared_restored_with_its_clock_and_left_again()
    {
        Unlock();
        player.OpenQaMenu("Snapshots");
        VariableStore.SetPersistentVariable(Days, 10);
        player.Tap("Snapshot now");
        player.Skip(TimeSpan.FromHours(3));
        player.Tap("Snapshot now");
        // Changed after both snapshots, so the present differs from them: 25 days against 10, at
        // 15:00 instead of the first one's 12:00.
        VariableStore.SetPersistentVariable(Days, 25);
        VariableStore.SetPersistentVariable("Sandbox:Count", 0);
        player.Tap("Select", within: Second);
        player.Tap("Select", within: First);
        Assert.Equal(["Delete", "Compare"], Offered);
        // A second tap takes the row out of the selection. Upload and Restore need exactly one
        // snapshot; two leave Delete and Compare.
        player.Tap("Select", within: Second);
        Assert.Equal(["Delete", "Compare", "Upload", "Restore"], Offered);
        player.Tap("Compare");
        player.Tap("OK");
        // With one snapshot selected, the comparison is against the present: val1 is the
        // snapshot's value and val2 the current one. The counter set to 0 after the snapshot is
        // not reported as a difference.
        Assert.Equal(
            """[{"collection":"User","variables":[{"idVar":"3d69df4e-4e87-4b92-b3c0-9a9848945ee3","name":"Days","val1":"10","""
            + "\"val2\":\"25\",\"overValue\":null,\"included\":true}],\"GroupIncluded\":true}]",
            player.Device.Clipboard);

        player.Tap("Restore");
        player.WaitUntil(() => LoadingScreen.instance is not null);
        Assert.Equal((10, 12), (VariableStore.GetPersistentVariable(Days, 0), NTimeManager.CurrentTime.Hour));
        // Restoring adds an entry with the state that was left, which makes the way back possible.
        Assert.Equal([First, Second, "Present"], Listed);
        player.TakePicture("qa-snapshot-restored");
        player.Tap("Back to Present");
        // Going back brings both the variable and the clock, and the extra entry is used up.
        Assert.Equal((25, 15), (VariableStore.GetPersistentVariable(Days, 0), NTimeManager.CurrentTime.Hour));
        Assert.False(player.Sees("Back to Present"));
    }

    [Fact]
    public void Snapshots_go_to_the_server_and_come_from_it_once()
    {
        Unlock();
        player.OpenQaMenu("Snapshots").Tap("Snapshot now");
        player.Tap("Select");
        player.Tap("Upload");
        player.WaitForReply(() => player.Sees("OK"));
        var sent = Assert.Single(CheatsManager.GetAllSnapShots());
        // A successful upload stores the server's id with the snapshot and marks it as important.
        Assert.True(sent is { Important: true, IDServer: > 0 });
        Assert.True(player.Reads($"The snapshot was uploaded successfully\nSnapshot server ID: {sent.IDServer}"));
        player.Wait(0.3f);
        player.TakePicture("qa-snapshot-uploaded");
        player.Tap("OK");
        player.Tap("Select");
        // Upload is no longer offered for a snapshot that already has a server id.
        Assert.Equal(["Delete", "Compare", "Restore"], Offered);
        player.Tap("Select");

        player.Fill("Server ID", "100001");
        player.Tap("Download");
        player.WaitForReply(() => player.Reads("The snapshot was downloaded successfully"));
        player.Wait(0.3f);
        player.TakePicture("qa-snapshot-downloaded");
        player.Tap("Ok");
        player.Tap("OK");
        Assert.Equal([First, "A week in"], Listed);
        player.Tap("Download");
        // The id is still in its field. The answer is there without waiting for a reply, because
        // the id is looked up among the local snapshots first.
        Assert.True(player.Reads("The snapshot 100001 already exist with the name A week in"));
    }

    [Fact]
    public void An_unreadable_reply_ends_the_wait_with_the_failure_message()
    {
        Unlock();
        // The server does answer, but with HTML, so the failure lies in reading the reply and not
        // in the connection.
        server.Intercept = _ => new Reply("<html>"u8.ToArray(), "text/html");
        player.OpenQaMenu("Snapshots").Tap("Snapshot now");
        player.Tap("Select");
        player.Tap("Upload");
        player.WaitForReply(() => player.Reads("Failed to upload snapshot"));
        player.Tap("OK");
        player.Fill("Server ID", "100001");
        player.Tap("Download");
        player.WaitForReply(() => player.Reads("Failed to download snapshot"));
        // The failed upload must leave the snapshot without a server id, and the failed download
        // must not add an empty one.
        Assert.Equal(SnapShot.NotOnServer, Assert.Single(CheatsManager.GetAllSnapShots()).IDServer);
    }

    /// <summary>
    /// Takes the code from the server's own settings, so the tests needn't know it. It needs a
    /// launched Player, since Quill.CheatsManager is used without a null check.
    /// </summary>
    private void Unlock() => Quill.CheatsManager!.AddCheatUses(server.Settings["qaUnlockCode"]);
}
