/*
 * Ends a hold: PlaceDownItem has ApplyFurniturePosition settle the piece, then clears the state
 * that the holding half built up. A valid spot leads to Paper or Commit, another to Refuse. Both
 * halves share furniture, section, snapPosition and allowedPosition.
 */
namespace Wanders.Game.Home;

// A piece from the bar leaves the stock only once it stands somewhere. Wallpaper never does.
public sealed partial class DecorateInputSystem
{
    public void PlaceDownItem()
    {
        if (itemHeld is not { } item)
            return;

        if (ApplyFurniturePosition())
            item.Reparent(Node);

        item.Alpha = 1;
        // Must follow ApplyFurniturePosition, which still reads allowedPosition.
        ForgetCell();
        Bar.inventoryObject.Show();
        GameManager.Current.UIClose(item);
        (furniture, isNew) = (null, false);

        if (!SaveManager.data.mvTutorial.placedFurniture)
            GameManager.Current.tutorialScript.MVTutorial9();
    }

    /// <summary>False when a new piece was refused. One that was moved goes back instead.</summary>
    public bool ApplyFurniturePosition()
    {
        if (furniture is not { } piece)
        {
            Log.Info("ApplyFurniturePosition: <color=red>itemHeld has no furniturePosition</color>");
            return false;
        }

        if (!shouldSnap || !allowedPosition || section is null)
            return Refuse(piece);

        if (piece.IsWallpaper)
            Paper(piece, section);
        else
            Commit(piece, section);
        return true;
    }

    /// <summary>
    /// True means that the piece stays in the room, so PlaceDownItem takes it out of the hand. A
    /// moved piece returns to curPosition, which changes only through a placing.
    /// </summary>
    private bool Refuse(FurniturePosition piece)
    {
        if (isNew)
        {
            Bar.RefreshPage(reset: false);
            piece.PutAway();
            return false;
        }

        piece.WorldPosition = piece.curPosition;
        piece.pivotAnimator.Play(FurniturePosition.Placing);
        return true;
    }

    private void Paper(FurniturePosition roll, FurnitureGridSection wall)
    {
        wall.ChangeWallpaperAndSave(roll.itemID);
        roll.Node.Destroy();
        hand.Add(new SmokePuff(wall.Node.Size / 2.5f)).GlobalPosition = wall.Node.GlobalPosition;
    }

    /// <summary>
    /// Position and grid index are set before the save calls, which are handed the piece itself.
    /// </summary>
    private void Commit(FurniturePosition piece, FurnitureGridSection destination)
    {
        (piece.WorldPosition, piece.curGridIndex) = (snapPosition, destination.gridIndex);
        if (isNew)
        {
            SaveManager.RemoveFurniture(piece.itemID, 1, piece.furnitureType);
            Bar.RefreshPage(reset: false);
        }

        // A new piece is added without asking for an update. For a moved one, a false from
        // UpdatePlacedFurniture leads to a plain save.
        if (isNew || SaveManager.UpdatePlacedFurniture(SceneName, piece))
            SaveManager.AddPlacedFurniture(SceneName, piece);
        else
            SaveManager.SaveGame();

        piece.MatchRecord();
        piece.pivotAnimator.Play(FurniturePosition.Placing);
        piece.Bob(1.05f, 0.1f);

        // The dust is 0.7 of the collider's width: 70 under a piece 100 wide.
        var dust = new SmokePuff(new(0.7f * piece._collider2D.Area!.Value.Width, 8), cloudSize: 48);
        hand.Add(dust).GlobalPosition = piece.pivot.GlobalPosition;
    }
}
