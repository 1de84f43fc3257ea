namespace Wanders.Game.Core;

public static partial class SaveManager
{
    /// <summary>A wing, known by its scene name, and the carrots given towards building it.</summary>
    public sealed class MuseumSave(string sceneName, int amount)
    {
        public string museumName = sceneName;
        public bool sceneUnlocked;
        public int donatedAmount = amount;
        public double renoEndOA;
    }

    public sealed class DonatedItem(int itemNo)
    {
        public int itemNum = itemNo;
        public double donatedDateOA = Clock.NowOA;
    }

    /// <summary>A villager on the donors' board, known by their character number.</summary>
    public sealed class DonatorSave(int friendNo, int amount)
    {
        public int friendNum = friendNo;
        public int donatedAmount = amount;
    }
}
