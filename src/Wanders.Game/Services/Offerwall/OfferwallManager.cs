using System.Collections;

namespace Wanders.Game.Services;

/// <summary>Connects to the offerwall once the age is known, opens it, and passes on what was earned there.</summary>
public sealed class OfferwallManager(LocalOfferwall service) : SoleComponent<OfferwallManager>
{
    public const string BalanceKey = "currentEarnedCurrencyBalance";

    /// <summary>The setting that holds the key the service is connected with. Never to be logged.</summary>
    public const string ConnectKeySetting = "offerwallKey";

    private string? offerwallPlacement;

    public event Action<int>? onOfferwallCreditAvaible;

    /// <summary>The wall has answered a request, with content or with a failure.</summary>
    public event Action? onOfferwallLoadedS;

    public LocalOfferwall Service => service;

    public static void SetTags()
    {
        var tags = Current.Service.Tags;
        tags.Add(CCPA.isMinor() ? LocalOfferwall.MinorTag : LocalOfferwall.AdultTag);
        tags.Remove(CCPA.isMinor() ? LocalOfferwall.AdultTag : LocalOfferwall.MinorTag);
    }

    public void ShowOfferwall()
    {
        Log.Info("Show offerwall");
        if (!service.IsConnected)
        {
            Log.Info("CANT CONNECT TO OFFERWALL");
            onOfferwallLoadedS?.Invoke();
            return;
        }
        Log.Info(offerwallPlacement is null ? "OPEN OFFERWALL 2" : "OPEN OFFERWALL 1");
        offerwallPlacement = LocalOfferwall.PlacementName;
        // The age can have changed since the connection was made.
        SetTags();
        if (!service.HasContent(offerwallPlacement))
            return;
        onOfferwallLoadedS?.Invoke();
        service.ShowContent();
    }

    /// <summary>Does nothing: the claim panel shows itself.</summary>
    public void ShowOfferwallPopUp() { }

    protected override void OnFirstFrame() => Run(Connect());

    protected override void OnFocus(bool focused)
    {
        if (focused)
            service.RequestBalance();
    }

    private IEnumerator Connect()
    {
        yield return null;
        service.Connected += OnConnected;
        service.Dismissed += service.RequestBalance;
        service.BalanceAnswered += balance => Prefs.SetInt(BalanceKey, balance);
        service.Earned += amount => onOfferwallCreditAvaible?.Invoke(amount);
        while (!CCPA.HasAge)
            yield return Wait.Seconds(0.3f);
        service.Connect(Settings.Current.Text(ConnectKeySetting) ?? "");
    }

    private void OnConnected()
    {
        Log.Info("Connect Success");
        service.RequestBalance();
        SetTags();
    }
}
