/*
 * Checks what villagers say, from the set of lines each one needs to the fields of a single line.
 * The first rule looks at characters and asks more of friends than of others who merely stand in a
 * place. The second walks through the lines of each speaker and also follows the links between
 * them. The last asks Reach which lines a player can get to hear, so a line that exists but is out
 * of reach does not count.
 */
using static Wanders.Game.Content.LineData;

namespace Wanders.Tests.Content.Check;

public sealed class VillagersAlwaysHaveSomethingToSay : ContentRule
{
    /// <summary>
    /// Takes the levels up to and including BFF by enum order; those after it, such as BFFReward,
    /// are not demanded here.
    /// </summary>
    private static readonly FriendShip[] Levels =
        [.. Enum.GetValues<FriendShip>().Where(level => level <= FriendShip.BFF)];

    protected override void Check()
    {
        Expect(Content.characterData.Find(CharacterData.Mirello)?.Key == "mirello", Table(CharacterData.Name),
            "character 0 is Mirello");
        // Names must differ because other rows refer to a character by English name, as friend
        // requirements do.
        ExpectUnique(Content.characterData, character => character._name.EN, character => character.Origin, "the name");

        // A character who cannot be befriended needs lines only if some place has them standing in
        // it.
        var standing = Places.SelectMany(place => place.Villagers).Select(villager => villager.Character).ToHashSet();
        foreach (var character in Content.characterData.Where(one => one.friendable || standing.Contains(one.Id)))
        {
            if (Content.LinesOf(character.Id) is not { } lines)
                Expect(false, character.Origin, $"{character} needs lines/{character}.yaml");
            else if (character.friendable)
                CheckFriend(lines);
            else
                Expect(lines.Any(IsSmallTalk), lines.Origin, "one line must always be allowed");
        }
    }

    /// <summary>
    /// Nothing can hold such a line back: it is open to random choice, may be repeated and has no
    /// requirement.
    /// </summary>
    private static bool IsUnconditional(LineData line) => line is { Randomize: true, OnlyOnce: false, requirement: [] };

    /// <summary>
    /// Replies, gifts in reply and greetings are left out since they belong to a certain moment and
    /// cannot fill in for free talk.
    /// </summary>
    private static bool IsSmallTalk(LineData line) => IsUnconditional(line) && !line.CheckRequirement
        && line.dialogueType is not (DialogueType.Replies or DialogueType.ReplyGift or DialogueType.Greeting);

    private void CheckFriend(SpeakerData lines)
    {
        Expect(lines.Count >= 20, lines.Origin, "a friend has twenty lines or more");
        foreach (var level in Levels)
            Expect(lines.Any(line => line.friendship == level), lines.Origin, $"a friend needs a line of level {level}");
        // The Busy line has to be unconditional, or there could be a moment when none is allowed.
        Expect(lines.Any(line => line.dialogueType == DialogueType.Busy && IsUnconditional(line)), lines.Origin,
            "needs a plain Busy line");
        Expect(lines.Any(line => line is { friendship: FriendShip.BFFReward, GivesItem: true }), lines.Origin,
            "needs a BFFReward gift");
    }
}

public sealed class LinesHaveWhatTheirTypeNeeds : ContentRule
{
    protected override void Check()
    {
        foreach (var lines in Content.Lines.Values)
        {
            foreach (var line in lines)
            {
                // Declared inside the loop so that it captures the line, whose origin and type go
                // into each message.
                void Needs(bool holds, string what) => Expect(holds, line.Origin, $"this {line.dialogueType} line needs {what}");

                Needs(line.Dialogue_text.Count > 0, "something to say");
                Needs(!line.ItemReward || line.itemNum >= 0, "an item or a fish");
                Needs(!line.ActivityDisplay || line.Activity is not null, "an activity");
                Needs(line.dialogueType != DialogueType.CarrotRequest || line.carrotAmount > 0, "carrots");
                // Most checks here read "not A, or B", so B is asked only of lines with A. This
                // one and the next together tie answers to ReplyNeeded: one or two with it, none
                // without.
                Needs(!line.ReplyNeeded || line.Answers.Count is 1 or 2, "one or two answers");
                Needs(line.ReplyNeeded || line.Answers.Count == 0, "no answers");
                Needs(!line.ReplyNeeded || line.YesReplies.Count > 0, "onYes");
                // A second answer is what makes a refusal possible, so a line with one answer
                // needs no onNo.
                Needs(line.Answers.Count < 2 || line.NoReplies.Count > 0, "onNo");
                bool canFallShort = line.YesButNoReplyNeeded || line.dialogueType == DialogueType.FishRequest;
                Needs(!canFallShort || line.YesButNoReplies.Count > 0, "onCannot");
                Needs(!line.queueNextDialgoue || line._action.Count == 0, "its actions on the last line of its chain");
                // Lines that only make sense after another must not be Randomize, or they could
                // come up with nothing before them.
                Needs(!line.Randomize || !IsOnlyEverLedTo(line, lines), "to be scripted, or free talk would pick it");
                // Take is needed because a looping chain is endless. In three lines linked 0, 1,
                // 2, 0, the chain from 0 yields 1, 2, 0 and meets its start within three steps. A
                // loop that the line merely leads into is reported at the lines inside it.
                Needs(!Chain(line, lines).Take(lines.Count).Contains(line), "a chain that ends");
            }
        }
    }

    private static bool IsOnlyEverLedTo(LineData line, SpeakerData lines) =>
        line.dialogueType == DialogueType.ReplyGift || lines.Any(other => other.nextDialogue == line.Id);

    /// <summary>
    /// Leaves out the starting line, so finding that line in the result means that the chain came
    /// back to it.
    /// </summary>
    private static IEnumerable<LineData> Chain(LineData line, SpeakerData lines)
    {
        while (line.queueNextDialgoue)
            yield return line = lines[line.nextDialogue];
    }
}

public sealed class EveryKindOfTalkOccurs : ContentRule
{
    protected override void Check()
    {
        DialogueType[] wanted =
        [
            DialogueType.Question, DialogueType.ItemRequest, DialogueType.FishRequest, DialogueType.CarrotRequest,
            DialogueType.ItemGift, DialogueType.ActivityRequest, DialogueType.RewardedAds,
        ];
        // Said by someone whom the player can meet, and reached by the talk that leads to it.
        var heard = new Reach(Content).Lines.Select(line => line.dialogueType).ToHashSet();
        foreach (var type in wanted)
            Expect(heard.Contains(type), new("lines"), $"nobody in the world says a {type} line");
    }
}
