/*
 * Sowing keeps one record per pot: a known pot has its crop, harvest count and ripening time
 * overwritten together, and a new pot gets a fresh record. Nothing here saves.
 */
namespace Wanders.Game.Core;

public static partial class SaveManager
{
    private const int CropsPerPlanting = 5;

    public static void PlantSeed(int potNum, int plantNum)
    {
        if ((data.farmSaves ??= []).Find(save => save.potNum == potNum) is { } pot)
            (pot.plantNum, pot.harvestNum, pot.plantOA) = (plantNum, CropsPerPlanting, RipeOA(plantNum));
        else
            data.farmSaves.Add(new FarmSave(potNum, plantNum, CropsPerPlanting));
    }

    private static double RipeOA(int plantNum) =>
        Clock.Now.AddMinutes(GameContent.Current.plantData[plantNum].growTime).ToOADate();
}
