namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public DialogueController dialogueController = null!;

    /// <summary>Free talk as a page, so that the world rests until it is over.</summary>
    public void TalkTo(NPC villager)
    {
        UIOpen(dialogueController.Node);
        dialogueController.StartDialogue(villager);
    }

    /// <summary>The same for a line that a lesson asks for.</summary>
    public void Recite(NPC speaker, int line)
    {
        UIOpen(dialogueController.Node);
        dialogueController.RunDialogue(speaker, line);
    }
}
