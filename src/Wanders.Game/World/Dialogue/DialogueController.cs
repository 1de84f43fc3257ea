using static Wanders.Game.Content.LineData;

namespace Wanders.Game.World;

/// <summary>
/// The game's one dialogue panel. This file opens and ends a line; its siblings choose a line for free talk, turn its
/// pages, enlarge the box and take the answers.
/// </summary>
public sealed partial class DialogueController : Component
{
    public const string Opening = "DialogueStart", Closing = "DialogueEnd";

    public readonly IReadOnlyList<Picture> heartColor = [.. Enumerable.Range(0, 6).Select(i => Picture.Named($"ui/hearts/{i}"))];

    public Animator _dialogueObject = null!;
    public PopCard _MirelloDialogueObj = null!, _NPCDialogueObj = null!, itemObject = null!;
    public Caption npcNameTMP = null!;
    public Image heartIcon = null!, itemIcon = null!;
    public Portrait characterPortrait = null!;
    public Box characterBgColor = null!;

    public NPC selectedCharacter = null!;

    /// <summary>Null for someone who cannot be befriended.</summary>
    public SaveManager.Friend? selectedFriendSave;

    public int selectedDialogue;

    /// <summary>Set until the panel has slid away.</summary>
    public bool dialogueStarted { get; private set; }

    /// <summary>The last line is over, and the panel is on its way out.</summary>
    public bool IsEnding => _dialogueObject.State == Closing;

    public LineData Line => selectedCharacter.dialogues[selectedDialogue];

    private PopCard SpeakersBox => Line.MirelloSpeaking ? _MirelloDialogueObj : _NPCDialogueObj;

    /// <summary>Free talk: the villager chooses what to say.</summary>
    public void StartDialogue(NPC character)
    {
        if (character.dialogues.Length == 0)
        {
            Log.Info("there is no dialogue in this npc character");
            GameManager.Current.UIClose(Node);
            return;
        }

        AudioManager.PlaySFX("startdialogue");
        ResetMagnifyDialogue(true);
        var level = Open(character);
        if (selectedFriendSave is null)
            GetRandomDialogue();
        else
            GetNewFriendshipDialogue(level);
        NextDialogue();
    }

    public void RunDialogue(NPC character, int DialogueNum)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)DialogueNum, (uint)character.dialogues.Length);
        selectedDialogue = DialogueNum;
        Open(character);
        NextDialogue();
    }

    public void RunDialogue(NPC character, string key) => RunDialogue(character, character.LineNumber(key));

    public void SetInactive() => Node.Hide();

    protected override void OnHide()
    {
        dialogueStarted = false;
        RaiseSpeech(-raised);
    }

    private float raised;

    /// <summary>
    /// Lifts the speech, and what pops up beside it, by so much until the talk ends: for a talk over a page whose own
    /// buttons lie where the speech would.
    /// </summary>
    public void RaiseSpeech(float by)
    {
        raised += by;
        foreach (var card in (ReadOnlySpan<PopCard>)[itemObject, _MirelloDialogueObj, _NPCDialogueObj])
            card.Y += by;
        PlaceAnswers();
    }

    /// <summary>
    /// The answers stand above the speech, however tall its box has grown: they come back while a tall box is still
    /// shrinking, and would lie on its name tag.
    /// </summary>
    private void PlaceAnswers()
    {
        float grown = _NPCDialogueObj.IsShown ? Math.Max(0, dialogueBox.Height - NormalBox.Y) : 0;
        AnswerObject.Y = DialogueLayout.AnswersFloor + raised + grown;
    }

    private FriendShip Open(NPC character)
    {
        (selectedCharacter, dialogueTimer, dialogueNum, dialogueStarted) = (character, 0, 0, true);
        magnifiedWithAnswerField = false;

        // A reply or a queued line finds the last one's cards still up, and lets them leave in their own time.
        foreach (var card in (ReadOnlySpan<PopCard>)[AnswerObject, itemObject, _MirelloDialogueObj, _NPCDialogueObj])
            card.PopAway();
        Node.Show();
        _dialogueObject.Play(Opening);

        var speaker = character.Character;
        npcNameTMP.Says = speaker._name;
        characterBgColor.Colour = characterPortrait.Tint = speaker.portraitColor;
        bool befriends = heartIcon.Visible = speaker.friendable && character.Befriends;
        selectedFriendSave = null;
        return befriends ? MeetFriend(speaker._name.EN) : FriendShip.Stranger;
    }

    private FriendShip MeetFriend(string name)
    {
        bool isNew = SaveManager.GetFriend(name) is null;
        selectedFriendSave = SaveManager.GetFriend(name)!;
        var level = isNew ? FriendShip.Stranger : Friendship.Level(selectedFriendSave.friendship);
        heartIcon.Picture = heartColor[Friendship.Heart(level, selectedFriendSave.BFFgiftReceived)];
        return level;
    }

    private void EndDialogue()
    {
        var (speaker, line) = (selectedCharacter, Line);
        HandOver(line);
        SpeakersBox.PopAway();
        if (line.queueNextDialgoue)
        {
            RunDialogue(speaker, line.nextDialogue);
            return;
        }

        itemObject.PopAway();
        (dialogueNum, dialogueTimer, magnifiedWithAnswerField) = (0, 0, false);
        _dialogueObject.Play(Closing);
        if (line.friendship == FriendShip.BFFReward)
            GiveKeepsake(line);

        // An action may well start the next dialogue, so nothing after this touches the panel.
        foreach (var action in line._action)
            speaker.Perform(action);
        AudioManager.PlaySFX("enddialogue");
        GameManager.Current.UIClose(Node);
    }

    private static void HandOver(LineData line)
    {
        if (line.GivesItem)
        {
            Log.Info("Should received item gift");
            SaveManager.AddItem(line.itemNum);
        }
        else if (line.dialogueType == DialogueType.GiftFromMirello)
        {
            SaveManager.RemoveItem(line.itemNum, 1);
        }
        else if (line.dialogueType == DialogueType.ActivityRun)
        {
            GameManager.Current.RunActivity(line.sceneName, line.activityNum);
        }

        SaveManager.SaveGame();
    }

    private static void GiveKeepsake(LineData line)
    {
        if (IsMissing(line))
            SaveManager.AddItem(line.itemNum);
        AchievementPage.AchievementCheck();
        SaveManager.SaveGame();
    }

    private static bool IsMissing(LineData gift) => gift.itemNum >= 0 && !SaveManager.GetItem(gift.itemNum);
}
