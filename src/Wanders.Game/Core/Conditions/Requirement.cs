namespace Wanders.Game.Core;

/// <summary>One condition on the save record or the calendar, by which content says when something may happen.</summary>
public sealed record Requirement
{
    public enum RequirementType { ItemCheck, Friendship, Married, FishCheck, DateCheck, BrokenCheck }

    public enum Multiply { BiggerOrEqual, Lesser }

    public Date dates { get; init; }
    public RequirementType requirementType { get; init; }

    /// <summary>An item id or a fish id, according to the type.</summary>
    public int itemNum { get; init; } = -1;
    public string _friendName { get; init; } = "";
    public int friendshipAmount { get; init; }
    public Multiply multiply { get; init; }
    public Broken broken { get; init; }

    public static Requirement HasItem(int item) => new() { requirementType = RequirementType.ItemCheck, itemNum = item };

    public static Requirement HasFish(int fish) => new() { requirementType = RequirementType.FishCheck, itemNum = fish };

    public static Requirement FriendshipAtLeast(string name, int amount) =>
        new() { requirementType = RequirementType.Friendship, _friendName = name, friendshipAmount = amount };

    public static Requirement FriendshipBelow(string name, int amount) =>
        FriendshipAtLeast(name, amount) with { multiply = Multiply.Lesser };

    public static Requirement IsMarried() => new() { requirementType = RequirementType.Married };

    public static Requirement During(Date dates) => new() { requirementType = RequirementType.DateCheck, dates = dates };

    public static Requirement Repaired(string house) =>
        new() { requirementType = RequirementType.BrokenCheck, broken = new(house) };

    /// <summary>True when every condition holds, as it does when there are none.</summary>
    public static bool RequirementCheck(IEnumerable<Requirement>? requirements) =>
        requirements?.All(requirement => requirement.Holds()) ?? true;

    public bool Holds() => requirementType switch
    {
        RequirementType.ItemCheck => SaveManager.Quantity(SaveManager.data.itemBought, itemNum) > 0,
        RequirementType.FishCheck => SaveManager.Quantity(SaveManager.data.fishCaught, itemNum) > 0,
        RequirementType.Friendship => FriendshipHolds(),
        RequirementType.Married => SaveManager.data.married,
        RequirementType.DateCheck => dates.Contains(Clock.Now),
        RequirementType.BrokenCheck => SaveManager.GetRepairSave(broken.brokenObj).repaired,
        _ => true,
    };

    // Someone never met is neither above nor below any level.
    private bool FriendshipHolds() =>
        SaveManager.data.friends?.Find(friend => friend.friendName == _friendName) is { } friend && multiply switch
        {
            Multiply.BiggerOrEqual => friend.friendship >= friendshipAmount,
            Multiply.Lesser => friend.friendship < friendshipAmount,
            _ => false,
        };

    /// <summary>The same days of every year, first and last included. It cannot reach across New Year.</summary>
    public readonly record struct Date(int dayStart, int monthStart, int dayEnd, int monthEnd)
    {
        public bool Contains(DateTime day)
        {
            if (day.Month < monthStart || day.Month > monthEnd)
                return false;

            bool early = day.Month == monthStart && day.Day < dayStart;
            bool late = day.Month == monthEnd && day.Day > dayEnd;
            if (early || late)
                Log.Info(early ? "lesser than dayStart" : "more than dayEnd");
            return !early && !late;
        }
    }

    public readonly record struct Broken(string brokenObj);
}
