namespace Wanders.Game.Activities;

/// <summary>Shows a page that has just been found.</summary>
public sealed class DiaryPopUp : Component
{
    public Popup popup = null!;
    public Image icon = null!;
    public Caption descriptionTMP = null!;
    public Button button = null!;

    public void Present(DiaryData.Data page)
    {
        (icon.Picture, descriptionTMP.Says) = (page.diaryIcon, page.description);
        GameManager.Current.UIOpen(popup);
        popup.Open();
    }

    public void OnClosed()
    {
        GameManager.Current.UIClose(popup);
        PromptAppReview();
        GameManager.Current.tutorialScript.DiaryClose();
    }

    public void PromptAppReview()
    {
        if (SaveManager.data.TutorialEnd)
            GameManager.instance?.ReviewCheck();
    }
}
