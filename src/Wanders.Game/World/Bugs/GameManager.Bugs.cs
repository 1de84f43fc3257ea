namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public CatchPopup bugPopUp = null!;

    public sealed partial class UI
    {
        /// <summary>Marks the first bug in the world, and carries the lines about catching them.</summary>
        public Node bugCatchingTutorial = null!;
    }

    public void ShowCaughtBug(BugData.Data bug)
    {
        bool rare = bug.rarity == BugData.Data.Rarity.Rare;
        AudioManager.PlaySFX(rare ? "fishcaught1" : "fishcaught");
        UIOpen(bugPopUp);
        bugPopUp.Present(bug.bugIcon, bug.bugName, bug.bugDescription, rare ? CatchCard.Rare : CatchCard.Common, splendid: rare);
    }
}
