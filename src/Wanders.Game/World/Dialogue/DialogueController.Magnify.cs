namespace Wanders.Game.World;

// The villager's box doubles in height for a long page, or when the player asks for larger print.
public sealed partial class DialogueController
{
    public static readonly Vector2 NormalBox = new(714.5f, 216), EnlargedBox = new(714.5f, 432);

    /// <summary>How much smaller than its box the words are: the villager's leave room at the right for the magnifier.</summary>
    public static readonly Vector2 MirellosWordsInset = new(-84, -58), VillagersWordsInset = new(-132, -58);

    private const float MagnifiedText = 1.45f;

    public Node dialogueBox = null!;

    public bool magnify { get; private set; }

    public bool playerMagnify { get; private set; }

    /// <summary>The answers have made way for the tall box, and come back when it shrinks.</summary>
    public bool magnifiedWithAnswerField { get; private set; }

    public void ToggleMagnifyDialogue()
    {
        playerMagnify = !magnify;
        if (magnify)
            HideMagnifyDialogue();
        else
            ShowMagnifyDialogue(false);
        AudioManager.PlaySFX("startdialogue");
    }

    private void FitBoxTo(StringT page)
    {
        bool isLong = page.Get().Length > LongPage;
        if (isLong && !magnify && !Line.ReplyNeeded)
            ShowMagnifyDialogue(true);
        else if (!isLong && magnify && !playerMagnify)
            HideMagnifyDialogue();
    }

    private void ShowMagnifyDialogue(bool forceSize)
    {
        magnify = true;
        if (AnswerObject.IsOpen)
        {
            magnifiedWithAnswerField = true;
            AnswerObject.PopAway();
        }

        ResizeBox(EnlargedBox, forceSize ? 0.25f : 0.5f);
    }

    private void HideMagnifyDialogue()
    {
        if (magnifiedWithAnswerField)
            AnswerObject.Open();
        magnify = magnifiedWithAnswerField = false;
        ResizeBox(NormalBox, 0.5f);
    }

    private void ResetMagnifyDialogue(bool forceSize)
    {
        playerMagnify = magnifiedWithAnswerField = false;
        if (magnify)
            HideMagnifyDialogue();
        if (forceSize)
        {
            dialogueBox.CancelTweens();
            dialogueBox.Size = NormalBox;
        }
    }

    private void ResizeBox(Vector2 size, float seconds)
    {
        SizeVillagerText();
        dialogueBox.CancelTweens();
        dialogueBox.ResizeTo(size, seconds, Ease.OutSine);
    }
}
