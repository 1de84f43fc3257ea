/*
 * Shows the answers to a line that wants a reply, and acts on the one chosen. ReplyYes first
 * settles the request through KeepPromise: success leads to one of the YesReplies, failure to one
 * of the YesButNoReplies. ReplyNo goes straight to one of the NoReplies. A reply is another line
 * of the same character, so running it changes selectedDialogue and with it what Line returns.
 */
using static Wanders.Game.Content.LineData;

namespace Wanders.Game.World;

public sealed partial class DialogueController
{
    public PopCard AnswerObject = null!;
    public PillButton answerAButton = null!, answerBButton = null!;

    public Caption answerATMP => answerAButton.Caption;

    public Caption answerBTMP => answerBButton.Caption;

    public void ReplyYes()
    {
        AudioManager.PlaySFX("selectdialogue");
        // Held in a local because Line follows selectedDialogue, which is set to the reply before
        // the type is tested for RewardedAds.
        var line = Line;
        if (!KeepPromise(line))
        {
            Log.Info("Yes but you can't so, no!!");
            RunDialogue(selectedCharacter, Rng.Pick(line.YesButNoReplies));
            return;
        }

        Log.Info("Yes!");
        if (selectedFriendSave is { } friend)
        {
            friend.friendship += Friendship.PerYes;
            AchievementPage.AchievementCheck();
        }

        selectedDialogue = Rng.Pick(line.YesReplies);
        SaveManager.SaveGame();
        if (line.dialogueType == DialogueType.RewardedAds && AdsController.instance is { } offers)
            AwaitReward(offers);
        else
            RunDialogue(selectedCharacter, selectedDialogue);
    }

    public void ReplyNo()
    {
        AudioManager.PlaySFX("selectdialogue");
        RunDialogue(selectedCharacter, Rng.Pick(Line.NoReplies));
    }

    /// <summary>The reward runs the reply. If the player drops the offer, the next press brings the reply instead.</summary>
    private void AwaitReward(AdsController offers)
    {
        // The reply is already selected, so page 0 is its first page, and the box put away next is
        // the one its speaker does not use.
        dialogueNum = 0;
        (Line.MirelloSpeaking ? _NPCDialogueObj : _MirelloDialogueObj).PopAway();
        AnswerObject.PopAway();
        offers.RewardedAdsDialogue();
    }

    private void ShowAnswers()
    {
        ResetMagnifyDialogue(false);
        // A blank second answer leaves a single button.
        answerBButton.Visible = !string.IsNullOrWhiteSpace(Line.answerB);
        (answerATMP.Says, answerBTMP.Says) = (Line.answerA, answerBButton.Visible ? Line.answerB : null);
        PlaceAnswers();
        AnswerObject.Open();
    }

    /// <summary>Does what a yes agrees to. False, and nothing is taken, when the player lacks what was asked for.</summary>
    private bool KeepPromise(LineData line)
    {
        switch (line.dialogueType)
        {
            case DialogueType.ItemRequest:
                return SaveManager.RemoveItem(line.itemNum, 1);
            case DialogueType.FishRequest:
                return SaveManager.RemoveFish(line.itemNum, 1);
            case DialogueType.CarrotRequest:
                // Asked first, since a payment that falls short would open the shop.
                return SaveManager.data.carrots >= line.carrotAmount && GameManager.Current.DeductCarrot(line.carrotAmount);
            case DialogueType.ItemGift:
                SaveManager.AddItem(line.itemNum);
                break;
            case DialogueType.ActivityRequest:
                GameManager.Current.RunActivity(line.sceneName, line.activityNum);
                break;
            case DialogueType.Greeting:
                SaveManager.GetNonFriend(selectedCharacter.Character._name.EN);
                break;
        }

        // Reached by gifts, activities and greetings, which ask for nothing the player could lack,
        // and by types that have no case above.
        return true;
    }
}
