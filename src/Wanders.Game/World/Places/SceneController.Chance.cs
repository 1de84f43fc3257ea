namespace Wanders.Game.World;

public sealed partial class SceneController
{
    public readonly List<ChanceObject> chanceObjects = [];

    public ChanceObject? GetChanceObject(int _objectNum) =>
        chanceObjects.Find(find => find._canceObjectSave.objectNum == _objectNum);

    /// <summary>What has never been picked up is always there. After that it takes time and luck.</summary>
    private void CheckChanceObject()
    {
        foreach (var find in chanceObjects)
        {
            if (Save.chanceObjectSave.Find(save => save.objectNum == find._canceObjectSave.objectNum) is not { } taken)
                continue;
            bool lucky = Rng.Range(0, 101) <= find.spawnChance;
            find.Node.Visible = lucky && Clock.Since(taken.objectSpawnOA).TotalHours >= find.spawnInterval;
        }
    }
}
