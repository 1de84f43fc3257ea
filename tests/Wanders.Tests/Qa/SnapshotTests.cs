/*
 * Plays the taking, restoring, evicting and importing of snapshots through a simulated player
 * against the development server. Most tests run the same cycle: Take sets the Days variable and
 * stores a snapshot, Restore loads one, and the asserts compare Days, the branch ids, the snapshot
 * list and the clock. Restoring also sets aside the state it leaves as a snapshot named Present,
 * whose file is kept under PresentKey and leads back to it. The cheats must be unlocked before a
 * snapshot can be made, which the constructor does for each test.
 */
using static Wanders.Game.Qa.CheatsManager;
using static Wanders.Game.Qa.CheatsManager.SnapShotDB;

namespace Wanders.Tests;

public class SnapshotTests : AgainstDevServer
{
    /// <summary>
    /// These preferences must be gone once the clock is back to normal, so several tests end by
    /// checking that none of them is left.
    /// </summary>
    private static readonly string[] ClockKeys = ["SnapShotOriginal", "SnapShotRestores", "SnapShotDateTime", "SnapShotRealTime"];

    public SnapshotTests() => Manager.AddCheatUses(UnlockCode);

    private DataFolder Folder => Player.Device.DataFolder;

    private static IEnumerable<string> Names => GetAllSnapShots().Select(snapshot => snapshot.name);

    [Fact]
    public void ARestoreBranchesAndMovesTheClockAndPresentLeadsBack()
    {
        var first = Take(days: 1);
        Take(days: 2);
        Days = 3;
        Player.Shell.AddCarrots(50);

        // By now ten minutes have been skipped since the first snapshot was taken. The clock must
        // land within 30 seconds of its timestamp, so the restore has to move time back and not
        // only the variables.
        Restore(first.file);
        Assert.Equal((1, 1050, 1), (Days, Player.Save.carrots, currentBranchId));
        Assert.InRange((NTimeManager.CurrentTime - first.Timestamp).TotalSeconds, 1, 30);
        // The name holds the branch and then a number that runs on across branches: 0-0 and 0-1
        // before the restore, 1-3 after it. The new snapshot links to the restored one, not to the
        // latest one taken.
        var branched = Take(days: 4);
        Assert.Equal(("Snapshot-1-3", first.file), (branched.name, branched.prevFile));

        // The restart shows that the way back to the present survives the end of the game, as its
        // file name is read from the preferences.
        Player.Restart();
        Restore(Prefs.GetString(PresentKey));
        Assert.Equal((3, 0, Clock.Now), (Days, currentBranchId, NTimeManager.CurrentTime));
        // Returning uses up the Present entry, while the snapshot taken on the branch stays.
        Assert.Equal(["Snapshot-0-0", "Snapshot-0-1", "Snapshot-1-3"], Names);
        Assert.DoesNotContain(ClockKeys, Prefs.HasKey);
    }

    [Fact]
    public void TheLimitEvictsTheOldestButNeitherPresentNorWhatIsBeingRestored()
    {
        MaxSnapShots = 1;
        var (first, second) = (Take(days: 1), Take(days: 2));
        Assert.Equal([second], GetAllSnapShots());
        // Evicting a snapshot deletes its content and also clears the link of its successor, which
        // would otherwise name a file that is gone.
        Assert.Equal((null, ""), (first.GetJSON(), second.prevFile));

        Days = 3;
        Restore(second.file);
        Assert.Equal(2, Days);
        Take(days: 4);
        Take(days: 5);
        Assert.Equal("Present", Names.First());

        // Present is the first entry here. Removing it gives up the way back, so the clock has to
        // return to real time as well.
        RemoveSnapshot(GetAllSnapShots()[0]);
        Assert.Equal(Clock.Now, NTimeManager.CurrentTime);
        Assert.DoesNotContain(ClockKeys, Prefs.HasKey);
    }

