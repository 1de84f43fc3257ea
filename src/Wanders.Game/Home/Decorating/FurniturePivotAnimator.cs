namespace Wanders.Game.Home;

/// <summary>The events of a piece's putting-away clip.</summary>
public sealed class FurniturePivotAnimator(FurniturePosition furniturePosition) : Component
{
    public void SpawnSmokeVFX()
    {
        // Beside the piece, since the smoke outlasts it.
        var smoke = furniturePosition.Node.Parent!.Add(new SmokePuff());
        smoke.GlobalPosition = furniturePosition._collider2D.Bounds.Centre;

        // The shop has pieces too, but no popup.
        DecorateInputSystem.instance?.furniturePopUp.Forget(furniturePosition);
    }

    public void SelfDestroy() => furniturePosition.Node.Destroy();
}
