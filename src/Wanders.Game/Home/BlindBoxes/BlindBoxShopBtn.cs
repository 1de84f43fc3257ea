namespace Wanders.Game.Home;

/// <summary>The machine where it stands in the world, with the player's tickets counted on its bubble.</summary>
public sealed class BlindBoxShopBtn(Caption qtyTMP) : Component
{
    public void OpenBlindBox()
    {
        if (!SaveManager.data.TutorialEnd)
            return;
        AudioManager.PlaySFX("UIBob");
        GameManager.Current.EnterBlindBoxShop();
        if (!SaveManager.data.gachaTutorialCompleted)
            GameManager.Current.SendGachaEvent("1", "Enter Gacha Machine");
    }

    protected override void OnFrame() => qtyTMP.Count(SaveManager.data.gachaTix);
}
