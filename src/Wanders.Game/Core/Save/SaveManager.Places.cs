namespace Wanders.Game.Core;

// What places remember between visits. The Get operations add a fresh record where there is none.
public static partial class SaveManager
{
    public static RepairSave GetRepairSave(string houseName) =>
        data.repairSaves.Find(save => save.buildingName == houseName) ?? Append(data.repairSaves, new RepairSave(houseName));

    public static EasterHuntSave GetEasterSave(int groupNo) =>
        data.easterEggSave.Find(save => save.groupNum == groupNo) ?? Append(data.easterEggSave, new EasterHuntSave(groupNo));

    public static BugSave GetBugSave(string sceneName) =>
        (data.bugSaves ??= []).Find(save => save._sceneName == sceneName) ?? Append(data.bugSaves, new BugSave(sceneName));

    /// <summary>Keeps the given record itself the first time; after that, stamps the kept one with the present.</summary>
    public static void AddChanceObject(ChanceObjectSave _chanceObjectSave)
    {
        if (data.chanceObjectSave.Find(save => save.objectNum == _chanceObjectSave.objectNum) is { } known)
            known.objectSpawnOA = Clock.NowOA;
        else
            data.chanceObjectSave.Add(_chanceObjectSave);
    }
}
