namespace Wanders.Game.Core;

public static partial class SaveManager
{
    public sealed class BugSave(string sceneName)
    {
        public string _sceneName = sceneName;
        public double bugSpawnOA;

        /// <summary>One entry a spawn point; -1 where there is no bug.</summary>
        public List<int> activeBugs = [];
    }

    public sealed class ChanceObjectSave
    {
        public int objectNum;
        public double objectSpawnOA;
    }

    public sealed class FarmSave(int PotNum, int PlantNum, int HarvestNum)
    {
        public int potNum = PotNum;

        /// <summary>-1 while the pot is empty.</summary>
        public int plantNum = PlantNum;
        public int harvestNum = HarvestNum;

        /// <summary>When the crop is ripe.</summary>
        public double plantOA = RipeOA(PlantNum);
    }

    public sealed class RepairSave(string _buildingName)
    {
        public string buildingName = _buildingName;
        public bool repaired;
        public double renoEndOA;
    }
}
