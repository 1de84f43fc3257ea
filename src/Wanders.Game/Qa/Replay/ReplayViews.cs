namespace Wanders.Game.Qa;

/// <summary>The QA menu's page that puts the replay panel up and away.</summary>
public sealed class ReplayToolCheatView : CheatsUISection
{
    public Button showReplayUI = null!, hideReplayUI = null!;

    public static event Action<bool>? OnShowReplaySystemUI;

    public static void ShowPanel(bool shown) => OnShowReplaySystemUI?.Invoke(shown);

    public void ShowCanvas() => ShowPanel(true);

    public void HideCanvas() => ShowPanel(false);

    protected override void OnFirstFrame()
    {
        showReplayUI.Click = ShowCanvas;
        hideReplayUI.Click = HideCanvas;
    }
}

/// <summary>Shows and hides the replay panel when the QA menu says so.</summary>
public sealed class ReplaySystemView : Component
{
    public Node replaySystemGO = null!;

    public void ShowReplaySystemUI(bool isActive) => replaySystemGO.Visible = isActive;

    protected override void OnShow() => ReplayToolCheatView.OnShowReplaySystemUI += ShowReplaySystemUI;

    protected override void OnHide() => ReplayToolCheatView.OnShowReplaySystemUI -= ShowReplaySystemUI;
}

/// <summary>An empty view, kept for layouts that name it.</summary>
public sealed class ReplayFileControllerView : Component;

/// <summary>Lets the record controls be dragged anywhere on the screen. While they are held, nothing is recorded.</summary>
public sealed class DragAndDropUI : Component, IPressHandler, IDragHandler
{
    public Canvas? currentCanvas;

    /// <summary>What must stay on the canvas: the panel itself when it is not this node.</summary>
    public Node? rectangle;

    public void OnDrag(UiPointer pointer)
    {
        var (bounds, room) = ((rectangle ?? Node).ScreenBounds, currentCanvas?.ScreenBounds ?? Screen.Bounds);
        var move = Vector2.Clamp(pointer.Delta, room.Min - bounds.Min, room.Max - bounds.Max);
        Node.Position += move;
    }

    public void OnPointerDown(UiPointer pointer) => WriteReplayInputs.Instance?.IsWriteAllowed = false;

    public void OnPointerUp(UiPointer pointer) => Resume();

    public void OnEndDrag(UiPointer pointer) => Resume();

    private static void Resume() => WriteReplayInputs.Instance?.IsWriteAllowed = WriteReplayInputs.Instance.isWriting;
}
