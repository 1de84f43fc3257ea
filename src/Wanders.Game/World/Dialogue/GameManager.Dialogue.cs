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
}
