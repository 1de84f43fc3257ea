/*
 * Holds the shell's part in the first day: showing hint cards, setting flags in the save data, and
 * taking the player back to sell fish. TutorialSellFish starts the routine for the last, which
 * changes place between a fade to black and a fade back.
 */
using System.Collections;

namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    private const int SellingActivity = 9;

    public Tutorial tutorialScript = null!;

    public void OpenTutorialNotification(int index)
    {
        ui.tutorialNotification.Init(index);
        ui.tutorialNotification.OnOpenMenu();
    }

    public void TutorialSellFish() => Run(FishSellingTutorial());

    /// <summary>A developer's aid: the next fishing is a first one again.</summary>
    public void ResetFishingTutorial() => SaveManager.data.fishingTutorial = SaveManager.data.TutorialEnd = false;

    public void SetGachaTutorialStarted() => SaveManager.data.gachaTutorialStarted = true;

    private IEnumerator FishSellingTutorial()
    {
        UIOpen(ui.fadeObject);
        yield return FadeToBlack();
        (SaveManager.data.currentLocation, SaveManager.data.currentActivity) = (MapButton.FirstStop, SellingActivity);
        yield return SwapPlace(MapButton.FirstStop, reload: true);
        // Comes after the swap has finished, so that it acts on the place just loaded, and before
        // FadeOut shows the result.
        SceneController.Current.SetActiveActivty(SellingActivity, true);
        SetActiveShop();
        UIClose(ui.fadeObject);
        yield return FadeOut();
    }

    public sealed partial class UI
    {
        public TutorialNotification tutorialNotification = null!;
    }
}
