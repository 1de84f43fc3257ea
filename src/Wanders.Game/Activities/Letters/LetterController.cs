/*
 * Runs the letter panel from opening to folding away. GameManager.OpenLetter picks the kind of
 * letter; both kinds pass through Open, which fills the sheet and chooses the button from
 * harvestLetter. A friend's letter ends in CloseLetter, and a harvest is paid through Harvest and
 * ends in FinishHarvest. Both then play the closing clip, whose end calls SetInActive to hide the
 * panel, while ReleaseShell tells the shell separately.
 */
using Sender = Wanders.Game.Content.LetterData.OldFriend.Character;

namespace Wanders.Game.Activities;

/// <summary>The open letter: a friend's, which is read and put away, or Moca's, which is full of carrots.</summary>
public sealed class LetterController : Component
{
    public const string CloseState = "LetterClose";

    private const float FirstReadSeconds = 2;

    private static readonly Picture stamp01 = "post/carrot-stamp", stamp03 = "post/mushroom-stamp";

    private static readonly Picture[] harvestPicture =
        ["letters/carrot-promise", "letters/big-carrot", "letters/carrot-pulled", "letters/first-sprout"];

    private static readonly StringT[] carrotHarvestTexts =
    [
        "Fresh from the top field. I've brushed off most of the field.",
        "These came up this morning. So did I, right underneath them.",
        "A good crop! One of them looks just like Ken. Spend that one last.",
        "More carrots. I told them where you are, and they were keen to go.",
        "I counted these twice and got two answers, so I've sent the bigger one.",
    ];

    public Harvest harvest = null!;
    public Animator animator = null!;
    public Node _envelopTop = null!, _pocket = null!, _letter = null!, _Image = null!;
    public Button rewardBtn = null!, doubleRewardBtn = null!, closeBtn = null!;
    public Image letterImg = null!, stampIcon = null!;
    public Caption descriptionTMP = null!, nameTMP = null!;

    public static LetterController? Instance => GameManager.instance?.ui._letter;

    public bool harvestLetter { get; private set; }

    public void OpenFriendLetter(LetterData.Letter letter)
    {
        harvestLetter = false;
        Open(letter.sender, letter.letterDetails, letter.photo, stamp03);
    }

    public void OpenCarrotLetter()
    {
        // Set before Open, which reads it to decide which button to show.
        harvestLetter = true;
        // From here the harvest is owed, so being hidden or quitting pays this sum. The choice
        // follows the same flag as the buttons in Open, so the sum owed matches the sum offered.
        harvest.Take(SaveManager.data.TutorialEnd ? Harvest.Double : Harvest.Single);
        var photo = Rng.Pick(harvestPicture);
        Open(Sender.Moca, Rng.Pick(carrotHarvestTexts), photo, stamp01);
    }

    public void CollectReward()
    {
        harvest.Pay(Harvest.Single, rewardBtn);
        FinishHarvest();
    }

    public void CheckDoubleReward() => CollectDoubleReward();

    public void CollectDoubleReward()
    {
        // PayDouble waits 0.1 seconds before paying. Blocking input now stops a second press in
        // that time, and makes CloseLetter return early too.
        Node.Interactable = false;
        harvest.PayDouble(doubleRewardBtn, () =>
        {
            Log.Info($"Double Reward, Next Notification Time: {CarrotLetterTimer.Current.Minutes}");
            FinishHarvest();
        });
    }

    /// <summary>The carrot letter closes only by being collected.</summary>
    public void CloseLetter()
    {
        // The back action calls this as well as the button, so the rule has to be kept here and
        // not just by hiding closeBtn. The second test ignores a letter that is already folding.
        if (harvestLetter || !Node.Interactable)
            return;
        FoldAway();
        if (!SaveManager.data.OnboardingPart03)
            GameManager.Current.tutorialScript.LetterCollectedCompleted();
        Delay(0.1f, ReleaseShell);
    }

    public void SetInActive()
    {
        // Taking a friend's letter can leave a harvest still waiting, so the letter button is
        // worked out afresh as the panel goes.
        GameManager.Current.CheckLetter();
        Node.Hide();
    }

    public void ConfirmLastValue() => harvest.ConfirmLastValue();

    public void EnvelopTopSetBehind() => _envelopTop.SendToBack();

    public void EnvelopTopSetInfront() => _envelopTop.BringToFront();

    public void LetterSetFront() => _letter.BringToFront();

    /// <summary>
    /// Brings the photo forward, whatever the name suggests, so that it lies over the sheet that
    /// LetterSetFront has raised.
    /// </summary>
    public void ImageSetBehind() => _Image.BringToFront();

    public void ResetLetter()
    {
        // Opening leaves the flap at the back and the sheet and photo in front. Raising the pocket
        // and then the flap, in that order, puts both over the sheet again.
        _pocket.BringToFront();
        EnvelopTopSetInfront();
    }

    private void Open(Sender sender, StringT text, Picture photo, Picture stamp)
    {
        var (shell, save) = (GameManager.Current, SaveManager.data);
        (letterImg.Picture, stampIcon.Picture) = (photo, stamp);
        (descriptionTMP.Says, nameTMP.Says) = (text, shell.letterData.GetFriend(sender)?.characterName);
        closeBtn.Visible = !harvestLetter;
        rewardBtn.Visible = harvestLetter && !save.TutorialEnd;
        doubleRewardBtn.Visible = harvestLetter && save.TutorialEnd;
        // Keeps the flag if it was already set; ReleaseShell clears it in either case.
        shell.DoNotHide |= save.TutorialEnd;
        if (!save.OnboardingPart03)
        {
            closeBtn.Interactable = false;
            Delay(FirstReadSeconds, () => closeBtn.Interactable = true);
        }
        ResetLetter();
        Node.Interactable = true;
        Node.Show();
    }

    private void FinishHarvest()
    {
        FoldAway();
        harvestLetter = false;
        if (!SaveManager.data.OnboardingPart04)
            GameManager.Current.tutorialScript.CarrotCollected();
        ReleaseShell();
    }

    private void FoldAway()
    {
        Node.Interactable = false;
        animator.Play(CloseState);
    }

    private void ReleaseShell()
    {
        GameManager.Current.UIClose(Node);
        GameManager.Current.DoNotHide = false;
    }
}
