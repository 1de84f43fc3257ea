/*
 * These tests write preferences to a scratch folder, close the store and open it again, which
 * stands for a restart of the program. Some spoil the main file or its backup in between, and
 * Recovery then tells what the store had to do. FailingFiles stands between folder and disk to
 * make writes fail after a set number of changes.
 */
namespace Wanders.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string Main = "preferences.json";
    private const string Backup = "preferences.json.bak";

    /// <summary>
    /// An upper limit only: the waits end as soon as their condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndSoDoesDeletingThem()
    {
        var folder = new DataFolder(scratch.Path);
        // Nothing here calls Flush, so closing the store has to get the changes to disk.
        using (var store = PreferenceStore.Open(folder))
        {
            store.SetString("save", "{\"name\":\"Nếp 🥕\"}\n");
            store.SetInt("carrots", int.MinValue);
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }
        using (var store = PreferenceStore.Open(folder))
        {
            Assert.Equal(["carrots", "save"], store.Keys);
            Assert.Equal(("{\"name\":\"Nếp 🥕\"}\n", int.MinValue), (store.GetString("save"), store.GetInt("carrots")));
            // Asking for a value as the wrong type gives the fallback and does not convert it.
            Assert.Equal((7, "none"), (store.GetInt("save", 7), store.GetString("carrots", "none")));
            store.DeleteAll();
        }
        using var emptied = PreferenceStore.Open(folder);
        Assert.Empty(emptied.Keys);
        // An emptied store is a good state and not a loss, though a bare {} in the file counts as
        // damage.
        Assert.Equal(PreferenceRecovery.None, emptied.Recovery);
    }

    [Fact]
    public void AWriteCutOffAtAnyPointLeavesTheOldStateOrTheNew()
    {
        // What is left of a write that was cut off: no rule given, nothing, all but the last five
        // bytes, or zeros of the full length. Each is tried with the main file whole, torn and
        // missing, twelve pairs in all.
        Func<byte[], byte[]>?[] remains = [null, _ => [], bytes => bytes[..^5], bytes => new byte[bytes.Length]];
        Action<DataFolder>[] beginnings = [_ => { }, folder => folder.WriteText(Main, "{\"sa"), folder => folder.Delete(Main)];
        foreach (var (remain, begin) in remains.SelectMany(_ => beginnings, (remain, begin) => (remain, begin)))
        {
            var finished = false;
            // Each round allows one more change before the disk fails, so the write is cut at
            // every point in turn. The loop ends with the first round in which Flush reports
            // success.
            for (var changes = 0; !finished; changes++)
            {
                var disk = new FailingFiles { Remains = remain };
                var folder = FolderHolding("old", disk);
                begin(folder);

                // The limit is set only now, so that preparing the folder cannot fail.
                disk.ChangesLeft = changes;
                using (var store = PreferenceStore.Open(folder))
                {
                    store.SetString("save", "new");
                    finished = store.Flush();
                }

                using var restarted = PreferenceStore.Open(folder);
                // Once Flush has reported success only the new value will do; before that either
                // is allowed, but never a blank or a mixture.
                Assert.Matches(finished ? "^new$" : "^(old|new)$", restarted.GetString("save"));
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"save\": \"ol")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"save\": 1.5}")]
    [InlineData("{\"save\": null}")]
    public void ADamagedFileIsKeptAsideAndTheBackupTakesOver(string damage)
    {
        var folder = FolderHolding("old");
        // The name is taken already, so the new damage must go to damaged-2 and leave this file
        // alone.
        folder.WriteText(Main + ".damaged-1", "earlier");
        folder.WriteText(Main, damage);

        Assert.Equal(("old", PreferenceRecovery.FromBackup), Restart(folder));
        // The first opening also repaired the main file, so the second finds nothing to recover.
        Assert.Equal(("old", PreferenceRecovery.None), Restart(folder));
        Assert.Equal(("earlier", damage), (folder.ReadText(Main + ".damaged-1"), folder.ReadText(Main + ".damaged-2")));
    }

    [Fact]
    public void AMissingFileIsToldApartFromADamagedOne()
    {
        var folder = FolderHolding("old");
        folder.Delete(Main);

        Assert.Equal(("old", PreferenceRecovery.MissingFromBackup), Restart(folder));
        // A missing file leaves nothing to keep aside.
        Assert.False(folder.Exists(Main + ".damaged-1"));
    }

    [Fact]
    public void WithNoGoodCopyTheLossIsReportedAndNothingIsOverwritten()
    {
        var folder = FolderHolding("old");
        folder.WriteText(Main, "one");
        folder.WriteText(Backup, "two");

        // With both copies bad the value falls back to empty, and each bad file is kept under its
        // own name.
        Assert.Equal(("", PreferenceRecovery.Lost), Restart(folder));
        Assert.Equal(("one", "two"), (folder.ReadText(Main + ".damaged-1"), folder.ReadText(Backup + ".damaged-1")));
    }

    [Fact]
    public void AChangeIsWrittenUnaskedAndAFailureIsShownUntilARetrySucceeds()
    {
        var disk = new FailingFiles();
        var folder = FolderHolding("old", disk);
        // From here every change to the disk fails, until the limit is lifted below. No further
        // set or flush follows, so the store has to retry by itself.
        disk.ChangesLeft = 0;
        using var store = PreferenceStore.Open(folder);

        store.SetString("save", "new");
        Assert.True(SpinWait.SpinUntil(() => store.WriteFailing, Patience));
        disk.ChangesLeft = int.MaxValue;
        Assert.True(SpinWait.SpinUntil(() => !store.WriteFailing, Patience));

        Assert.Equal(("new", PreferenceRecovery.None), Restart(folder));
    }

    private static (string Save, PreferenceRecovery Recovery) Restart(DataFolder folder)
    {
        using var store = PreferenceStore.Open(folder);
        return (store.GetString("save"), store.Recovery);
    }

    /// <summary>
    /// One save is enough to fill both the main file and the backup. The store closes before the
    /// folder is handed back, so both are on disk by then.
    /// </summary>
    private DataFolder FolderHolding(string save, IFiles? disk = null)
    {
        var folder = new DataFolder(scratch.Path, disk);
        using var store = PreferenceStore.Open(folder);
        store.SetString("save", save);
        return folder;
    }
}
