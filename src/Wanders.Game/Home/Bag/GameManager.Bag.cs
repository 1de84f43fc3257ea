/*
 * Holds the bag and the shared item popup; BagLayout.Build must set inventory before OpenBag is
 * called.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public readonly ItemDescriptionPopUp itemDescriptionPopUp = new();
    public Inventory inventory = null!;

    public void OpenBag() => inventory.OpenInventory();

    public sealed partial class UI
    {
        public Popup inventoryObj = null!;
    }
}
