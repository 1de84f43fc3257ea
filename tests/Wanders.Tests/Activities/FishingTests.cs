/*
 * Plays fishing through a simulated player, from the cast to the stored catch, and also checks the
 * rarity limits, the choice of fish and where each spot's float lands. The first test works only
 * through taps, waits and a restart, reading the live Fishing object to know when to act. Rarity
 * limits are tested by a direct static call. The choice of fish is tested on extra Fishing objects
 * with a stock of their own, which borrow the live object's animation and catch display.
 */
using Rarity = Wanders.Game.Content.FishData.Data.Rarity;

namespace Wanders.Tests;

public class FishingTests
{
    private const string Ferry = "Ola_Cruise";

    [Fact]
    public void A_bite_left_too_long_escapes_and_the_next_is_in_the_bag_after_a_restart()
    {
        using var player = Player.In(Ferry, activity: 1);
        player.TapInWorld("Go fishing");
        player.WaitUntil(() => player.Sees("Tackle"));
        player.Step(2);
        Assert.False(player.Sees("Go fishing"));
        var fishing = player.Find<Fishing>();

        // The chance is noted while the fish is on the hook, so that the escape can be shown to
        // leave it as it was. Only the later catch brings it to 20.
        player.WaitUntil(() => fishing.fishHooked, 60);
        int chance = fishing._percentage;
        player.Wait(1.3f);
        player.TakePicture("fishing-bite");
        // The bite still shows about 3.9 seconds after the hook (1.3 + 2.6) and has gone by about
        // 4.3, so the tap that follows comes too late to land anything.
        player.Wait(2.6f);
        Assert.True(player.Sees("Bite"));
        player.Wait(0.4f);
        player.TakePicture("fishing-escaped");
        player.TapAt(Player.Sky);
        Assert.Equal((0, chance), (player.Save.fishCaughtAmount, fishing._percentage));

        player.WaitUntil(() => player.Sees("Bite"), 60);
        player.TapAt(Player.Sky);
        player.Tap("Into the bag");
        player.WaitUntil(() => !fishing.fishCaught);
        Assert.Equal(20, fishing._percentage);

        player.Restart();
        Assert.Single(player.Save.fishCaught!);
        Assert.Equal(1, player.Save.fishCaughtAmount);
    }

    /// <summary>
    /// Each pair of draws sits on either side of a limit, and the limit itself belongs to the rarer
    /// fish: 100 is still Legendary, 101 is Rare.
    /// </summary>
    [Theory]
    [InlineData(100, Rarity.Legendary)]
    [InlineData(101, Rarity.Rare)]
    [InlineData(200, Rarity.Rare)]
    [InlineData(201, Rarity.Uncommon)]
    [InlineData(400, Rarity.Uncommon)]
    [InlineData(401, Rarity.Common)]
    public void The_odds_change_at_these_draws(int draw, Rarity rarity) => Assert.Equal(rarity, Fishing.RarityOf(draw));

    [Fact]
    public void A_rarity_that_is_not_about_gives_a_lower_one_and_an_empty_sea_lets_the_cast_go_on()
    {
        using var player = Player.In(Ferry);
        var real = player.Find<Fishing>();
        var (common, legendary) = (player.Shell.fishData["sardine"].Id, player.Shell.fishData["golden-sunfish"].Id);

        // Starting from Hooked gives the later wait for Cast its meaning: the empty draw itself
        // has to put the animation back.
        real.mainCharacterAnim.Play(Fishing.Hooked);
        Stocked([new(legendary, TimeRange.Never)]).GetFish(Rarity.Legendary);
        Assert.Contains("No fishes!", player.LogLines);
        player.WaitUntil(() => real.mainCharacterAnim.State == Fishing.Cast);

        // The legendary fish is never about, so the request falls through to the sardine. A single
        // entry in the bag also shows that the empty draw above added nothing.
        Stocked([new(legendary, TimeRange.Never), new(common, TimeRange.Always)]).GetFish(Rarity.Legendary);
        Assert.Equal(common, Assert.Single(player.Save.fishCaught!).itemNum);

        Fishing Stocked(FishingData.Bite[] fishes) =>
            new(fishes) { mainCharacterAnim = real.mainCharacterAnim, fishCaughtRender = real.fishCaughtRender };
    }

    [Fact]
    public void Every_spot_has_its_float_on_the_screen()
    {
        using var player = Player.Returning();
        foreach (var place in GameContent.Current.Places.Values)
        {
            foreach (var activity in place.Activities.Where(activity => activity.Fishing is not null))
            {
                player.Shell.RunActivity(place.Scene, activity.Number);
                player.WaitUntil(() => !player.Shell.activityRun);
                player.Wait(2);
                player.TakePicture($"fishing-{place.Scene}");
                // The float's place is an offset from the tackle, so it is added to where the
                // tackle stands on screen. Grown(-60) shrinks the bounds, which keeps the float
                // clear of the very edge.
                var water = player.Find("Tackle").ScreenPosition + Landscape.Offset(activity.Fishing!.Float);
                Assert.True(Screen.Bounds.Grown(-60).Contains(water), $"{place.Scene}: the float lands at {water}");
            }
        }
    }
}
