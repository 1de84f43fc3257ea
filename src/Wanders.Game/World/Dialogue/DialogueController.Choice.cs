/*
 * Finds a line for a villager who is free to choose one. A friend goes through
 * GetNewFriendshipDialogue, which credits the talk, tries the special lines for strangers and best
 * friends, then an unspoken line of the right level, and at last a Busy one. Someone without a
 * friend record goes through GetRandomDialogue. Line Ids double as indexes into the character's
 * dialogues, so the two must match. selectedCharacter and selectedFriendSave must be set
 * beforehand, as Open does.
 */
using static Wanders.Game.Content.LineData;

namespace Wanders.Game.World;

// Free talk. Each choice leaves its line in selectedDialogue.
public sealed partial class DialogueController
{
    /// <summary>The hours that must pass before another talk with the same friend counts.</summary>
    public int resetHrs = 4;

    private LineData[] Lines => selectedCharacter.dialogues;

    /// <summary>False when the friend is busy, or has nothing to say at that level.</summary>
    public bool GetNewFriendshipDialogue(FriendShip friendship)
    {
        var friend = selectedFriendSave!;
        // A talk that comes too early leaves the stamp alone, so the wait runs from the last talk
        // that counted: with resetHrs at 4, one after 3.9 hours earns nothing and one after 4
        // does.
        if (Clock.Since(friend.lastTalkedOA).TotalHours < resetHrs)
        {
            GetNewDialogueType(DialogueType.Busy);
            return false;
        }

        friend.lastTalkedOA = Clock.NowOA;
        friend.friendship += Friendship.PerTalk;
        AchievementPage.DailyTaskAdd(DailyRewardData.Data.TaskType.TalkToFriend);
        AchievementPage.AchievementCheck();
        SaveManager.SaveGame();

        // StartDialogue got this level before PerTalk was added, so a talk that lifts the friend
        // over a threshold still uses lines of the old level.
        if (friendship == FriendShip.Stranger && ChooseFirst(FriendShip.Stranger))
            return true;
        if (friendship == FriendShip.BFF && ChooseBestFriendReward(friend))
            return true;
        if (ChooseUnspoken(line => line.dialogueType is not (DialogueType.Replies or DialogueType.Busy)
            && (line.friendship == friendship || line.friendship == FriendShip.All)))
        {
            return true;
        }

        Log.Info($"{selectedCharacter.Character._name} No {friendship} Dialogue Found");
        GetNewDialogueType(DialogueType.Busy);
        return false;
    }

    /// <summary>False when there is none of that type: then a Busy line stands in, or failing that the first line.</summary>
    public bool GetNewDialogueType(DialogueType dialogue)
    {
        if (ChooseUnspoken(line => line.dialogueType == dialogue))
            return true;

        Log.Info($"{selectedCharacter.Character._name} No Dialogue Found");
        if (!ChooseUnspoken(line => line.dialogueType == DialogueType.Busy))
            selectedDialogue = 0;
        return false;
    }

    /// <summary>For someone who cannot be befriended: the greeting until it has been returned, and then any line.</summary>
    public void GetRandomDialogue()
    {
        Log.Info("Stage GetRandomDialogue");
        bool greeted = SaveManager.GetNonFriendIndex(selectedCharacter.Character._name.EN) is { state: > 0 };
        List<int> pool = [];
        foreach (var line in Lines.Where(line => line.Randomize))
        {
            // Returns at once, whatever the pool holds by then, so an outstanding greeting beats
            // every other line.
            if (line is { dialogueType: DialogueType.Greeting, CheckRequirement: false } && !greeted)
            {
                selectedDialogue = line.Id;
                return;
            }

            if (line.CheckRequirement ? IsRequestDue(line) : IsSmallTalk(line))
                pool.Add(line.Id);
        }

        selectedDialogue = pool.Count > 0 ? Rng.Pick(pool) : 0;
    }

