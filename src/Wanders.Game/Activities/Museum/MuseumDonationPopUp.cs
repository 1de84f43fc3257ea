namespace Wanders.Game.Activities;

/// <summary>Takes carrots for a wing. The slider runs from nothing to the goal, and stops at what has been given already.</summary>
public sealed class MuseumDonationPopUp : Component
{
    public Popup popup = null!;
    public Caption titleTMP = null!, donatingAmountTMP = null!, remainingAmountTMP = null!;
    public Slider donationSlider = null!;

    // Set by the door.
    public string donatingScene = "";
    public int donationAmount, buildingDuration;

    private SaveManager.MuseumSave musuemSave = null!;

    /// <summary>The carrots that the player is about to give.</summary>
    public int Offered => (int)donationSlider.Value - musuemSave.donatedAmount;

    private static GameManager Shell => GameManager.Current;

    public void Setup()
    {
        Shell.UIOpen(Node);
        Shell.DoNotHide = true;
        musuemSave = Wings.FindOrAdd(donatingScene);
        titleTMP.Says = Wings.NameOf(donatingScene);
        donationSlider.Max = donationAmount;
        donationSlider.SetSilently(musuemSave.donatedAmount);
        donatingAmountTMP.Count(0);
        remainingAmountTMP.Count(donationAmount - musuemSave.donatedAmount);
    }

    public void Sliding()
    {
        if (Offered < 0)
            donationSlider.SetSilently(musuemSave.donatedAmount);
        donatingAmountTMP.Count(Offered);
    }

    public void Donate()
    {
        int amount = Offered;
        if (amount > 0 && !Shell.DeductCarrot(amount))
            return;
        musuemSave.donatedAmount += amount;
        if (musuemSave.donatedAmount >= donationAmount)
            musuemSave.renoEndOA = Clock.Now.AddHours(buildingDuration).ToOADate();
        SaveManager.SaveGame();
        Close();
    }

    public void Close()
    {
        Shell.DoNotHide = false;
        Shell.UIClose(Node);
        popup.Close();
    }
}
