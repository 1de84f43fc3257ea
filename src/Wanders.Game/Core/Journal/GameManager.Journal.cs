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
            Delay(1, ShowTheWayToTheAlbum);
            SendGachaEvent("4", "Open Diary");
        }
    }

    // Not if the album was opened within that second, which ended the lesson, or the journal closed.
    private void ShowTheWayToTheAlbum()
    {
        if (SaveManager.data is { gachaTutorialStarted: true, gachaTutorialCompleted: false } && ui.travelJournal.IsShown)
            ui.diarySwipingTutorialObj.Show();
    }

    /// <summary>
    /// The blind-box lesson ends in the album: from Pom's last word until the album is opened, a glove points at the
    /// journal, and the bars stay so that it can be seen. It waits while a lesson at home has taken the bars away.
    /// </summary>
    public bool ShowsTheWayToTheFigures =>
        SaveManager.data is { gachaTutorialStarted: true, gachaTutorialCompleted: false }
        && !UIOpened && !dialogueController.dialogueStarted && !IsFading && !DoNotHide;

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

        /// <summary>Points out the journal, on the way to that album.</summary>
        public Node journalGlove = null!;
    }
}
