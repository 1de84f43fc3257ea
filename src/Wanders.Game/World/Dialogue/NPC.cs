using System.Globalization;

namespace Wanders.Game.World;

/// <summary>
/// Someone with lines. It needs no node, and its lines stay readable after its place has gone. Whoever makes one says
/// what the names in its lines' <c>then</c> mean: <c>new NPC("avery").On("TakeOff", counter.TakeOff)</c>.
/// </summary>
public sealed partial class NPC : Component
{
    public const string Tag = "Talkable";

    private const int TalkResetHours = 4;

    public readonly int characterNum;
    public readonly Picture defultPortrait;
    public readonly LineData[] dialogues;

    private readonly Dictionary<string, Action<string>> actions = [];

    /// <param name="character">The key of a row of the characters table.</param>
    /// <param name="script">The file in content/lines, if it is not the character's own.</param>
    public NPC(string character, string? script = null)
        : this(character, script is null ? Scripts.GetValueOrDefault(character) : Scripts[script]) { }

    public NPC(int characterNum) : this(GameContent.Current.characterData[characterNum].Key) { }

    public NPC(string character, SpeakerData? lines)
    {
        var row = GameContent.Current.characterData[character];
        (characterNum, defultPortrait) = (row.Id, row.Picture);
        dialogues = [.. lines?.data ?? []];

        On(nameof(Travel), Travel);
        On(nameof(RunActivity), RunActivity);
        On(nameof(AddCarrot), AddCarrot);
        On(nameof(NPCGiftItem), (string item) => NPCGiftItem(GameContent.Current.itemData[item].Id));
        On(nameof(ResetFriendShipTimer), () => ResetFriendShipTimer());
    }

    /// <summary>False for a talk that is only part of a scene, and leaves no mark on the friendship.</summary>
    public bool Befriends { get; init; } = true;

    public CharacterData.Data Character => GameContent.Current.characterData[characterNum];

    private static IReadOnlyDictionary<string, SpeakerData> Scripts => GameContent.Current.Lines;

    /// <summary>Lets this villager's next talk count, however recent the last one was.</summary>
    public static void ResetFriendShipTimer(string englishName) =>
        SaveManager.GetFriend(englishName)?.lastTalkedOA = Clock.Now.AddHours(-TalkResetHours).ToOADate();

    public NPC On(string name, Action action) => On(name, (string _) => action());

    public NPC On(string name, Action<int> action) =>
        On(name, (string argument) => action(int.Parse(argument, CultureInfo.InvariantCulture)));

    public NPC On(string name, Action<string> action)
    {
        actions[name] = action;
        return this;
    }

    /// <summary>The number of the line with that key.</summary>
    public int LineNumber(string key) =>
        Array.Find(dialogues, line => line.Key == key)?.Id ?? throw new KeyNotFoundException($"{Character} has no line '{key}'");

    public void RunActivity(int activityNum) =>
        GameManager.Current.RunActivity((Node?.Scene ?? SceneController.Current.Node.Scene!).Name, activityNum);

    public void NPCGiftItem(int id)
    {
        SaveManager.AddItem(id);
        SaveManager.SaveGame();
    }

    public void Travel(string sceneName)
    {
        GameManager.Current.randomNewActivity = true;
        GameManager.Current.Travel(sceneName);
    }

    public void AddCarrot(int amount) => GameManager.Current.AddCarrots(amount);

    public void ResetFriendShipTimer() => ResetFriendShipTimer(Character._name.EN);

    public void HideObject(Node _object) => _object.Hide();

    /// <summary>An action that fails, or that nobody has bound, is logged as a fault and the dialogue still closes.</summary>
    internal void Perform(LineAction action)
    {
        try
        {
            if (!actions.TryGetValue(action.Name, out var perform))
                throw new InvalidOperationException($"{action.Origin}: nothing is bound to '{action.Name}'");

            perform(action.Argument ?? "");
        }
        catch (Exception exception)
        {
            Log.Crash(exception);
        }
    }
}
