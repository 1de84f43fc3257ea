/*
 * Puts three buttons around a clicked piece and applies each press to the piece, the record and
 * the saved game. ShowPopUp claims the piece in itemPosition, moves the canvas over it and raises
 * the buttons; HidePopUp lowers them and parks the canvas. The buttons do nothing while
 * itemPosition is null. Room.popUpShown outlasts isUp by a short rest, during which no piece can
 * be claimed.
 */
namespace Wanders.Game.Home;

/// <summary>The three buttons around a placed piece: put it away, switch it, flip it.</summary>
public sealed class FurniturePopUp : Component
{
    public static readonly Vector2 Parked = new(100, 100);

    /// <summary>
    /// RestSeconds must outlast MoveSeconds, so that the lowering is over and the canvas parked
    /// before another piece claims it.
    /// </summary>
    private const float MoveSeconds = 0.25f, RestSeconds = 0.5f;

    /// <summary>Its side around one cell, and what a second cell adds, in pixels.</summary>
    private const float Side = 240, SecondCell = 80;

    /// <summary>Where the keep button lies from its corner. The flip button mirrors it.</summary>
    private static readonly Vector2 Lowered = new(50, -100), Raised = new(30, -30);

    public Canvas canvasRectTransform = null!;
    public Node baseObj = null!, canvasGroup = null!;
    public Button keepButton = null!, stateButton = null!, flipButton = null!;

    private bool isUp;

    public FurniturePosition? itemPosition { get; private set; }

    private static DecorateInputSystem Room => DecorateInputSystem.Current;

    private string SceneName => Node.Scene!.Name;

    public void ShowPopUp(FurniturePosition piece)
    {
        // A second click on the same piece closes the popup. popUpShown is still set then, so the
        // next check returns and it does not reopen; a click on another piece is ignored for the
        // same reason.
        if (piece == itemPosition)
            HidePopUp(nullItemPosition: true);
        if (Room.popUpShown)
            return;

        (Room.popUpShown, isUp, itemPosition) = (true, true, piece);
        stateButton.Visible = piece.HasFurnitureState();
        UpdatePopUpPositionAndSize();
        AudioManager.PlaySFX("uibob");
        AnimateButtonUp();
    }

    public void HidePopUp(bool nullItemPosition)
    {
        // Callers need not check first: a hold or a press on nothing may ask for this when the
        // popup is down already, and then neither the sound nor the rest starts again.
        if (!isUp)
            return;

        isUp = false;
        if (nullItemPosition)
            itemPosition = null;

        Delay(RestSeconds, () => Room.popUpShown = false);
        AudioManager.PlaySFX("uibob");
        AnimateButtonDown();
    }

    /// <summary>
    /// The putting-away clip calls this, since OnPressedKeep leaves itemPosition set. The
    /// comparison spares a popup that belongs to another piece.
    /// </summary>
    public void Forget(FurniturePosition piece)
    {
        if (itemPosition == piece)
            itemPosition = null;
    }

    public void UpdatePopUpPositionAndSize()
    {
        if (itemPosition is not { } piece)
            return;

        canvasRectTransform.Position = piece._collider2D.Bounds.Centre;
        // One cell gives 240 by 240; a piece two cells wide and one high gives 320 by 240.
        canvasRectTransform.Size = new Vector2(Side) + (SecondCell * (FurnitureData.CellsOf(piece.gridType) - Vector2.One));
    }

    public void AnimateButtonUp() => Animate(0, 1);

    /// <summary>
    /// Parking waits for the tween, or the fade would not be seen over the piece.
    /// </summary>
    public void AnimateButtonDown() => Animate(1, 0).Then(() => canvasRectTransform.Position = Parked);

    public void OnPressedKeep()
    {
        if (itemPosition is not { } piece || !SaveManager.RemovePlacedFurniture(SceneName, piece))
            return;

        // Reached only if the record gave the piece up, so that it is not counted both in the room
        // and in stock. One save then covers both changes.
        SaveManager.AddFurniture(piece.itemID, piece.furnitureType);
        SaveManager.SaveGame();

        var bar = FurnitureInventory.Current;
        // An unfolded bar turns to the tab the piece went back to; a folded one keeps its tab and
        // page.
        if (bar.showFurniture)
            bar.SetupInventory(piece.furnitureType);
        else
            bar.RefreshPage(reset: false);

        piece.PutAway();
        HidePopUp(nullItemPosition: false);
    }

    public void OnPressedStateChange() => Alter(piece => piece.SwitchFurnitureState(increment: true));

    public void OnPressedFlip() => Alter(piece =>
    {
        // Flip only applies the flag to the scale, so the flag has to change first.
        piece.isFlipped = !piece.isFlipped;
        piece.Flip();
    });

    private void Alter(Action<FurniturePosition> change)
    {
        if (itemPosition is not { } piece)
            return;

        // The record is updated from the piece, so the change has to come before it.
        change(piece);
        piece.Bob(1.08f, 0.1f);
        SaveManager.UpdatePlacedFurniture(SceneName, piece);
        SaveManager.SaveGame();
        AudioManager.PlaySFX("uibob");
    }

    private Tween Animate(float from, float to)
    {
        canvasGroup.CancelTweens();
        // On while raising, 0 to 1, and off as soon as lowering begins, not at the end of the
        // fade.
        canvasGroup.BlocksTaps = to > from;
        Pose(from);
        return canvasGroup.Tween(from, to, MoveSeconds, Pose, Ease.InOutSine);
    }

    /// <summary>
    /// At 0.5 the keep button is at (40, -65), the flip button at (-40, -65) and alpha is 0.5. The
    /// state button moves only up and down.
    /// </summary>
    private void Pose(float raised)
    {
        var offset = Vector2.Lerp(Lowered, Raised, raised);
        (keepButton.Position, stateButton.Y, flipButton.Position) = (offset, offset.Y, offset with { X = -offset.X });
        canvasGroup.Alpha = raised;
    }
}
