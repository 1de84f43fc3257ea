namespace Wanders.Tests;

public sealed partial class Player
{
    public FurnitureInventory Bar => FurnitureInventory.Current;

    /// <summary>The screen point of a cell of a room, counted from its lower left.</summary>
    public Vector2 Cell(int room, int across, int up = 0) =>
        Find($"Room {room}").ScreenBounds.Min + (new Vector2(across + 0.5f, up + 0.5f) * FurnitureGridSection.CellPixels);

    public void StartDecorating()
    {
        PanTo(Find("Decorate"));
        Tap("Decorate");
        Wait(1.1f);
    }

    /// <summary>Drags out of a slot of the bar, and keeps hold.</summary>
    public void Carry(int slot, Vector2 to)
    {
        Press(Find($"Furniture slot {slot}").ScreenPosition);
        MoveBy(Stage.Input.Pointer + new Vector2(0, 120), to);
    }

    /// <summary>Holds a placed piece until it lifts, moves it, and keeps hold.</summary>
    public void Lift(Vector2 from, Vector2 to)
    {
        Press(from);
        Wait(0.6f);
        MoveBy(Vector2.Lerp(from, to, 0.5f), to);
    }

    public void Drop()
    {
        Release(Stage.Input.Pointer);
        Wait(0.7f);
    }

    private void MoveBy(Vector2 halfway, Vector2 to)
    {
        Move(halfway);
        Move(to);
        Wait(0.3f);
    }
}
