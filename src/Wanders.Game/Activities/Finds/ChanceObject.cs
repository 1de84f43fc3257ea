namespace Wanders.Game.Activities;

// PENDING(village): picking it up
/// <summary>An item that lies about now and then. The place's controller decides whether it is there.</summary>
public sealed class ChanceObject(ChanceFixture fixture) : Component
{
    public readonly SaveManager.ChanceObjectSave _canceObjectSave = new() { objectNum = fixture.objectNum };

    public int spawnChance => fixture.spawnChance;

    public int spawnInterval => fixture.spawnInterval;
}
