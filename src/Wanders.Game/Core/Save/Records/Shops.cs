namespace Wanders.Game.Core;

public static partial class SaveManager
{
    public sealed class StoreSave(int store, IEnumerable<int> storeItems)
    {
        public int storeNum = store;

        /// <summary>The id on sale in each slot; -1 where it is sold out.</summary>
        public List<int> inStoreItems = [.. storeItems];
        public double storeOA = Clock.NowOA;

        /// <summary>The one refresh allowed between restocks has been used.</summary>
        public bool storeRefreshed;
    }

    /// <summary>A city's machine. Figures are known by their position in the city's set.</summary>
    public sealed class BlindBoxSave(List<int> list)
    {
        public Cities city = data.currentCity;
        public List<int> boxNum = list;
        public double blindBoxResetOA = Clock.Now.Date.ToOADate();
        public List<int> blindBoxCollected = [];
    }

    /// <summary>How many of the day's free offers are left, and when that day began.</summary>
    public sealed class CashShopData
    {
        public double cashshopAdsOA;
        public int gachaTicketAdsAmount;
        public int carrotAdsAmount;
    }
}
