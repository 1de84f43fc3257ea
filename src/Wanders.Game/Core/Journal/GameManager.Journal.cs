namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public void OpenTravelJournal()
    {
        ui.menuTab.OnCloseAnim();
        if (!SaveManager.data.TutorialEnd)
            return;
        UIOpen(ui.travelJournal);
        ui.travelJournal.Open();
        ToggleIdle(false);
        ui.diarySwipingTutorialObj.Hide();
        if (SaveManager.data is { gachaTutorialStarted: true, gachaTutorialCompleted: false })
        {
            Delay(1, ui.diarySwipingTutorialObj.Show);
            SendGachaEvent("4", "Open Diary");
        }
    }

    public void ExitTravelJournal()
    {
        UIClose(ui.travelJournal);
        ToggleIdle(true);
        ui.travelJournal.Close();
    }

    public sealed partial class UI
    {
        public Popup travelJournal = null!;

        /// <summary>Points out the album of blind-box figures.</summary>
        public Node diarySwipingTutorialObj = null!;
    }
}
