/*
 * Offers the museum keeper's operations to her dialogue, where Speaker registers each under its
 * method name so that a line can call it. The two fixed trips pass through TravelToScene, while
 * OpenDonationMenu shows the shell's donation box.
 */
namespace Wanders.Game.Activities;

/// <summary>What the museum's keeper can do for the player.</summary>
public sealed class MuseumNPC : Component
{
    public string museumLobby = "HiragoMusuemLobby", travelFishMuseum = "HiragoFishMuseum2";

    /// <summary>Her lines, which may name any of her operations.</summary>
    public NPC Speaker() => new NPC("olwen")
        .On(nameof(OpenDonationMenu), OpenDonationMenu)
        .On(nameof(TravelToLobby), TravelToLobby)
        .On(nameof(TravelToFishMuseum), TravelToFishMuseum)
        .On(nameof(TravelToScene), TravelToScene);

    public void OpenDonationMenu(int donationTypeIndex)
    {
        var box = GameManager.Current.DonationBoxPopUp;
        // Set before OpenDonationBox runs. The cast does not check the index, so the dialogue must
        // pass a number that the enum defines.
        box.donationType = (DonationBoxPopUp.DonationType)donationTypeIndex;
        box.Node.Show();
        box.OpenDonationBox();
        AudioManager.PlaySFX("UIBob");
    }

    public void TravelToLobby() => TravelToScene(museumLobby);

    public void TravelToFishMuseum() => TravelToScene(travelFishMuseum);

    public void TravelToScene(string sceneName)
    {
        GameManager.Current.Travel(sceneName);
        AudioManager.PlaySFX("UIBob");
    }
}