    [Theory]
    [InlineData(1, "take take restore-newest take take take")]
    [InlineData(1, "take restore-oldest take take take")]
    [InlineData(2, "take take take restore-oldest take take take")]
    [InlineData(2, "take take restore-oldest take restore-oldest take take take")]
    [InlineData(2, "take take restore-newest take take restore-newest take take take")]
    [InlineData(1, "take take restore-newest take restore-present take take take")]
    [InlineData(2, "take take take restore-oldest take restore-present take restore-oldest take take take")]
    [InlineData(1, "take take keep-newest take take take")]
    [InlineData(1, "take take restore-newest keep-newest take take take")]
    public void TheLimitHoldsHoweverTheChainsAreBranchedAndPresentStays(int most, string steps)
    {
        MaxSnapShots = most;
        int day = 0;
        foreach (string step in steps.Split(' '))
        {
            // Copied to a list before the step, because the step itself changes the snapshots. The
            // order is oldest first, so index 0 is the oldest and ^1 the newest that counts
            // towards the limit.
            var counted = GetAllSnapShots().Where(SnapShotDB.Counts).ToList();
            if (step == "take")
                Assert.Contains(Take(++day), GetAllSnapShots());
            else if (step == "keep-newest")
                counted[^1].important = true;
            else
                Restore(step switch { "restore-oldest" => counted[0].file, "restore-newest" => counted[^1].file, _ => Prefs.GetString(PresentKey) });

            // Marking a snapshot important can take it out of the count, so with a limit of 1 the
            // count may drop to 0 after keep-newest. After a take or a restore at least one must
            // remain.
            Assert.InRange(GetSnapshotsCount(), step == "keep-newest" ? 0 : 1, most);
            Assert.Equal(Prefs.HasKey(PresentKey), Names.Contains("Present"));
            // No link may dangle: a predecessor is either empty or still in the database,
            // whichever snapshots were evicted.
            Assert.All(GetAllSnapShots(), snapshot => Assert.True(snapshot.prevFile == "" || SHDB!.Find(snapshot.prevFile) is not null));
        }
        Assert.Equal(most, GetSnapshotsCount());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[{\"value\":")]
    public void AMissingOrDamagedSnapshotRestoresNothing(string? content)
    {
        var broken = Take(days: 1);
        Take(days: 2);
        string file = $"SnapShots/{broken.file}.txt";
        // Both calls report success, so a wrong path fails here instead of letting the test pass
        // on an intact snapshot.
        Assert.True(content is null ? Folder.Delete(file) : Folder.WriteText(file, content));

        Manager.RestoreSnapshot(broken);
        Player.Step(2);
        // Days and the branch stay as they were. A snapshot whose file is missing loses its entry,
        // leaving 1 of 2, while one with unreadable content keeps it.
        Assert.Equal((2, 0, content is null ? 1 : 2), (Days, lastBranchId, GetSnapshotsCount()));
        Assert.Null(LoadingScreen.instance);
        Assert.DoesNotContain(ClockKeys, Prefs.HasKey);
    }

    [Fact]
    public void TheDatabaseFileHoldsTheFieldsOfEachSnapshotAndNothingElse()
    {
        Take(days: 1);
        using var stored = System.Text.Json.JsonDocument.Parse(Folder.ReadText("SHDB.txt")!);
        // Names and order are both compared, so a field added to the stored type, renamed or moved
        // fails here.
        Assert.Equal(
            ["idServer", "branch", "timestamp", "file", "type", "author", "prevFile", "nextFile", "name", "description", "important",
                "version", "os"],
            stored.RootElement.GetProperty("snapShot")[0].EnumerateObject().Select(member => member.Name));
    }

    [Fact]
    public void EqualNamesOverwriteNothing()
    {
        // Both snapshots get the same time and so the same base name. The second must receive the
        // suffix _2 instead of replacing the first.
        Player.SetClock(Player.Noon);
        Days = 1;
        MakeSnapshot(TypeSH.demand);
        Days = 2;
        MakeSnapshot(TypeSH.demand);
        string taken = "Snapshot_2026-06-10T12-00-00.0000000";
        Folder.WriteText($"SnapShotsToAdd/{taken}.txt", "[]");
        Manager.AnalizePublicSnapshotsFolder();

        var all = GetAllSnapShots();
        // The imported file keeps its extension as part of its name, which sets it apart from the
        // snapshot already called that.
        Assert.Equal([taken, $"{taken}_2", $"{taken}.txt"], all.Select(snapshot => snapshot.file));
        Assert.Contains("\"value\":\"1\"", all[0].GetJSON());
        Assert.Contains("\"value\":\"2\"", all[1].GetJSON());
        // Three snapshots are listed but only two count, as the imported one is outside the limit.
        Assert.Equal(("[]", "manual backup", 2), (all[2].GetJSON(), all[2].author, GetSnapshotsCount()));
        Assert.Empty(Folder.FilesIn("SnapShotsToAdd"));
    }

    [Fact]
    public void OneRoutineTakesAutomaticSnapshotsUnlessPaused()
    {
        TimeToSnapshot = 60;
        Player.Restart();
        Assert.Equal(1, GetSnapshotsCount());
        TimeToSnapshot = 2;
        // A negative period must not take effect: the two snapshots expected in the next 4 seconds
        // fit the period of 2 set before. A second routine left over from the earlier start would
        // double them.
        TimeToSnapshot = -5;
        Player.Restart();
        int before = GetSnapshotsCount();
        Player.Wait(4);
        disableSnapShotsTimer = true;
        Player.Wait(4);
        Assert.Equal(before + 2, GetSnapshotsCount());
    }

    [Theory]
    [InlineData("{\"other\":1}", false)]
    [InlineData("{damaged", true)]
    [InlineData("null", true)]
    public void ALockedStartDeletesTheSnapshotsUnlessTheCountsAreDamaged(string counts, bool kept)
    {
        var snapshot = Take(days: 1);
        // Readable counts without the unlock code mean locked, and the snapshots go. Counts that
        // cannot be read, the literal null included, also lock the cheats but must not cost the
        // player the snapshots.
        Prefs.SetString("CEMS", counts);
        Player.Restart();
        Assert.Null(MakeSnapshot(TypeSH.demand));
        Manager.AddCheatUses("other");
        Player.Restart();
        Assert.Equal((kept, kept), (Folder.Exists("SHDB.txt"), snapshot.GetJSON() is not null));
    }

    private SnapShot Take(int days)
    {
        Days = days;
        var snapshot = MakeSnapshot(TypeSH.demand)!;
        // Five minutes between snapshots keep their timestamps, and the names made from them,
        // apart.
        Player.Skip(TimeSpan.FromMinutes(5));
        return snapshot;
    }

    private void Restore(string file)
    {
        Manager.RestoreSnapshot(file);
        Player.Step();
        Player.Continue();
    }
}
