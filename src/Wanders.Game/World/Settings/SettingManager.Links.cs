namespace Wanders.Game.World;

// The addresses are settings of the build. One that is unset is null, and its button is disabled.
public sealed partial class SettingManager
{
    public readonly ConsentSettings consent = new();
    public Node socialGroup = null!, supportButton = null!;

    public Uri? facebookURL => Settings.Current.Address(nameof(facebookURL));

    public Uri? redditURL => Settings.Current.Address(nameof(redditURL));

    public Uri? youtubeURL => Settings.Current.Address(nameof(youtubeURL));

    public Uri? discordURL => Settings.Current.Address(nameof(discordURL));

    public Uri? privacyPolicyURL => Settings.Current.Address(nameof(privacyPolicyURL));

    public void OpenFacebookURL() => Open(facebookURL);

    public void OpenRedditURL() => Open(redditURL);

    public void OpenYoutubeURL() => Open(youtubeURL);

    public void OpenDiscordURL() => Open(discordURL);

    public void OpenPrivacyPolicyURL() => Open(privacyPolicyURL);

    /// <summary>The privacy options have a button of their own, which opens the form itself.</summary>
    public void OpenPrivacyOption() { }

    public void CheckSocialCondition() => socialGroup.Visible = !CCPA.isMinor();

    private static void Open(Uri? address)
    {
        if (address is not null)
            GoToWebsite.Go_to_website(address.AbsoluteUri);
    }
}
