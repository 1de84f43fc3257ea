namespace Wanders.Game.Core;

/// <summary>Hides its node again, each time that it is shown while a condition does not hold.</summary>
public abstract class ShownOnlyIf(Func<bool> holds) : Component
{
    protected override void OnShow()
    {
        if (!holds())
            Node.Hide();
    }
}

public sealed class Check(IReadOnlyList<Requirement> requirements) : ShownOnlyIf(() => Requirement.RequirementCheck(requirements));

public sealed class ItemCheck(int itemNum) : ShownOnlyIf(Requirement.HasItem(itemNum).Holds);

public sealed class DayOfWeekCheck(params DayOfWeek[] dayOfWeek) : ShownOnlyIf(() => dayOfWeek.Contains(Clock.Now.DayOfWeek));

/// <summary>
/// Shows another node only to a good enough friend. It only looks: a villager is put on the record by talking, and one
/// put there by a look would lose their first-meeting line.
/// </summary>
public sealed class FriendCheck(string friendName, int friendshipAmount, Node objectToCheck, bool useGiftCheck = false) : Component
{
    protected override void OnShow() => objectToCheck.Visible =
        SaveManager.GetFriendIndex(friendName) is { } friend
        && friend.friendship >= friendshipAmount && (!useGiftCheck || friend.BFFgiftReceived);
}

/// <summary>Like <see cref="Check"/>, but it decides only once.</summary>
public sealed class ItemEvent(IReadOnlyList<Requirement> requirement) : Component
{
    protected override void OnFirstFrame() => Node.Visible = Requirement.RequirementCheck(requirement);
}

/// <summary>An item that is there for the taking, for whoever has none.</summary>
public sealed class ItemGet(int itemNum, bool hideItem) : Component
{
    public void GetItem()
    {
        if (!SaveManager.GetItem(itemNum))
        {
            SaveManager.AddItem(itemNum);
            SaveManager.SaveGame();
        }
        if (hideItem)
            HideThisObject();
    }

    public void HideThisObject() => Node.Hide();

    protected override void OnFirstFrame() => Node.Visible = !SaveManager.GetItem(itemNum);
}
