/*
 * Tests the components that decide whether a scene node is seen, by adding them to nodes on a
 * running stage and then reading Visible. The first test gives each kind of condition one case
 * that holds and one that does not, all on a single stage. The second takes a friend check from an
 * unmet villager to a met one with a gift.
 */
namespace Wanders.Tests;

public class SceneConditionTests
{
    private const int Held = 11, Lacking = 12;

    [Fact]
    public void Each_condition_hides_its_node_unless_it_holds()
    {
        using var player = Player.Returning(_ => SaveManager.AddItem(Held));
        (Component Condition, bool Stays)[] cases =
        [
            (new ItemCheck(Held), true), (new ItemCheck(Lacking), false),
            (new Check([Requirement.HasItem(Held)]), true), (new Check([Requirement.IsMarried()]), false),
            (new ItemEvent([]), true), (new ItemEvent([Requirement.HasItem(Lacking)]), false),
            (new ItemGet(Lacking, hideItem: true), true), (new ItemGet(Held, hideItem: true), false),
            (new DayOfWeekCheck(DayOfWeek.Wednesday), true), (new DayOfWeekCheck(), false),
        ];
        // ToList adds the nodes now; a lazy query would add them only at the assertion, after the
        // step in which they must be judged.
        var nodes = cases.Select(one => player.Stage.Root.Add(new Node { Components = [one.Condition] })).ToList();
        player.Step();

        Assert.Equal(cases.Select(one => one.Stays), nodes.Select(node => node.Visible));
    }

    [Fact]
    public void A_friend_check_wants_a_met_villager_of_that_level_and_perhaps_their_gift_and_only_looks()
    {
        using var player = Player.Returning();
        bool Shows(int level, bool gift = false)
        {
            var prize = new Node();
            player.Stage.Root.Add(new Node { Components = [new FriendCheck("Marlow", level, prize, gift)] });
            return prize.Visible;
        }

        // Asked twice, because a first look that created a friend entry would let the second one
        // pass.
        Assert.Equal([false, false], [Shows(0), Shows(0)]);
        Assert.Empty(player.Save.friends ?? []);

        player.Save.friends = [new("Marlow") { friendship = 35 }];
        // The level is inclusive: a friendship of 35 passes 35 and fails 36.
        Assert.Equal([true, true, false, false], [Shows(0), Shows(35), Shows(36), Shows(35, gift: true)]);
        player.Save.friends[0].BFFgiftReceived = true;
        Assert.True(Shows(35, gift: true));
        Assert.Equal(35, Assert.Single(player.Save.friends).friendship);
    }
}
