namespace Wanders.Game.Core;

public static partial class SaveManager
{
    public static StoreSave? GetStoreSave(int store) => (data.storeSaves ??= []).Find(save => save.storeNum == store);

    /// <summary>
    /// Records the id in each of the store's slots, and saves. Only a store's first stock stamps the restock time.
    /// </summary>
    public static void SaveStore(int store, IEnumerable<int> storeDisplay)
    {
        if (GetStoreSave(store) is { } save)
            save.inStoreItems = [.. storeDisplay];
        else
            data.storeSaves!.Add(new StoreSave(store, storeDisplay));
        SaveGame();
    }

    public static BlindBoxSave? GetBlindBox(Cities city) => data.blindBoxSaves?.Find(save => save.city == city);

    /// <summary>The current city's machine keeps the list itself, so later changes to it reach the record.</summary>
    public static void SaveBlindBox(List<int> list)
    {
        if (GetBlindBox(data.currentCity) is { } save)
            save.boxNum = list;
        else
            (data.blindBoxSaves ??= []).Add(new BlindBoxSave(list));
    }
}
