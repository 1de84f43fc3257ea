/*
 * Tests the conditions that gate content, namely dates, belongings, friendship, repairs and
 * opening hours, at the edges where they change. Each test sets the clock or the saved game
 * through its base class and then asks whether the condition holds.
 */
namespace Wanders.Tests.Core;

public class ConditionTests : SavedGameTest
{
    [Theory]
    [InlineData(3, 14, false)]
    [InlineData(3, 15, true)]
    [InlineData(3, 31, true)]
    [InlineData(4, 10, true)]
    [InlineData(4, 11, false)]
    [InlineData(5, 1, false)]
    public void ASeasonIncludesItsFirstAndLastDay(int month, int day, bool holds)
    {
        // One minute before midnight, so the last day is shown to count to its end.
        SetClock(new DateTime(2031, month, day, 23, 59, 0));
        // The numbers are day, month, day, month: 15 March to 10 April.
        Assert.Equal(holds, Requirement.During(new(15, 3, 10, 4)).Holds());
    }

    [Fact]
    public void EveryConditionOfAListMustHold()
    {
        Requirement[] conditions = [Requirement.During(new(1, 3, 31, 3)), Requirement.HasItem(7)];
        // No list at all means no conditions, so the check passes.
        Assert.True(Requirement.RequirementCheck(null));
        Assert.False(Requirement.RequirementCheck(conditions));

        // Fish 7 and item 7 share a number but not a table, so the fish must not satisfy the
        // condition.
        SaveManager.AddFish(7);
        Assert.False(Requirement.RequirementCheck(conditions));

        SaveManager.AddItem(7);
        Assert.True(Requirement.RequirementCheck(conditions));

        // The record stays with a quantity of 0, and having a record is not the same as having the
        // item.
        SaveManager.GetItemSaveData(7).itemQty = 0;
        Assert.False(Requirement.RequirementCheck(conditions));
    }

    /// <summary>
    /// Below is not simply the opposite of at least: with nobody met, both are false.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(14, false, true)]
    [InlineData(15, true, false)]
    public void FriendshipIsComparedOnlyOnceTheyHaveMet(int? friendship, bool atLeast, bool below)
    {
        if (friendship is { } points)
            Data.friends = [new("Chi") { friendship = points }];

        Assert.Equal(atLeast, Requirement.FriendshipAtLeast("Chi", 15).Holds());
        Assert.Equal(below, Requirement.FriendshipBelow("Chi", 15).Holds());
    }

    [Fact]
    public void AskingAfterAHouseStartsItsRecord()
    {
        // Asking has a side effect: it adds the house's record, unrepaired, which the next line
        // finds and marks.
        Assert.False(Requirement.Repaired("Mill").Holds());
        Assert.Single(Data.repairSaves).repaired = true;
        Assert.True(Requirement.Repaired("Mill").Holds());
    }

    /// <summary>
    /// The closing hour is excluded, so 7 to 19 is open at 18:59 and shut at 19:59. A window of 22
    /// to 2 does not reach past midnight and is shut even at 23:59.
    /// </summary>
    [Theory]
    [InlineData(7, 19, 7, true)]
    [InlineData(7, 19, 18, true)]
    [InlineData(7, 19, 19, false)]
    [InlineData(22, 24, 23, true)]
    [InlineData(22, 2, 23, false)]
    public void AWindowClosesOnTheHourAndNeverWraps(int opens, int closes, int hour, bool open)
    {
        SetClock(new DateTime(2026, 1, 1, hour, 59, 0));
        Assert.Equal(open, TimeRange.CheckTime(new(new TimeRange.Window(opens, closes))));
    }

    [Fact]
    public void TicketsPrintShortDates() => Assert.Equal("5 SEP 07", DateScript.GetDate(new DateTime(2107, 9, 5)));
}
