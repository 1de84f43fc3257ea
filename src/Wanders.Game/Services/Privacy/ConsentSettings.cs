namespace Wanders.Game.Services;

/// <summary>The settings page's way back to the consent form.</summary>
public sealed class ConsentSettings : Component
{
    public Node button = null!;

    public void Init()
    {
        Log.Info($"Consent Setting: {ConsentService.Status}, CCPA.isMinor(): {CCPA.isMinor()}");
        button.Visible = ConsentService.Status == ConsentStatus.Obtained && !CCPA.isMinor();
    }

    public void OpenConsentSettings() => ConsentService.Current.ShowForm();
}