    /// <summary>
    /// Gives 0 when no reward line has an item number above 0, so the caller reads 0 as none.
    /// </summary>
    public int GetBFFDialogue() => Array.Find(Lines, line => line is { friendship: FriendShip.BFFReward, itemNum: > 0 })?.Id ?? 0;

    /// <summary>Mind the sense: true when the line's requirements are <em>not</em> met.</summary>
    public bool RequirementCheck(int dialogueNum)
    {
        var requirements = Lines[dialogueNum].requirement;
        Log.Info($"requirements: {string.Join(", ", requirements.Select(requirement => requirement.requirementType))}");
        Log.Info($"requirements length: {requirements.Count}");
        return !Requirement.RequirementCheck(requirements);
    }

    private static bool IsSmallTalk(LineData line) =>
        line.dialogueType is not (DialogueType.Replies or DialogueType.ReplyGift or DialogueType.Greeting);

    private bool IsRequestDue(LineData line)
    {
        if (line.dialogueType is not (DialogueType.CarrotRequest or DialogueType.ItemRequest))
            return false;

        string wanted = line.dialogueType == DialogueType.CarrotRequest ? "carrot" : "item";
        // A request is due while its requirements are unmet, the reverse of ChooseUnspoken, which
        // takes only lines whose requirements are met.
        bool due = RequirementCheck(line.Id);
        Log.Info($"{wanted} result: {due}");
        if (due)
            Log.Info($"added {wanted} request to the pool");
        return due;
    }

    /// <summary>The reward is given once, and again whenever the player has parted with it.</summary>
    private bool ChooseBestFriendReward(SaveManager.Friend friend)
    {
        int reward = GetBFFDialogue();
        // ChooseFirst stands last because it changes selectedDialogue, which must happen only when
        // the reward is due.
        if ((!friend.BFFgiftReceived || (reward > 0 && IsMissing(Lines[reward]))) && ChooseFirst(FriendShip.BFFReward))
        {
            // Open picked the heart before this gift was marked as received, so it is brought up
            // to date by hand.
            heartIcon.Picture = heartColor[^1];
            friend.BFFgiftReceived = true;
            AchievementPage.AchievementCheck();
            SaveManager.SaveGame();
            return true;
        }

        // Missing keepsakes are put back without a word, and the false below lets the talk go on
        // to an ordinary line.
        foreach (var gift in Lines)
        {
            if (gift is { friendship: FriendShip.BFFReward, dialogueType: DialogueType.ItemGift } && IsMissing(gift))
            {
                Log.Info($"Mirello received: itemNum {gift.itemNum}");
                GiveKeepsake(gift);
            }
        }

        return false;
    }

    private bool ChooseFirst(FriendShip level)
    {
        var first = Array.Find(Lines, line => line.friendship == level);
        // Without a match the earlier selection stays, and the caller tries something else.
        selectedDialogue = first?.Id ?? selectedDialogue;
        return first is not null;
    }

    /// <summary>Nothing is repeated until everything that fits has been heard.</summary>
    private bool ChooseUnspoken(Func<LineData, bool> fits)
    {
        var spoken = selectedFriendSave?.dialogueSpoke ?? [];
        var pool = Lines
            .Where(line => line.Randomize && fits(line) && Requirement.RequirementCheck(line.requirement))
            .Where(line => !(line.OnlyOnce && spoken.Contains(line.Id)))
            .Select(line => line.Id)
            .ToList();
        if (pool.Count == 0)
            return false;

        // With 3, 5 and 8 in the pool and 3 and 8 spoken, 5 is chosen and recorded. Next time
        // nothing is fresh, so the pick is from all three and the record stays as it is. Without a
        // friend record, every line counts as fresh.
        var fresh = pool.Except(spoken).ToList();
        selectedDialogue = Rng.Pick(fresh.Count > 0 ? fresh : pool);
        if (fresh.Count > 0)
            selectedFriendSave?.dialogueSpoke = [.. spoken, selectedDialogue];
        return true;
    }
}
