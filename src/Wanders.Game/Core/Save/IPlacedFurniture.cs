namespace Wanders.Game.Core;

/// <summary>What the save record needs to know of a piece of furniture that stands in a room.</summary>
public interface IPlacedFurniture
{
    string Name { get; }
    int itemID { get; }
    int itemState { get; }
    FurnitureData.FurnitureType furnitureType { get; }
    bool isFlipped { get; }
    int curGridIndex { get; }
    Vector2 WorldPosition { get; }

    /// <summary>The grid on which it stood before the current move.</summary>
    int oldGridIndex { get; }

    /// <summary>Where it stood before the current move.</summary>
    Vector2 oldPosition { get; }
}
