/*
 * Shows a hint card picked by index and fades it in and out. Init fills in the picture and words,
 * and OnOpenMenu then toggles the card, with isOn deciding between OnOpenAnim and OnCloseAnim. The
 * shell is told of the open card as it appears, and of its closing only when the fade-out has
 * ended.
 */
namespace Wanders.Game.World;

/// <summary>Explains something that the player has just come by.</summary>
public sealed class TutorialNotification : Component
{
    public const int CameraHint = 0, WallpaperHint = 1;

    private const float FadeSeconds = 0.25f;

    public readonly List<TutorialPopUpInfo> tutorialInfo = [];
    public Image iconImage = null!;
    public Caption titleTMP = null!, descriptionTMP = null!;

    public sealed record TutorialPopUpInfo(Picture icon, StringT subjectName, StringT subjectDescription);

    public bool isOn { get; private set; }

    private static GameManager Shell => GameManager.Current;

    public void Init(int index)
    {
        // With an empty list the card keeps what it has; otherwise an index outside the list
        // throws.
        if (tutorialInfo.Count > 0)
            (iconImage.Picture, titleTMP.Says, descriptionTMP.Says) = tutorialInfo[index];
    }

    public void OnOpenMenu()
    {
        isOn = !isOn;
        AudioManager.PlaySFX("uibob");
        if (isOn)
            OnOpenAnim();
        else
            OnCloseAnim();
    }

    public void OnOpenAnim()
    {
        Node.CancelTweens();
        (Node.Alpha, Node.Interactable) = (0, true);
        Node.Show();
        Shell.UIOpen(Node);
        Shell.menuTabOpened = true;
        Node.FadeTo(1, FadeSeconds);
    }

    public void OnCloseAnim()
    {
        isOn = false;
        // Stops a fade-in that is still running, so that two tweens do not pull at Alpha.
        Node.CancelTweens();
        (Node.Alpha, Node.Interactable) = (1, false);
        Node.FadeTo(0, FadeSeconds).Then(() =>
        {
            Node.Hide();
            Shell.UIClose(Node);
            Shell.menuTabOpened = false;
        });
    }
}
