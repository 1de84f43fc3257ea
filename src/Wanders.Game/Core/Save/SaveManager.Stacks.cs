/*
 * Keeps each kind of holding as a list of stacks, one per id, which the methods here change
 * through the private Add and Remove. The public methods either name a list themselves or take an
 * Article, whose kind StacksOf turns into a list. Adding a fish or bug also enters its id in the
 * collection log, which removal leaves alone, so the log tells what has been obtained while the
 * stacks tell what is held now.
 */
namespace Wanders.Game.Core;

// What the player holds. Stacks keep the order in which they were first added. None of these operations saves.
public static partial class SaveManager
{
    /// <summary>
    /// With 8 to a page, the stack at position 10 lies in slot 2; a plant without a stack, when 16
    /// others exist, would open a new page at slot 0.
    /// </summary>
    private const int PlantsPerPage = 8;

    public static void AddItem(int newItem) => Add(data.itemBought ??= [], newItem);

    public static void AddFish(int newItem)
    {
        Add(data.fishCaught ??= [], newItem);
        AddFishObtained(newItem);
    }

    public static void AddBug(int newItem)
    {
        Add(data.bugCaught ??= [], newItem);
        AddBugObtained(newItem);
    }

    public static void AddSeed(int seedNum) => Add(data.seedBought ??= [], seedNum);

    public static void AddPlant(int plantNum) => Add(data.plantsHarvested ??= [], plantNum);

    public static bool RemoveItem(int itemNum, int qty) => Remove(data.itemBought, itemNum, qty);

    public static bool RemoveFish(int itemNum, int qty) => Remove(data.fishCaught, itemNum, qty);

    public static bool RemoveBug(int itemNum, int qty) => Remove(data.bugCaught, itemNum, qty);

    public static bool RemoveSeed(int seedNum, int qty) => Remove(data.seedBought, seedNum, qty);

    public static bool RemovePlant(int plantNum, int qty) => Remove(data.plantsHarvested, plantNum, qty);

    public static bool GetItem(int itemNum) => Stack(data.itemBought, itemNum) is not null;

    public static bool GetFishIndex(int newItem) => Stack(data.fishCaught, newItem) is not null;

    public static bool GetBugIndex(int newItem) => Stack(data.bugCaught, newItem) is not null;

    /// <summary>The bag's own stack, or an empty one that belongs to nothing.</summary>
    public static Item GetItemSaveData(int itemNum) => Stack(data.itemBought, itemNum) ?? new Item();

    /// <summary>The record's own list of stacks of a kind.</summary>
    public static List<Item> StacksOf(ArticleKind kind) => kind switch
    {
        ArticleKind.Item => data.itemBought ??= [],
        ArticleKind.Fish => data.fishCaught ??= [],
        ArticleKind.Bug => data.bugCaught ??= [],
        ArticleKind.Plant => data.plantsHarvested ??= [],
        ArticleKind.Seed => data.seedBought ??= [],
        ArticleKind.HeavyFurniture => data.furnitureInventory.heavyFurnitureList,
        ArticleKind.LightFurniture => data.furnitureInventory.lightFurnitureList,
        _ => data.furnitureInventory.wallpaperList,
    };

    /// <summary>
    /// Writes the log just as AddFish and AddBug do, so a catch counts as obtained by either route.
    /// </summary>
    public static void Add(Article article)
    {
        Add(StacksOf(article.Kind), article.Id);
        if (article.Kind == ArticleKind.Fish)
            AddFishObtained(article.Id);
        else if (article.Kind == ArticleKind.Bug)
            AddBugObtained(article.Id);
    }

    public static bool Remove(Article article, int qty) => Remove(StacksOf(article.Kind), article.Id, qty);

    /// <summary>How many of a thing one of the record's lists of stacks holds.</summary>
    public static int Quantity(List<Item>? stacks, int id) => Stack(stacks, id)?.itemQty ?? 0;

    /// <summary>The position of the plant's stack among all the plants; 0 when it has none.</summary>
    public static int GetPlantPage(int plantNum) => PlantPosition(plantNum) ?? 0;

    /// <summary>The slot on its page in which the plant's stack lies, or would appear.</summary>
    public static int GetPlantSlot(int plantNum) => (PlantPosition(plantNum) ?? data.plantsHarvested!.Count) % PlantsPerPage;

    /// <summary>
    /// An id is logged once, however many are caught.
    /// </summary>
    public static void AddFishObtained(int fishID)
    {
        if (!GetFishObtained(fishID))
            data.collectionLogData.fishObtained.Add(fishID);
    }

    public static void AddBugObtained(int bugID)
    {
        if (!GetBugObtained(bugID))
            data.collectionLogData.bugObtained.Add(bugID);
    }

    public static bool GetFishObtained(int fishID) => data.collectionLogData.fishObtained.Contains(fishID);

    public static bool GetBugObtained(int bugID) => data.collectionLogData.bugObtained.Contains(bugID);

    /// <summary>
    /// FindIndex gives -1 for a missing plant; null in its place keeps that apart from position 0.
    /// Creating the list here is also what lets GetPlantSlot read its count afterwards.
    /// </summary>
    private static int? PlantPosition(int plantNum) =>
        (data.plantsHarvested ??= []).FindIndex(stack => stack.itemNum == plantNum) is >= 0 and var position ? position : null;

    private static Item? Stack(List<Item>? stacks, int id) => stacks?.Find(stack => stack.itemNum == id);

    /// <summary>
    /// A new stack starts at 0 so that both cases share the addition: adding 3 brings a new stack
    /// to 3 and one that held 2 to 5.
    /// </summary>
    private static void Add(List<Item> stacks, int id, int qty = 1) =>
        (Stack(stacks, id) ?? Append(stacks, new Item(id, 0))).itemQty += qty;

    /// <summary>
    /// True means a stack was found, not that it held enough: taking 5 from 3 drops the stack and
    /// still gives true. Quantity tells beforehand how many there are.
    /// </summary>
    private static bool Remove(List<Item>? stacks, int id, int qty)
    {
        if (Stack(stacks, id) is not { } stack)
            return false;

        stack.itemQty -= qty;
        // An empty stack must go, since GetItem and its like only test whether a stack exists.
        // Later stacks then move up one position.
        if (stack.itemQty <= 0)
            stacks!.Remove(stack);
        return true;
    }

    private static T Append<T>(List<T> list, T entry)
    {
        list.Add(entry);
        return entry;
    }
}
