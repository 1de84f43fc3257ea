/*
 * Lays out the tab from top to bottom: a banner with the version, the community links, the privacy
 * and support buttons, and what GoogleInAppUpdate builds. On the way it hands the community group,
 * the consent button and the support button to the SettingManager, which later shows or hides the
 * first by age and the last by whether mail can be sent.
 */
using static Wanders.Game.World.SettingsLayout;

namespace Wanders.Game.World;

/// <summary>The settings' tab with the version, the community's pages and the privacy choices.</summary>
internal static class AboutLayout
{
    private static readonly Vector2 LinkSize = new(390, 100);
    private static readonly StringT Invitation = "Meet other wanderers";
    private static readonly StringT NoPages = "This copy has no community pages";

    /// <summary>
    /// Has to run before the page's first frame, when CheckSocialCondition sets the visibility of
    /// socialGroup, which is null until it is assigned here.
    /// </summary>
    public static Node[] Tab(SettingManager page)
    {
        var version = new Caption(size: 32) { Position = new(130, -90), Colour = Palette.Latte };
        // VersionText takes the caption itself, so it can only be attached once the caption
        // exists.
        version.Attach(new VersionText(version));
        // One community address is enough for the invitation, and the privacy policy's does not
        // count. With Reddit's alone, the invitation stands over four buttons, three of them
        // disabled.
        bool hasPages = (page.facebookURL ?? page.redditURL ?? page.youtubeURL ?? page.discordURL) is not null;
        return
        [
            new Well
            {
                Size = new(Width, 280), Colour = Palette.Cream,
                Children =
                [
                    new Image("characters/mirello/read", 250) { Anchor = Anchor.Left, X = 170 },
                    new Caption(size: 56) { Text = Device.Current.ProductName, Position = new(130, 70), Width = 540 },
                    new Caption("Thank you for coming along.", 34) { Position = new(130, -16), Size = new(520, 90) },
                    version,
                ],
            },
            page.socialGroup = new Patch
            {
                Size = new(Width, 360),
                Children =
                [
                    new Caption(hasPages ? Invitation : NoPages) { Anchor = Anchor.Top, Y = -52, Size = new(780, 80) },
                    new Grid(2, LinkSize)
                    {
                        Y = -40, Spacing = new(24, 28),
                        Children =
                        [
                            Link("Facebook", page.facebookURL, page.OpenFacebookURL, Palette.Sky),
                            Link("Reddit", page.redditURL, page.OpenRedditURL, Palette.Carrot),
                            Link("YouTube", page.youtubeURL, page.OpenYoutubeURL, Palette.Tomato),
                            Link("Discord", page.discordURL, page.OpenDiscordURL, Palette.Plum),
                        ],
                    },
                ],
            },
            new Grid(2, LinkSize)
            {
                Spacing = new(24, 28), Padding = new(0, 4),
                Children =
                [
                    Link("Privacy policy", page.privacyPolicyURL, page.OpenPrivacyPolicyURL, Palette.Cream),
                    page.consent.button =
                        new PillButton("Privacy options", Clicking(page.consent.OpenConsentSettings), Palette.Cream),
                    page.supportButton = new PillButton("Write to us", Asking(EmailHelp.SendEmail), Palette.Cream),
                ],
            },
            GoogleInAppUpdate.Build(),
        ];
    }

    /// <summary>
    /// A link without an address keeps its place in the grid but cannot be pressed.
    /// </summary>
    private static PillButton Link(StringT name, Uri? address, Action open, Colour fill) =>
        new(name, Asking(open), fill) { Interactable = address is not null };

    /// <summary>
    /// The popup is looked up at the click, not while the tab is built, and receives the action
    /// instead of its running at once. The privacy options use Clicking alone and so skip the
    /// popup.
    /// </summary>
    private static Action Asking(Action leaveTheGame) => Clicking(() => OutOfAppPopup.Current.Show(leaveTheGame));
}
