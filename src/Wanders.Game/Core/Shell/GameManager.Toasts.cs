using System.Collections;

namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The map and the shop, whose titles lie where the toast comes down.</summary>
    internal bool TitleInTheGap => ui.mapUI.Visible || cashShop.baseObj.Visible;

    /// <summary>
    /// Shows the toast when it is free, which for an achievement is also when no page is open, and for any when no page
    /// has its title where the toast would come.
    /// </summary>
    private void QueueToast(Picture icon, StringT title, bool waitsForPages)
    {
        if (SaveManager.data.TutorialEnd)
            Run(Steps());

        IEnumerator Steps()
        {
            yield return Wait.While(() => ui.achievementPopUp.Visible || (waitsForPages && UIOpened) || TitleInTheGap || LoadingScreen.instance is not null);
            ui.achievementIcon.Picture = icon;
            ui.achievementTitleTMP.Says = title;
            ui.achievementPopUp.Show();
        }
    }
}
