/*
 * Records what the museum receives: a running total for each donator, and fish and bugs in a list
 * apiece. DonateItem appends without checking for an earlier gift, and lookups take the first
 * match, so a second gift of the same id leaves the reported date unchanged.
 */
namespace Wanders.Game.Core;

public static partial class SaveManager
{
    /// <summary>Saves when the villager has given before.</summary>
    public static void AddDonator(int donator, int amount)
    {
        if ((data.donators ??= []).Find(save => save.friendNum == donator) is { } known)
        {
            known.donatedAmount += amount;
            SaveGame();
        }
        else
        {
            data.donators.Add(new DonatorSave(donator, amount));
        }
    }

    /// <summary>
    /// An Item is kept nowhere: this call does nothing for it, and the lookups then give false and
    /// 0.
    /// </summary>
    public static void DonateItem(int itemNum, DonatingItemType itemType)
    {
        if (itemType == DonatingItemType.Fish)
            (data.fishDonated ??= []).Add(new DonatedItem(itemNum));
        else if (itemType == DonatingItemType.Bug)
            (data.bugDonated ??= []).Add(new DonatedItem(itemNum));
    }

    public static bool GetDonatedItemNum(int itemNum, DonatingItemType itemType) => Donation(itemNum, itemType) is not null;

    /// <summary>When it was first donated; 0 if never.</summary>
    public static double GetDonatedDateOA(int itemNum, DonatingItemType itemType) =>
        Donation(itemNum, itemType)?.donatedDateOA ?? 0;

    /// <summary>
    /// A list not yet created counts as empty.
    /// </summary>
    private static DonatedItem? Donation(int itemNum, DonatingItemType itemType)
    {
        var donations = itemType switch
        {
            DonatingItemType.Fish => data.fishDonated,
            DonatingItemType.Bug => data.bugDonated,
            _ => null,
        };
        return donations?.Find(donation => donation.itemNum == itemNum);
    }
}

public enum DonatingItemType { Fish, Bug, Item }
