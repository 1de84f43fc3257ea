namespace Wanders.Game.Home;

/// <summary>
/// Furnishes a house. This file restores it from the record and tells a click on a piece from a hold; its siblings carry
/// the held piece over the grid and put it down.
/// </summary>
public sealed partial class DecorateInputSystem : SoleComponent<DecorateInputSystem>
{
    private const float HoldSeconds = 0.5f, RayLength = 0.1f;

    /// <summary>A record with more than this is not believed.</summary>
    private const int MostRooms = 50, MostSections = 100;

    private static readonly string[] furnitureLayer = [Tags.Furniture], gridSectionLayer = [FurnitureGridSection.Tag];
    private static readonly string[] bothLayer = [.. furnitureLayer, .. gridSectionLayer, RoomLayout.OwnThing];

    /// <summary>In the order of their numbers.</summary>
    public readonly List<FurnitureGridSection> gridSectionList = [];

    /// <summary>The pieces that were there when the place opened.</summary>
    public readonly List<FurniturePosition> spawnedFurniture = [];

    public FurniturePopUp furniturePopUp = null!;

    /// <summary>The popup is up, or has only just gone.</summary>
    public bool popUpShown;

    /// <summary>This press has panned the view.</summary>
    public bool hasDragged;

    private bool isPressed, activateOnce;
    private double pressStartTime;
    private FurniturePosition? tempInputHit;

    private static Camera mainCamera => GameManager.Current.mainCam;

    private static FurnitureInventory Bar => FurnitureInventory.Current;

    private static Vector2 PointerInWorld => mainCamera.ScreenToWorld(Input.Current.Pointer);

    private string SceneName => Node.Scene!.Name;

    public void SpawnFurnitureOnInit()
    {
        var rooms = SaveManager.data.furnitureInventory.furnitureSceneList;
        var stored = rooms.Find(room => room.furnitureSceneName == SceneName)?.furnitureGridPlacement;
        if (rooms.Count > MostRooms || stored?.Count > MostSections)
            return;

        foreach (var section in gridSectionList)
        {
            if (SaveManager.GetPlacedFurniture(SceneName, section.gridIndex) is not { } entry)
                continue;

            section.ChangeWallpaper(entry.wallpaperIndex);
            foreach (var record in entry.placedFurnitureList)
                Restore(record, section.gridIndex);
        }
    }

    public void IndicateFurniture()
    {
        foreach (var piece in spawnedFurniture.Where(piece => !piece.IsDestroyed))
            piece.Bob(1.2f, 0.25f);
    }

    protected override void OnFirstFrame() => SpawnFurnitureOnInit();

    protected override void OnFrame()
    {
        if (!Bar.isDecorating)
            return;

        if (isPressed && !activateOnce && Time.Seconds - pressStartTime >= HoldSeconds)
            Hold();

        var input = Input.Current;
        if (input.Pressed)
            Press();
        else if (input.Held)
            HoldingItem();
        else if (input.Touches.Count > 0)
            Release(cancelled: !input.Released);
    }

    private static List<Collider> Raycast(Vector2 from, string[] layers) =>
        Physics.Overlapping(new(from, from + new Vector2(0, RayLength))).FindAll(hit => layers.Contains(hit.Tag));

    private void Restore(SaveManager.FurniturePlacement record, int gridIndex)
    {
        if (GameContent.Current.furnitureData.Find(record.type, record.num) is null)
            return;

        var piece = PieceLayout.Build(record.type, record.num);
        Node.Add(piece.Node);
        (piece.itemState, piece.isFlipped) = (record.state, record.flip);
        (piece.curGridIndex, piece.WorldPosition) = (gridIndex, record.pos.Point);
        piece.MatchRecord();
        piece.SwitchFurnitureState(increment: false);
        piece.Flip();
        spawnedFurniture.Add(piece);
    }

    private void Press()
    {
        if (UiEvents.Current.TookPress || Bar.isChangingWallpaper || Raycast(PointerInWorld, furnitureLayer) is not [var hit, ..])
            return;

        (isPressed, pressStartTime, tempInputHit) = (true, Time.Seconds, hit.Node.Get<FurniturePosition>());
        tempInputHit?.Bob(0.93f, HoldSeconds / 2);
    }

    private void Hold()
    {
        activateOnce = true;
        furniturePopUp.HidePopUp(nullItemPosition: true);
        if (!hasDragged)
            tempInputHit?.OnMouseDownInput();
    }

    /// <param name="cancelled">The window lost the pointer, so nothing is meant by it.</param>
    private void Release(bool cancelled)
    {
        bool clicked = !activateOnce && !cancelled && !UiEvents.Current.Pointer.IsDragging;
        if (tempInputHit is null)
            furniturePopUp.HidePopUp(nullItemPosition: true);
        else if (clicked && !Bar.DecoUIOpen)
            furniturePopUp.ShowPopUp(tempInputHit);

        (isPressed, activateOnce, hasDragged, tempInputHit) = (false, false, false, null);

        // A quick hand is still moving in the step in which it lets go.
        HoldingItem();
        allowedPosition &= !cancelled;
        furniture?.OnMouseUpInput();
    }
}
