namespace Wanders.Game.Core;

public static partial class SaveManager
{
    /// <summary>A stack of one kind of thing. The list it is in says which table the id belongs to.</summary>
    public sealed class Item(int newItem, int qty = 1)
    {
        public int itemNum = newItem;
        public int itemQty = qty;

        public Item() : this(0, 0) { }
    }

    public sealed class PremiumData
    {
        /// <summary>The player has been asked for a review, and is not asked again.</summary>
        public bool reviewPrompt;
        public int totalAdsWatched;
        public int adSkipTicket;
        public bool usedExpressTicket;
        public int expressTicket;
    }

    /// <summary>The kinds of fish and bug ever held, which selling does not forget.</summary>
    public sealed class CollectionLogData
    {
        public int taskCompleted;
        public int bugSold;
        public List<int> bugObtained = [];
        public int fishSold;
        public List<int> fishObtained = [];
    }

    public sealed class LetterSave(int letter)
    {
        public int letterNum = letter;
        public double letterCollectedOA = Clock.NowOA;
    }

    public sealed class DiarySave(int diary)
    {
        public int diaryNum = diary;
        public double diaryCollectedOA = Clock.NowOA;
    }
}
