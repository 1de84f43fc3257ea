/*
 * Spells out the pages of the current line and hears the presses that complete or turn them.
 * OnFrame runs the timer and hands a press to HearPress, which may call NextDialogue. That shows
 * another page through DisplayNextDialogue, or ends the line when none is left. dialogueNum
 * belongs to the line in selectedDialogue, so a change of line must set it back to 0.
 */
using System.Collections;
using static Wanders.Game.Content.LineData;

namespace Wanders.Game.World;

// A page is spelt out letter by letter. A press completes it, and the next one turns it.
public sealed partial class DialogueController
{
    /// <summary>A villager's page with more characters than this gets the tall box.</summary>
    public const int LongPage = 90;

    public Caption MirelloDialogueTMP = null!, NPCDialogueTMP = null!;

    /// <summary>The next page to show.</summary>
    public int dialogueNum;

    public float dialogueTimer;
    /// <summary>
    /// The limit must stay below the maximum. While letters appear the timer is held at 0.49, short
    /// of the 0.5 that CanAdvance has to exceed, so a press then completes the page without turning
    /// it.
    /// </summary>
    public float dialogueTimerMax = 0.5f, dialogueTimerMaxLimit = 0.49f;
    public float delayBetweenCharacters = 0.01f;
    public bool textLerping = true;

    private Routine? npcReveal, mirelloReveal;

    public bool npcLerpText => npcReveal is { IsRunning: true };

    public bool mirelloLerpText => mirelloReveal is { IsRunning: true };

    /// <summary>The page has been up for long enough that a press would turn it.</summary>
    public bool CanAdvance => dialogueStarted && !IsEnding && !AnswerObject.IsOpen && dialogueTimer > dialogueTimerMax;

    private bool IsRevealing => npcLerpText || mirelloLerpText;

    protected override void OnFrame()
    {
        PlaceAnswers();
        if (!dialogueStarted || IsEnding)
            return;

        dialogueTimer += Time.Delta;
        if (IsRevealing)
            dialogueTimer = Math.Min(dialogueTimer, dialogueTimerMaxLimit);
        if (Input.Current.Pressed)
            HearPress();
    }

    private void HearPress()
    {
        // With the answers open this test is skipped: a press on them may still complete the page,
        // and CanAdvance keeps it from turning.
        if (!AnswerObject.IsOpen && CheckInputUI.IsMouseOverUIWithIgnore())
            return;

        // The tall box has displaced the answers, so this press only brings them back.
        if (magnifiedWithAnswerField)
        {
            playerMagnify = false;
            HideMagnifyDialogue();
            return;
        }

        StopReveal();
        if (CanAdvance)
            NextDialogue();
    }

    private void NextDialogue()
    {
        dialogueTimer = 0;
        // In a line of three pages, a dialogueNum of 2 leaves one, the last, which comes with the
        // item and answers; 3 leaves none and ends the line.
        int pagesLeft = Line.Dialogue_text.Count - dialogueNum;
        if (pagesLeft <= 0)
        {
            EndDialogue();
            return;
        }

        if (pagesLeft == 1)
        {
            ShowItem();
            if (Line.ReplyNeeded)
                ShowAnswers();
        }

        DisplayNextDialogue();
    }

    /// <summary>
    /// Only displays the item: HandOver adds a gift when the line ends, and KeepPromise takes a
    /// requested fish.
    /// </summary>
    private void ShowItem()
    {
        var content = GameContent.Current;
        if (Line.GivesItem)
        {
            itemIcon.Picture = content.itemData[Line.itemNum].itemIcon;
            itemObject.Open();
            AudioManager.PlaySFX("npcgift");
        }
        else if (Line.dialogueType == DialogueType.FishRequest)
        {
            itemIcon.Picture = content.fishData[Line.itemNum].fishIcon;
            itemObject.Open();
        }
    }

    private void DisplayNextDialogue()
    {
        var page = Line.Dialogue_text[dialogueNum++];
        StopReveal();
        SpeakersBox.Open();
        if (Line.MirelloSpeaking)
        {
            MirelloDialogueTMP.Says = page;
            SizeText(MirelloDialogueTMP, thaiExtra: 12);
            mirelloReveal = textLerping ? Run(LerpMirelloText()) : null;
            return;
        }

        characterPortrait.Picture = Line.portrait ?? selectedCharacter.defultPortrait;
        NPCDialogueTMP.Says = page;
        SizeVillagerText();
        npcReveal = textLerping ? Run(LerpNPCText()) : null;
        FitBoxTo(page);
    }

    private void SizeVillagerText() => SizeText(NPCDialogueTMP, thaiExtra: 4, playerMagnify ? MagnifiedText : 1);

    /// <param name="thaiExtra">Thai letters are small for their line height, and need more to be legible.</param>
    private static void SizeText(Caption text, float thaiExtra, float magnification = 1)
    {
        // A villager's magnified text is 36 * 1.45 = 52.2, or (36 + 4) * 1.45 = 58 in Thai. The
        // minimum size is not magnified.
        float extra = StringT.language == StringT.Language.THAI ? thaiExtra : 0;
        (text.MinFontSize, text.FontSize) = (28 + extra, (36 + extra) * magnification);
    }

    private IEnumerator LerpNPCText() => Reveal(NPCDialogueTMP);

    private IEnumerator LerpMirelloText() => Reveal(MirelloDialogueTMP);

    private IEnumerator Reveal(Caption text)
    {
        var pause = Wait.Seconds(delayBetweenCharacters);
        // Runs up to and including the count: five graphemes take six steps, the first of them
        // blank.
        for (int shown = 0; shown <= text.GraphemeCount; shown++)
        {
            text.VisibleGraphemes = shown;
            yield return pause;
        }
    }

    private void StopReveal()
    {
        // Stopping both keeps an old reveal from writing to a caption that has a new page, and the
        // maximum shows text of whatever length in full.
        npcReveal?.Stop();
        mirelloReveal?.Stop();
        NPCDialogueTMP.VisibleGraphemes = MirelloDialogueTMP.VisibleGraphemes = int.MaxValue;
    }
}
