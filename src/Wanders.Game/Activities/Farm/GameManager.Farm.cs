/*
 * Opens and closes the farm page, handing Transit the method that makes the switch.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public readonly FarmController farmController = new();
    public Node farm = null!;

    public void OpenFarm()
    {
        ui.menuTab.OnCloseAnim();
        Transit(SetActiveFarm);
    }

    public void SetActiveFarm()
    {
        UIOpen(farm);
        farm.Show();
        farmController.OpenFarm();
        farmController.farmInventory.OpenInventory();
    }

    public void ExitFarm() => Transit(SetInactiveFarm);

    /// <summary>
    /// Sets firstOpen and clears effectBob on the way out, so the bag starts its next opening from
    /// those values.
    /// </summary>
    public void SetInactiveFarm()
    {
        UIClose(farm);
        (farmController.farmInventory.firstOpen, farmController.farmInventory.effectBob) = (true, false);
        farm.Hide();
    }
}
