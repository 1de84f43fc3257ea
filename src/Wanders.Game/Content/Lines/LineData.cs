namespace Wanders.Game.Content;

/// <summary>One thing that a speaker can say. Other lines are named by their numbers in the same speaker's file.</summary>
public sealed class LineData(Field line) : TableRow(line.Index, line["key"].Word(or: ""), line.Origin)
{
    public enum FriendShip { Stranger, Acquaintance, Friend, GoodFriend, BestFriend, BFF, Married, All, BFFReward }

    public enum DialogueType
    {
        Simple, Question, ItemRequest, ItemGift, FishRequest, CarrotRequest, Null, Replies, Busy, ActivityRequest,
        GiftFromMirello, ActivityRun, RewardedAds, Greeting, ReplyGift,
    }

    /// <summary>The pages, in order.</summary>
    public IReadOnlyList<StringT> Dialogue_text { get; } = line["say"].List(page => page.Text());
    public FriendShip friendship { get; } = line["level"].Choice<FriendShip>(or: FriendShip.All);
    public DialogueType dialogueType { get; } = line["type"].Choice<DialogueType>(or: DialogueType.Simple);
    public IReadOnlyList<StringT> Answers { get; private set; } = line["answers"].List(answer => answer.Text());

    /// <summary>The item or fish that it gives or asks for; -1 for none.</summary>
    public int itemNum { get; } =
        line.Has("fish") ? line["fish"].Id(FishData.Name) : line.Has("item") ? line["item"].Id(ItemData.Name) : -1;
    public int carrotAmount { get; } = line["carrots"].Amount(or: 0);
    public ActivityLink? Activity { get; } = line["activity"].Optional(activity => activity.Activity());

    public IReadOnlyList<int> YesReplies { get; } = Replies(line["onYes"]);

    /// <summary>For a yes that the player cannot make good.</summary>
    public IReadOnlyList<int> YesButNoReplies { get; } = Replies(line["onCannot"]);
    public IReadOnlyList<int> NoReplies { get; } = Replies(line["onNo"]);

    /// <summary>Free talk may choose it.</summary>
    public bool Randomize { get; } = !line["scripted"].Flag();
    public bool OnlyOnce { get; } = line["once"].Flag();

    /// <summary>Someone who cannot be befriended makes this request only while its requirements are <em>not</em> met.</summary>
    public bool CheckRequirement { get; } = line["whileUnmet"].Flag();
    public bool MirelloSpeaking { get; } = line["mirello"].Flag();

    /// <summary>Null for the speaker's usual picture.</summary>
    public Picture? portrait { get; } = line["portrait"].Optional(portrait => portrait.Picture());

    /// <summary>The line that follows at once; -1 for none.</summary>
    public int nextDialogue { get; } = line.Has("next") ? line["next"].Sibling() : -1;
    public IReadOnlyList<Requirement> requirement { get; } = line["requires"].Requirements();

    /// <summary>Run when the line ends, unless another follows it.</summary>
    public IReadOnlyList<LineAction> _action { get; private set; } = line["then"].List(LineAction.Read);

    public StringT answerA => Answers.ElementAtOrDefault(0) ?? StringT.Empty;

    /// <summary>Empty when there is only one answer.</summary>
    public StringT answerB => Answers.ElementAtOrDefault(1) ?? StringT.Empty;
    public string sceneName => Activity?.Place ?? "";
    public int activityNum => Activity?.Number ?? 0;
    public bool queueNextDialgoue => nextDialogue >= 0;

    public bool GivesItem => dialogueType is DialogueType.ItemGift or DialogueType.ReplyGift;

    public bool ItemReward =>
        GivesItem || dialogueType is DialogueType.ItemRequest or DialogueType.FishRequest or DialogueType.GiftFromMirello;

    public bool ActivityDisplay => dialogueType is DialogueType.ActivityRequest or DialogueType.ActivityRun;

    public bool ReplyNeeded => YesButNoReplyNeeded || dialogueType is DialogueType.Question or DialogueType.FishRequest
        or DialogueType.ActivityRequest or DialogueType.RewardedAds or DialogueType.Greeting;

    public bool YesButNoReplyNeeded => dialogueType is DialogueType.ItemRequest or DialogueType.CarrotRequest;

    /// <summary>A copy that shares this line's pages and replies, with other actions or answers if they are given.</summary>
    public LineData Copy(IReadOnlyList<LineAction>? actions = null, IReadOnlyList<StringT>? answers = null)
    {
        var copy = (LineData)MemberwiseClone();
        (copy._action, copy.Answers) = (actions ?? _action, answers ?? Answers);
        return copy;
    }

    private static int[] Replies(Field keys) => [.. keys.List(key => key.Sibling()).Where(number => number >= 0)];
}
