/*
 * Reads the conditions, opening hours and dates that content entries may carry. Requirements and
 * Hours run a private reader over each entry of a list, and those readers fetch their parts
 * through the indexer, Pair and Amount. A bad entry is reported but still gives a value, so
 * reading goes on to the next one.
 */
using System.Globalization;

namespace Wanders.Game.Content;

public sealed partial class Field
{
    /// <summary>A list of conditions, which may be left out.</summary>
    public IReadOnlyList<Requirement> Requirements() => List(entry => entry.Condition());

    /// <summary>A list of windows, or the word <c>any</c>.</summary>
    public TimeRange Hours(TimeRange or) => !IsPresent ? or : Is("any") ? TimeRange.Always : new(List(entry => entry.Window()));

    private Requirement Condition()
    {
        // The first key that matches decides the kind, and a key left over from another kind is
        // not marked as read.
        if (Has("item"))
            return Requirement.HasItem(this["item"].Id(ItemData.Name));
        if (Has("fish"))
            return Requirement.HasFish(this["fish"].Id(FishData.Name));
        // Has to stand before the plain friend case, which would take the entry and leave below
        // unread.
        if (Has("friend") && Has("below"))
            return Requirement.FriendshipBelow(this["friend"].EnglishName(CharacterData.Name), this["below"].Amount());
        if (Has("friend"))
            return Requirement.FriendshipAtLeast(this["friend"].EnglishName(CharacterData.Name), this["atLeast"].Amount());
        if (Has("dates"))
            return Requirement.During(this["dates"].Season());
        if (Has("repaired"))
            return Requirement.Repaired(this["repaired"].EnglishName(HouseData.Name));
        if (Has("married") && this["married"].Flag())
            return Requirement.IsMarried();

        // What a broken condition guards stays shut.
        Expected("one of item, fish, friend, dates, repaired or married: true");
        return Requirement.HasItem(-1);
    }

    private TimeRange.Window Window()
    {
        var (opens, closes) = Pair(hour => hour.Amount());
        // 22 to 2 is reported: it has to be written as 22 to 24 and 0 to 2.
        if (opens >= closes || closes > 24)
            Report("hours run forwards within 0 to 24: write a night as two windows");
        return new(opens, closes);
    }

    private Requirement.Date Season()
    {
        var (first, last) = Pair(day => day.Day());
        // Equal dates pass and mean a single day.
        if (first > last)
            Report("dates run forwards within one year");
        return new(first.Day, first.Month, last.Day, last.Month);
    }

    private DateOnly Day()
    {
        // A leap year lets 29 Feb parse, and one shared year makes first and last compare by month
        // and day.
        const int LeapYear = 2000;
        if (!DateOnly.TryParseExact($"{Written} {LeapYear}", "d MMM yyyy", CultureInfo.InvariantCulture, default, out var day))
            Expected("a day such as 15 Jan");
        return day;
    }
}
