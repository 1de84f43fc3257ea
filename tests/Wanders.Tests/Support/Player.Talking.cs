namespace Wanders.Tests;

public sealed partial class Player
{
    public DialogueController Dialogue => Shell.dialogueController;

    /// <summary>The words in the speech box that is open.</summary>
    public string Page => (Dialogue.Line.MirelloSpeaking ? Dialogue.MirelloDialogueTMP : Dialogue.NPCDialogueTMP).Text;

    /// <summary>Waits for a dialogue, and clicks through it until it has closed or wants an answer. Gives the pages read.</summary>
    public List<string> Read()
    {
        WaitUntil(() => Dialogue.dialogueStarted);
        List<string> pages = [];
        while (true)
        {
            WaitUntil(() => !Dialogue.dialogueStarted || Dialogue.AnswerObject.IsOpen || (Dialogue.CanAdvance && !Shell.IsFading));
            if (!Dialogue.dialogueStarted)
                return pages;

            pages.Add(Page);
            if (Dialogue.AnswerObject.IsOpen)
                return pages;

            TapAt(Screen.Centre);
            Assert.False(Dialogue.CanAdvance, $"A click did not turn the page \"{pages[^1]}\"");
            Assert.True(pages.Count < 200, "The dialogue never ends");
        }
    }

    /// <summary>Reads up to the question, and gives the first answer or the second. The reply is still to be read.</summary>
    public void Answer(bool yes = true)
    {
        Read();
        Tap(yes ? Dialogue.answerAButton : Dialogue.answerBButton);
    }

    /// <summary>Reads a dialogue to its end, giving the same answer to every question. Gives the pages read.</summary>
    public List<string> ReadToEnd(bool yes = true)
    {
        var pages = Read();
        while (Dialogue.dialogueStarted)
        {
            Answer(yes || !Dialogue.answerBButton.Visible);
            pages.AddRange(Read());
        }

        return pages;
    }
}
