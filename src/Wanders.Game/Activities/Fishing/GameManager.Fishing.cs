/*
 * Opens the catch popup and fills it with the fish's details, marking a Legendary one as splendid.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public CatchPopup fishPopUp = null!;

    public void ShowCaughtFish(FishData.Data fish)
    {
        UIOpen(fishPopUp);
        bool legendary = fish.rarity == FishData.Data.Rarity.Legendary;
        fishPopUp.Present(fish.fishIcon, fish.fishName, fish.fishDescription, (int)fish.rarity, splendid: legendary);
    }
}
