namespace Wanders.Game.Core;

public static partial class SaveManager
{
    public sealed class DailyTask(int taskNum)
    {
        public int TaskNum = taskNum;
        public int qtyNum;
        public bool taskRewarded;
    }

    public sealed class MiniGameSaves(string GameName)
    {
        public string miniGameName = GameName;

        /// <summary>Wins: one count for most games, one for each prize of the slot machine.</summary>
        public List<int> gameWon = [];

        public MiniGameSaves(string GameName, int gameWonNum) : this(GameName) => gameWon.Add(gameWonNum);
    }

    public sealed class EasterHuntSave(int groupNo)
    {
        public int groupNum = groupNo;

        /// <summary>For each egg of the group, how many of its three hints are open.</summary>
        public List<int> hintTierUnlocked = [0, 0, 0];
        public bool rewardCollected;
    }

    /// <summary>The steps of the homecoming to Mushroom Village.</summary>
    public sealed class MVTutorial
    {
        public bool isDone;
        public bool collectedFarm;
        public bool goToYori;
        public bool bought;
        public bool placedFurniture;
    }

    public sealed class SettingSave
    {
        /// <summary>Text scrolling: dialogue appears letter by letter.</summary>
        public bool isTS = true;
    }
}
