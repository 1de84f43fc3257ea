using System.Collections;

namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Shows the toast when it is free, which for an achievement is also when no page is open.</summary>
    private void QueueToast(Picture icon, StringT title, bool waitsForPages)
    {
        if (SaveManager.data.TutorialEnd)
            Run(Steps());

        IEnumerator Steps()
        {
            yield return Wait.While(() => ui.achievementPopUp.Visible || (waitsForPages && UIOpened) || LoadingScreen.instance is not null);
            ui.achievementIcon.Picture = icon;
            ui.achievementTitleTMP.Says = title;
            ui.achievementPopUp.Show();
        }
    }
}
