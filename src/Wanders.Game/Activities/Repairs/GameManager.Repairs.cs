/*
 * Holds the RepairPopUp that RepairLayout wires up and BrokenHouse opens.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public readonly RepairPopUp repairPopUp = new();
}
