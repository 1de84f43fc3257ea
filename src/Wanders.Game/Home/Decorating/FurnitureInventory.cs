namespace Wanders.Game.Home;

/// <summary>The furniture bar. This file switches decorating on and off; its sibling holds the tabs and the slots.</summary>
public sealed partial class FurnitureInventory : SoleComponent<FurnitureInventory>
{
    public const float Slide = 305;

    /// <summary>The view sinks, so that the bar covers no room.</summary>
    private const float CameraY = -0.8f;

    private const float MoveSeconds = 0.5f, FadeSeconds = 0.25f;

    private static readonly Vector2 Lowered = new(0, -Slide);

    public Node inventoryObject = null!;

    /// <summary>The item card was opened from the bar.</summary>
    public bool DecoUIOpen;

    private readonly DebounceWrapper debounce = new(1);

    /// <summary>Before the first piece is bought there would be nothing to place, and so no way to finish the lesson.</summary>
    public static bool IsAvailable => SaveManager.data is { TutorialEnd: true, mvTutorial.bought: true };

    public static bool IsInLesson => !SaveManager.data.mvTutorial.placedFurniture;

    public bool isDecorating { get; private set; }

    /// <summary>The bar is expanded and ready.</summary>
    public bool showFurniture { get; private set; }

    /// <summary>A drag that starts on the bar is no pan.</summary>
    public bool IsBeingPressed => UiEvents.Current.Pointer is { IsDown: true, Hit: { } hit } && hit.IsWithin(inventoryObject);

    private static GameManager Shell => GameManager.Current;

    private static DecorateInputSystem Room => DecorateInputSystem.Current;

    public void ToggleDecorateMode()
    {
        if (!IsAvailable || (IsInLesson && isDecorating) || !debounce.ExecuteDebounced())
            return;

        if (IsInLesson)
            Shell.tutorialScript.MVTutorial8();

        isDecorating = !isDecorating;
        if (isDecorating)
            OpenDecorateMode();
        else
            CloseDecorateMode();

        AudioManager.PlaySFX("uibob");
    }

    public void ToggleFurnitureInventory()
    {
        showFurniture = !showFurniture;
        if (showFurniture)
            ShowFurnitureInventory();
        else
            HideFurnitureInventory();

        AudioManager.PlaySFX("uibob");
    }

    public void ShowFurnitureInventory() => SlideTo(Vector2.Zero);

    protected override void OnFirstFrame() => (inventoryObject.Alpha, inventoryObject.Visible) = (0, false);

    // The place can be taken away in the middle, and the next one needs the bars and a level view.
    protected override void OnHide()
    {
        if (isDecorating)
            GameManager.instance?.SetBarsVisible(true);

        Node.CancelTweens();
        (isDecorating, Camera.Main.Y) = (false, 0);
    }

    private void OpenDecorateMode()
    {
        if (IsInLesson)
        {
            SceneController.Current.canPanCamera = true;
            Shell.tutorialScript.maskObj.Hide();
        }

        MoveCamera(0, CameraY);
        Shell.SetBarsVisible(false);
        OpenFurnitureInventory();
    }

    private void CloseDecorateMode()
    {
        MoveCamera(CameraY, 0);
        Shell.SetBarsVisible(true);
        Shell.ShowMainHUD();
        CloseFurnitureInventory();
    }

    private void MoveCamera(float from, float to) => Node.Tween(from, to, MoveSeconds, y => Camera.Main.Y = y, Ease.OutSine);

    private void OpenFurnitureInventory()
    {
        AnimateRectTransform.AnimateFadeSlideIn(inventoryObject, Lowered, Vector2.Zero, MoveSeconds, FadeSeconds, true, Ready);
        SetupInventory(FurnitureData.FurnitureType.Heavy);

        void Ready()
        {
            Room.gridSectionList.ForEach(section => AnimateTransform.AnimateFadeInAlphaSprite(section.gridImage, FadeSeconds));
            showFurniture = inventoryObject.Interactable = true;
            Room.IndicateFurniture();
            PopIcons(0.1f);
        }
    }

    private void CloseFurnitureInventory()
    {
        // A click on the way out would cancel the fade, and with it the tidying up.
        inventoryObject.Interactable = false;
        if (showFurniture)
            AnimateRectTransform.AnimateFadeSlideOut(
                inventoryObject, Vector2.Zero, Lowered, MoveSeconds, FadeSeconds, true, Tidy);
        else
            AnimateTransform.AnimateFadeOutAlphaSprite(inventoryObject, MoveSeconds, true, Tidy);

        void Tidy()
        {
            (firstOpen, showFurniture) = (true, false);
            Room.furniturePopUp.HidePopUp(nullItemPosition: true);
            Room.gridSectionList.ForEach(section => AnimateTransform.AnimateFadeOutAlphaSprite(section.gridImage, FadeSeconds));
        }
    }

    private void HideFurnitureInventory() => SlideTo(Lowered);

    private void SlideTo(Vector2 position) =>
        AnimateRectTransform.AnimateSlideIn(inventoryObject, inventoryObject.Position, position, MoveSeconds);
}
