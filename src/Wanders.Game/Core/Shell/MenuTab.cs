namespace Wanders.Game.Core;

/// <summary>The menu that drops down from the top bar.</summary>
public sealed class MenuTab : Component
{
    private const int CameraItem = 14;
    private const float FadeSeconds = 0.25f;

    /// <summary>The first is the camera's.</summary>
    public readonly List<Button> menuButton = [];

    public bool isOn { get; private set; }

    public void OnOpenMenu()
    {
        isOn = !isOn;
        AudioManager.PlaySFX("uibob");
        CheckButton();
        if (isOn)
            OnOpenAnim();
        else
            OnCloseAnim();
    }

    public void CheckButton()
    {
        menuButton[0].Visible = SaveManager.GetItem(CameraItem);
        Node.Size = new(200, menuButton[0].Visible ? 800 : 600);
    }

    public void OnOpenAnim()
    {
        Node.CancelTweens();
        (Node.Alpha, Node.Interactable) = (0, true);
        Node.Show();
        GameManager.Current.menuTabOpened = true;
        Node.FadeTo(1, FadeSeconds);
    }

    // The world takes no taps while the menu hangs open, and every tap keeps the bars, and so the menu, from leaving:
    // a tap anywhere but on the menu and its button folds it.
    protected override void OnFrame()
    {
        var pointer = UiEvents.Current.Pointer;
        if (isOn && Input.Current.Released && !pointer.IsDragging && pointer.Hit?.IsWithin(Node.Parent!) != true)
            OnCloseAnim();
    }

    public void OnCloseAnim()
    {
        isOn = false;
        Node.CancelTweens();
        (Node.Alpha, Node.Interactable) = (1, false);
        Node.FadeTo(0, FadeSeconds).Then(() =>
        {
            Node.Hide();
            GameManager.Current.menuTabOpened = false;
        });
    }
}
