/*
 * Joins the paged slots to the owned stacks and the item popup. Begin starts a visit on the item
 * tab, whose SelectItemTab a subclass supplies to fill the list, and SelectItem then describes the
 * stack in a chosen slot.
 */
namespace Wanders.Game.Home;

/// <summary>Owned stacks under the bag's four tabs. This file shows them; its sibling prices a sale.</summary>
public abstract partial class BagPage : StackPages
{
    protected static readonly Colour fishColor = Palette.Sky, itemColor = Palette.Butter, bugColor = Palette.Leaf;
    protected static readonly Colour farmColor = Palette.Carrot;

    public Tab fishTabIcon = null!, itemTabIcon = null!, bugTabIcon = null!, farmTabIcon = null!;

    public Node farmTab => farmTabIcon;

    protected virtual ItemDescriptionPopUp PopUp => GameManager.Current.itemDescriptionPopUp;

    public void OpenShopInventory() => Begin(popDelay: 0.1f);

    public abstract void SelectItemTab();

    public void SelectItem(int slotNum)
    {
        if (Select(slotNum) is { } article)
            PopUp.Describe(article);
    }

    protected void Begin(float popDelay)
    {
        // The farm tab stays hidden until the watering can is owned.
        farmTab.Visible = SaveManager.GetItem(ItemData.WateringCan);
        PopIcons(popDelay);
        SelectItemTab();
    }

    /// <summary>
    /// While firstOpen is set, only the item tab pops its icons.
    /// </summary>
    protected void OpenTab(Tab tab, Colour colour) => OpenTab(tab, colour, pop: !firstOpen || tab == itemTabIcon);
}
