/*
 * Searches and tallies a speaker's lines, and tries out replacement answers. The NPC methods read
 * its dialogues array, then log what they find or keep it in a field. CheckDialogue hands that
 * same array to a DialogueChecklist, which measures page lengths once when built but counts types
 * and friendship levels anew on each read. StringT_Importer writes into the array of the NPC on
 * its own node, so that speaker gives the new answer from then on.
 */
using System.Text.Json;
using static Wanders.Game.Content.LineData;

namespace Wanders.Game.World;

// Aids for whoever writes the lines. The game itself calls none of them.
public sealed partial class NPC
{
    public DialogueChecklist? dialogueChecks;
    public int BFFDialogue;

    /// <summary>
    /// Pairs the line's Id with the page's position, counted from zero, and looks at English page
    /// text only, not at answers.
    /// </summary>
    private IEnumerable<(int Line, int Page, string English)> Pages =>
        dialogues.SelectMany(line => line.Dialogue_text.Select((page, number) => (line.Id, number, page.EN)));

    public void CheckDialogue() => dialogueChecks = new(dialogues);

    /// <summary>
    /// Takes the Id of the last line typed Null; if there is none, the field keeps its earlier
    /// value.
    /// </summary>
    public void FindBFFDialogue() =>
        BFFDialogue = Array.FindLast(dialogues, line => line.dialogueType == DialogueType.Null)?.Id ?? BFFDialogue;

    /// <summary>
    /// The match is case-sensitive, and an empty text matches every page.
    /// </summary>
    public void FindText(string _text)
    {
        foreach (var (line, page, english) in Pages.Where(page => page.English.Contains(_text)))
        {
            Log.Info(english);
            Log.Info($"dialogues: {line}, dialogue_text: {page}");
        }
    }

    /// <summary>
    /// A page of exactly dialogueLength characters is listed too, whereas IsLong wants more than
    /// its limit.
    /// </summary>
    public void DetectLongDialogue(int dialogueLength)
    {
        foreach (var (line, page, english) in Pages.Where(page => page.English.Length >= dialogueLength))
            Log.Info($"dialogues: {line}, dialogue_text: {page}, {english}");
    }

    /// <summary>What a speaker's lines add up to. Replies count as replies and as nothing else.</summary>
    public sealed class DialogueChecklist(IReadOnlyList<LineData> lines)
    {
        public sealed record Lengths(IReadOnlyList<int> dialogueLengthChild)
        {
            public bool lengthy => dialogueLengthChild.Any(IsLong);
        }

        /// <summary>
        /// Holds one entry per line, in the order of lines, because longDialogue reports the
        /// position here: two long pages in the second line give 1, 1.
        /// </summary>
        public IReadOnlyList<Lengths> dialogueLengthMain { get; } =
            [.. lines.Select(line => new Lengths([.. line.Dialogue_text.Select(page => page.EN.Length)]))];

        /// <summary>A line's number, once for each of its long pages.</summary>
        public IEnumerable<int> longDialogue =>
            dialogueLengthMain.SelectMany((line, number) => line.dialogueLengthChild.Where(IsLong).Select(_ => number));

        public bool StrangerDialogue => Count(FriendShip.Stranger) > 0;
        public bool BffGift => Count(FriendShip.BFFReward) > 0;
        public int AcquantianceDialogueAmount => Count(FriendShip.Acquaintance);
        public int FriendDialogueAmount => Count(FriendShip.Friend);
        public int GoodFriendDialogueAmount => Count(FriendShip.GoodFriend);
        public int BestFriendDialogueAmount => Count(FriendShip.BestFriend);
        public int BFFDialogueAmount => Count(FriendShip.BFF);
        public int BusyDialogueAmount => busyDialogue;
        public int simpleDialogue => Count(DialogueType.Simple);
        public int questionDialogue => Count(DialogueType.Question);
        public int repliesDialogue => Count(DialogueType.Replies);
        public int busyDialogue => Count(DialogueType.Busy);
        public int itemRequestDialogue => Count(DialogueType.ItemRequest);
        public int itemGiftDialogue => Count(DialogueType.ItemGift);
        public int fishRequestDialogue => Count(DialogueType.FishRequest);
        public int carrotRequestDialogue => Count(DialogueType.CarrotRequest);
        public int nullDialogue => Count(DialogueType.Null);
        public int activityRequestDialogue => Count(DialogueType.ActivityRequest);
        public int giftFromMirelloDialogue => Count(DialogueType.GiftFromMirello);
        public int activityRunDialogue => Count(DialogueType.ActivityRun);

        private static bool IsLong(int length) => length > DialogueController.LongPage;

        private int Count(DialogueType type) => lines.Count(line => line.dialogueType == type);

        /// <summary>
        /// A Question at level Friend counts both here and under its type, while a reply at that
        /// level counts only in repliesDialogue.
        /// </summary>
        private int Count(FriendShip level) =>
            lines.Count(line => line.friendship == level && line.dialogueType != DialogueType.Replies);
    }
}

/// <summary>A line kept apart from any speaker, and so without its actions.</summary>
public sealed class NPCDialogueDetail(LineData line)
{
    public int index { get; init; } = line.Id;

    public LineData Line { get; } = line.Copy(actions: []);
}

/// <summary>Marks a node for the writers' tools.</summary>
public sealed class NPCDialogueHelper : Component;

/// <summary>Tries a hand-made translation out on the <see cref="NPC"/> of its node. Only second answers can be replaced.</summary>
public sealed class StringT_Importer : Component
{
    public void JsonToDialogAnswerBv1(string json, int dialogNum)
    {
        // A JSON null becomes a blank StringT, while malformed JSON throws before any line is
        // changed.
        var answer = JsonSerializer.Deserialize<StringT>(json) ?? new();
        answer.ID = "_selfTranslated";
        Log.Info(answer.EN);
        var lines = Node.Get<NPC>()!.dialogues;
        // dialogNum is a position in the array. The first answer is carried over, and the copy
        // goes into an array that the NPC's constructor built for it alone, so another NPC with
        // the same script keeps its line.
        lines[dialogNum] = lines[dialogNum].Copy(answers: [lines[dialogNum].answerA, answer]);
    }

    public void JsonToDialog(string json, int dialogNum, int dialogChildNum) { }

    public void JsonToDialogAnswerA(string json, int dialogNum) { }

    public void JsonToDialogAnswerB(string json, int dialogNum) { }
}
