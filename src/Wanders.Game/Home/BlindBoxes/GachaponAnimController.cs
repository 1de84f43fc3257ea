namespace Wanders.Game.Home;

/// <summary>Sits on each moving part of the reveal, and hands over from one to the next as their clips call it.</summary>
public sealed class GachaponAnimController(BlindBoxShop shop) : Component
{
    public const string Selected = "Selected";

    public bool hasBeenSelected { get; private set; }

    public void SelectBox(int boxNum)
    {
        if (hasBeenSelected || !shop.paid)
            return;
        (hasBeenSelected, shop.cover.TapTarget, shop.selectedBox) = (true, true, boxNum);
        Node.Get<Animator>()?.Play(Selected);
        AudioManager.PlaySFX("gachabox");
        shop.OpenBox();
    }

    public void BlindBoxPopIn()
    {
        hasBeenSelected = false;
        Node.Hide();
        shop.dropDownBox.Show();
    }

    public void PlayGachaHitSound() => AudioManager.PlaySFX("gachahitbottom");

    public void OpenBlindBox()
    {
        shop.paid = false;
        shop.blindBoxPopUp.Open();
        AudioManager.PlaySFX("gachareward");
        Node.Hide();
    }

    public void SetInactive()
    {
        Node.Hide();
        shop.backBtn.Show();
    }
}
