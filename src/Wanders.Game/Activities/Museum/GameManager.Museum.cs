/*
 * Keeps the museum's popups within the shell's reach; each is null until it is assigned.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public MuseumDonationPopUp donationPopup = null!;
    public MuseumConstructionPopUp musuemTimerPopUp = null!;
    public DonationBoxPopUp DonationBoxPopUp = null!;
    public MuseumPopUpController museumPopUpController = null!;
}
