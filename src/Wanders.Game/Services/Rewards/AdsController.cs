namespace Wanders.Game.Services;

/// <summary>
/// Offers a reward, which the player may take at once or after a video. There is one offer at a time: from its prompt
/// until it is paid or dropped, any other is ignored.
/// </summary>
public sealed partial class AdsController : SoleComponent<AdsController>
{
    public Popup adPromptObj = null!;
    public Caption adSkipTicketText = null!;
    public Node infAdSkipObj = null!;

    private Action? successfulAction;
    private bool addTotalWatched;

    public static AdsController Instance => Current;

    /// <summary>The kind of the latest offer.</summary>
    public TypeOfAds _typeOfAds { get; private set; }

    public bool IsPending { get; private set; }

    private bool isStandaloneAdFunction => IsPending && _typeOfAds == TypeOfAds.None;

    /// <summary>Offers a reward of the caller's own.</summary>
    public void StageAdReward(Action? _rewardAction) => Offer(TypeOfAds.None, _rewardAction);

    public void PromptYes()
    {
        if (TakeAnswer())
            Settle(paid: true);
    }

    public void PromptNo()
    {
        Log.Info("Ads Prompt No");
        if (!TakeAnswer())
            return;
        addTotalWatched = true;
        ShowRewardedAd();
    }

    public void ClosePrompt()
    {
        Log.Info("Ads Prompt Close");
        if (TakeAnswer())
            Settle(paid: false);
    }

    public void ShowAdPrompt()
    {
        Log.Info("Ads Show Ad Prompt");
        (IsPending, addTotalWatched) = (true, false);
        UpdateAdSkipText();
        GameManager.Current.UIOpen(adPromptObj);
        adPromptObj.Open();
    }

    /// <summary>Skipping is free, so the unlimited mark stands in the count's place.</summary>
    public void UpdateAdSkipText()
    {
        adSkipTicketText.Text = $"x {SaveManager.data.premiumData.adSkipTicket}";
        adSkipTicketText.Hide();
        infAdSkipObj.Show();
    }

    public void ShowRewardedAd() => Quill.Ads?.ShowVideoAd((_, completed) => OnVideoEnded(completed), "");

    private void Offer(TypeOfAds kind, Action? reward = null)
    {
        if (IsPending)
            return;
        (_typeOfAds, successfulAction) = (kind, reward);
        ShowAdPrompt();
    }

    /// <summary>Puts the prompt away. False if it has been answered already.</summary>
    private bool TakeAnswer()
    {
        if (!adPromptObj.Visible)
            return false;
        adPromptObj.Hide();
        GameManager.Current.UIClose(adPromptObj);
        return true;
    }

    private void OnVideoEnded(bool completed)
    {
        Log.Info($"Result: {completed}, isStandaloneAdFunction: {isStandaloneAdFunction}, addTotalWatched: {addTotalWatched}");
        // The game may have restarted behind a minimised video, and the page that made the offer with it.
        if (IsDestroyed)
            return;
        bool counts = completed && addTotalWatched;
        Settle(completed);
        if (counts)
        {
            SaveManager.data.premiumData.totalAdsWatched++;
            SaveManager.SaveGame();
        }
    }

    private void Settle(bool paid)
    {
        var (staged, reward) = (isStandaloneAdFunction, successfulAction);
        // Over before it pays, since a reward may lead straight to another offer.
        (IsPending, successfulAction) = (false, null);
        if (!paid)
            return;
        if (staged)
        {
            Log.Info($"successfulAction: {reward}");
            reward?.Invoke();
        }
        else
        {
            ProcessReward();
        }
    }
}
