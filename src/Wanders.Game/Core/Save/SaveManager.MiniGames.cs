namespace Wanders.Game.Core;

public static partial class SaveManager
{
    /// <summary>Whether the game has a record yet.</summary>
    public static bool GetMiniGameJackPot(string gameName) => MiniGame(gameName) is not null;

    /// <summary>Starts the record of a game that counts several prizes apart.</summary>
    public static void StageMiniGame(string gameName, int size) =>
        (data.miniGameSaves ??= []).Add(new MiniGameSaves(gameName) { gameWon = [.. new int[size]] });

    /// <summary>Counts a win of a game with one count. Saves on the first win.</summary>
    public static void SaveMiniGameCount(string gameName)
    {
        if (GetMiniGameJackPot(gameName))
        {
            SaveMiniGameCountByID(gameName, 0);
        }
        else
        {
            data.miniGameSaves!.Add(new MiniGameSaves(gameName, 1));
            SaveGame();
        }
    }

    public static void SaveMiniGameCountByID(string gameName, int id)
    {
        if (MiniGame(gameName)?.gameWon is { } wins && id >= 0 && id < wins.Count)
            wins[id]++;
    }

    private static MiniGameSaves? MiniGame(string gameName) =>
        (data.miniGameSaves ??= []).Find(save => save.miniGameName == gameName);
}
