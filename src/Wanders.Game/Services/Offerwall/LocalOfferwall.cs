namespace Wanders.Game.Services;

/// <summary>The desktop's offerwall service: a panel of offers, and a balance that is kept until it is spent.</summary>
public sealed class LocalOfferwall
{
    public const string PlacementName = "offerwall_unit", MinorTag = "Minor", AdultTag = "Adult";

    private const string BalanceKey = "Offerwall_balance";

    public Popup panel = null!;

    /// <summary>Not stored, so that currency left unclaimed is reported again at the next start.</summary>
    private int reported;

    public event Action? Connected, Dismissed, OffersChanged;

    public event Action<int>? BalanceAnswered, Earned;

    public bool IsConnected { get; private set; }

    public HashSet<string> Tags { get; } = [];

    private static int Balance
    {
        get => Prefs.GetInt(BalanceKey);
        set => Prefs.SetInt(BalanceKey, value);
    }

    /// <param name="key">The desktop's wall is this machine's own, so it asks for no key.</param>
    public void Connect(string key)
    {
        IsConnected = true;
        Connected?.Invoke();
    }

    public bool HasContent(string placement) => placement == PlacementName && Tags.Contains(AdultTag);

    public void ShowContent()
    {
        OffersChanged?.Invoke();
        panel.Open();
    }

    public void Dismiss()
    {
        panel.Close();
        Dismissed?.Invoke();
    }

    public void RequestBalance()
    {
        if (!IsConnected)
            return;
        int earned = Balance - reported;
        reported = Balance;
        BalanceAnswered?.Invoke(Balance);
        if (earned > 0)
            Earned?.Invoke(earned);
    }

    public void Spend(int amount) => (Balance, reported) = (Math.Max(0, Balance - amount), Math.Max(0, reported - amount));

    public void Take(WallOffer offer)
    {
        AudioManager.PlaySFX("uibob");
        if (offer.Progress is null)
            Quill.Ads?.ShowVideoAd((_, watched) => Complete(offer, watched), PlacementName);
        else
            Complete(offer, true);
    }

    private void Complete(WallOffer offer, bool fulfilled)
    {
        if (!fulfilled || !offer.CanBeTaken)
            return;
        offer.IsDone = true;
        Balance += offer.Pay;
        OffersChanged?.Invoke();
    }
}
