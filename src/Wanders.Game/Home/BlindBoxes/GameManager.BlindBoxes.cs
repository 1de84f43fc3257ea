namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public BlindBoxShop blindBoxShop = null!;

    public void EnterBlindBoxShop()
    {
        ui.menuTab.OnCloseAnim();
        if (SaveManager.data.TutorialEnd)
            Transit(SetActiveBlindBoxShop);
    }

    public void SetActiveBlindBoxShop()
    {
        // Another page opened during the fade: the machine would lie over or under it, and its lesson hides its way out.
        if (UIOpened)
            return;
        UIOpen(blindBoxShop.Node);
        blindBoxShop.Node.Show();
    }

    public void ExitBLindBoxShop()
    {
        Transit(SetInactiveBlindBoxShop);
        if (SaveManager.data.gachaTutorialCompleted)
            return;
        dialogueController.RunDialogue(blindBoxShop.gachaTutorialNPC, BlindBoxShop.AlbumLine);
        SendGachaEvent("3", "Exit Gacha Machine");
    }

    public void SetInactiveBlindBoxShop()
    {
        UIClose(blindBoxShop.Node);
        blindBoxShop.Node.Hide();
    }
}
