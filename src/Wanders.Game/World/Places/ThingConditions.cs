namespace Wanders.Game.World;

/// <summary>What a place's file says about when a thing is there, as the components that test it.</summary>
internal static class ThingConditions
{
    public static void Apply(Node node, ThingData thing)
    {
        if (thing.Once)
            node.Attach(new ItemEvent(thing.Requirements));
        else if (thing.Requirements is [{ requirementType: Requirement.RequirementType.ItemCheck } item])
            node.Attach(new ItemCheck(item.itemNum));
        else if (thing.Requirements.Count > 0)
            node.Attach(new Check(thing.Requirements));
        if (thing.Days.Count > 0)
            node.Attach(new DayOfWeekCheck([.. thing.Days]));
        if (thing.Friend is { } friend)
            node.Attach(new FriendCheck(friend.Name, friend.AtLeast, node, friend.Gift));
        if (thing is PropData { Pickup: { } found } prop)
            PickUp(node, prop, found);
    }

    // The thing itself is the button, with the item's picture over it to say what it is.
    private static void PickUp(Node node, PropData prop, int item)
    {
        var taking = node.Attach(new ItemGet(item, hideItem: true));
        var icon = GameContent.Current.itemData[item].itemIcon;
        var bounds = prop.Art.Bounds;
        node.Add(new WorldButton($"Pick up {prop.Art.Name}", bounds.Size * prop.Scale, icon, () =>
        {
            taking.GetItem();
            AudioManager.PlaySFX("uibob");
        })
        { Pivot = -bounds.Min / bounds.Size });
    }
}
