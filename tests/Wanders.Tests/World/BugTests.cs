/*
 * Taps a bug on the coast with and without a net, then follows the catch into the stored save and
 * through restarts of the game. WithOneBug prepares the save before launch, and the tests compare
 * the place's spawn stamp before and after. A last test checks the stamp of a place that has no
 * bugs.
 */
namespace Wanders.Tests;

public class BugTests
{
    private const string Coast = "Ola_EastCoast";

    [Fact]
    public void Without_a_net_Mirello_says_so_and_the_bug_stays()
    {
        using var player = WithOneBug(net: false);
        player.TapInWorld("Bug");

        Assert.Contains("bug net", Assert.Single(player.ReadToEnd()));
        Assert.True(player.Sees("Bug"));
        Assert.Equal(0, player.Save.bugCaughtAmount);
    }

    [Fact]
    public void The_first_catch_is_rare_and_its_spot_stays_empty_for_two_hours()
    {
        using var player = WithOneBug(net: true);
        double spawned = SaveManager.GetBugSave(Coast).bugSpawnOA;
        // As in a new game: loading fills in the lists that are absent.
        player.Save.bugCaught = null;
        player.TapInWorld("Bug");
        player.Wait(1);
        player.TakePicture("caught-bug");

        // The stored catch holds a number that indexes the shell's bugData, so reordering that
        // list would change what old saves mean.
        var bug = player.Shell.bugData[Assert.Single(player.Stored.bugCaught!).itemNum];
        Assert.Equal((BugData.Data.Rarity.Rare, 1), (bug.rarity, player.Stored.bugCaughtAmount));
        Assert.True(player.Reads(bug.bugName.EN) && player.Reads("Rare"));
        player.Tap("Close");
        player.WaitUntil(() => !player.Shell.UIOpened);

        // Until the lesson is over, every new swarm has a bug on the first spot.
        player.Save.bugTutorial = false;
        // The flag was changed only on the save in memory, so it is written out before the
        // restart.
        SaveManager.SaveGame();
        // The waits add up to 120 minutes: after 119 the spot is still empty, and one minute later
        // it is filled and the stamp has grown.
        player.Restart(TimeSpan.FromMinutes(119));
        Assert.False(player.Sees("Bug"));
        player.Restart(TimeSpan.FromMinutes(1));
        Assert.True(player.Place.bugSpawn!.spawnPoint[0].IsShown);
        Assert.True(SaveManager.GetBugSave(Coast).bugSpawnOA > spawned);
    }

    [Fact]
    public void A_place_without_bugs_stores_the_stamp_it_keeps()
    {
        using var player = Player.In("Ola_Hotel");

        Assert.Null(player.Place.bugSpawn);
        // The clock may run on between the storing and this reading, hence the small tolerance.
        Assert.Equal(Clock.NowOA, player.Stored.bugSaves!.Single(place => place._sceneName == "Ola_Hotel").bugSpawnOA, 1e-4);
    }

    private static Player WithOneBug(bool net) => Player.In(Coast, activity: 7, arrange: save =>
    {
        save.bugSaves = [new(Coast) { bugSpawnOA = Clock.NowOA, activeBugs = [1, -1] }];
        if (net)
            SaveManager.AddItem(ItemData.BugNet);
    });
}
