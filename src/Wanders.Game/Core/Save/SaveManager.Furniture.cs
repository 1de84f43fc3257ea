/*
 * Keeps two separate accounts of furniture: stacks counted by id in storage, and pieces filed by
 * scene, then by grid. Placing or lifting a piece leaves the stacks alone, so stock changes only
 * through its own calls. Looking up a room or grid gives null when none is recorded; adding a
 * piece or changing wallpaper creates what is missing. Those two also save, while the other
 * changes wait for a later SaveGame.
 */
namespace Wanders.Game.Core;

// Furniture in storage and in rooms. A placed piece has no identity but its exact position on its grid.
public static partial class SaveManager
{
    public static void AddFurniture(int newID, FurnitureData.FurnitureType furnitureType, int qty = 1)
    {
        // Only Heavy and Light have a list here. With another type Storage gives null, so adding
        // does nothing and removing returns false; wallpaper goes through its own methods.
        if (Storage(furnitureType) is { } stacks)
            Add(stacks, newID, qty);
    }

    public static void AddWallpaperFurniture(int newID) => Add(data.furnitureInventory.wallpaperList, newID);

    public static bool RemoveFurniture(int newID, int qty, FurnitureData.FurnitureType furnitureType) =>
        Remove(Storage(furnitureType), newID, qty);

    public static bool RemoveWallpaperFurniture(int newID, int qty) => Remove(data.furnitureInventory.wallpaperList, newID, qty);

    public static bool GetHeavyFurniture(int newID) => Stack(data.furnitureInventory.heavyFurnitureList, newID) is not null;

    public static bool GetLightFurniture(int newID) => Stack(data.furnitureInventory.lightFurnitureList, newID) is not null;

    public static bool GetWallpaper(int newID) => Stack(data.furnitureInventory.wallpaperList, newID) is not null;

    public static FurnitureGridPlacement? GetPlacedFurniture(string sceneName, int gridIndex) =>
        Room(sceneName)?.furnitureGridPlacement.Find(grid => grid.gridIndex == gridIndex);

    /// <summary>Saves.</summary>
    public static void AddPlacedFurniture(string sceneName, IPlacedFurniture piece)
    {
        Log.Info($"AddPlacedFurniture, sceneName: {sceneName}, furniturePosition: {piece.Name}");
        GetOrAddGrid(sceneName, piece.curGridIndex).placedFurnitureList.Add(
            new FurniturePlacement(piece.itemID, piece.itemState, piece.WorldPosition, piece.isFlipped, piece.furnitureType));
        SaveGame();
    }

    public static bool RemovePlacedFurniture(string sceneName, IPlacedFurniture piece)
    {
        Log.Info($"RemovePlacedFurniture, sceneName: {sceneName}, furniturePosition: {piece.Name}");
        // The search covers only the piece's current grid; an unrecorded scene, grid or position
        // gives false.
        var placed = GetPlacedFurniture(sceneName, piece.curGridIndex)?.placedFurnitureList;
        return placed?.Find(other => other.pos.Point == piece.WorldPosition) is { } placement && placed.Remove(placement);
    }

    /// <summary>True when the piece has left its grid: the caller then adds it to the new one.</summary>
    public static bool UpdatePlacedFurniture(string sceneName, IPlacedFurniture piece)
    {
        Log.Info($"UpdatePlacedFurniture, sceneName: {sceneName}, furniturePosition: {piece.Name}");
        var placed = GetPlacedFurniture(sceneName, piece.oldGridIndex)?.placedFurnitureList;
        // False also stands for no match, so it does not prove that the piece was updated.
        if (placed?.Find(other => other.pos.Point == piece.oldPosition) is not { } placement)
            return false;
        // A record belongs to its grid's list, so a change of grid only takes it out. Moving from
        // grid 2 to grid 5 removes it from 2 and returns true; AddPlacedFurniture then files a new
        // one under 5 with the piece's present state and flip.
        if (piece.curGridIndex != piece.oldGridIndex)
            return placed.Remove(placement);

        placement.flip = piece.isFlipped;
        placement.state = piece.itemState;
        placement.pos = new(piece.WorldPosition);
        return false;
    }

    /// <summary>Saves.</summary>
    public static void ChangeGridWallpaper(string sceneName, int gridIndex, int wallpaperIndex)
    {
        Log.Info($"ChangeGridWallpaper, sceneName: {sceneName}, gridIndex: {gridIndex}, wallpaperIndex: {wallpaperIndex}");
        GetOrAddGrid(sceneName, gridIndex).wallpaperIndex = wallpaperIndex;
        SaveGame();
    }

    private static List<Item>? Storage(FurnitureData.FurnitureType furnitureType) => furnitureType switch
    {
        FurnitureData.FurnitureType.Heavy => data.furnitureInventory.heavyFurnitureList,
        FurnitureData.FurnitureType.Light => data.furnitureInventory.lightFurnitureList,
        _ => null,
    };

    private static FurnitureScene? Room(string sceneName) =>
        data.furnitureInventory.furnitureSceneList.Find(room => room.furnitureSceneName == sceneName);

    private static FurnitureGridPlacement GetOrAddGrid(string sceneName, int gridIndex)
    {
        // The room has to exist before the grid lookup: that way a null from GetPlacedFurniture
        // can only mean a missing grid, and the new grid lands in a room already on the list.
        var room = Room(sceneName) ?? Append(data.furnitureInventory.furnitureSceneList, new FurnitureScene(sceneName));
        return GetPlacedFurniture(sceneName, gridIndex) ?? Append(room.furnitureGridPlacement, new(gridIndex, wallpaperIndex: 0));
    }
}
