/*
 * Gives callers the content tables by way of the shell, which keeps no copy of its own. Every
 * property asks GameContent.Current again on each read, so a table held on to elsewhere stays the
 * old one if Current is replaced, while the next read here follows.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public FishData fishData => GameContent.Current.fishData;
    public DiaryData diaryData => GameContent.Current.diaryData;
    public BlindBoxData blindBoxData => GameContent.Current.blindBoxData;
    public StoreData storeData => GameContent.Current.storeData;
    public ItemData itemData => GameContent.Current.itemData;
    public CharacterData characterData => GameContent.Current.characterData;
    public LetterData letterData => GameContent.Current.letterData;
    public BugData bugData => GameContent.Current.bugData;
    public PlantData plantData => GameContent.Current.plantData;
    public SeedData seedData => GameContent.Current.seedData;
    public LocationData locationData => GameContent.Current.locationData;
    public FurnitureData furnitureData => GameContent.Current.furnitureData;
    public WallpaperData wallpaperData => GameContent.Current.wallpaperData;
}
