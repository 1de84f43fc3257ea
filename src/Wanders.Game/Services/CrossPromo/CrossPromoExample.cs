/*
 * Builds a bench of buttons that ask the current CrossPromoManager for a view, and mirrors its
 * tagged log lines in the readout. The manager's true or false is discarded, so the log is where a
 * refusal shows. Seven buttons use views that the manager builds and keeps; the landscape one owns
 * its item and passes it to ShowItem.
 */
using static QuillmossCrossPromo.CrossPromoManager;

namespace QuillmossCrossPromo;

/// <summary>A developer scene with a button for each view, and the service's latest word above them.</summary>
public sealed class CrossPromoExample(Caption readout) : Component
{
    public const string SceneName = "CrossPromoExample";

    private CrossPromoItem? landscape;

    private static CrossPromoManager Manager => CrossPromoManager.Current;

    public static Node Build()
    {
        var readout = DemonstrationLayout.Readout(GraphApi is null
            ? "No service is set. Start tools/DevServer and pass its settings to the game."
            : $"The service is at {GraphApi}");
        var example = new CrossPromoExample(readout);
        return DemonstrationLayout.Bench("Cross-promotion", "ui/gift", readout, example,
            ("Banner", example.ShowBanner),
            ("Banner, dropping in", example.ShowBannerAnimated),
            ("Icon", example.ShowIcon),
            ("Icon, popping up", example.ShowIconAnimated),
            ("Popup", example.ShowPopup),
            ("Popup, popping up", example.ShowPopupAnimated),
            ("Full screen", example.ShowFullscreen),
            ("Full screen, on its side", example.ShowLandscape));
    }

    public void ShowBanner() => Manager.ShowBanner(AdDirection.None);

    public void ShowBannerAnimated() => Manager.ShowBanner(AdDirection.Top);

    public void ShowIcon() => Manager.ShowIcon(AdDirection.None);

    public void ShowIconAnimated() => Manager.ShowIcon(AdDirection.Pop);

    public void ShowPopup() => Manager.ShowPopup(AdDirection.None);

    public void ShowPopupAnimated() => Manager.ShowPopup(AdDirection.Pop);

    public void ShowFullscreen() => Manager.ShowFullscreen();

    /// <summary>Our screen never turns, so the landscape view is turned instead.</summary>
    public void ShowLandscape()
    {
        // Built on the first press and kept, so later presses reuse one view and only its picture
        // and name change.
        if (landscape is null)
        {
            landscape = CrossPromoLayout.FullscreenLandscape();
            // Height and width are exchanged before the quarter turn: a 1080 by 1920 screen gets a
            // 1920 by 1080 node, whose turned outline matches the screen again.
            Node.Add(new Node { Size = new(Screen.Height, Screen.Width), Rotation = -90, Children = [landscape.Node] });
        }
        Manager.ShowItem(landscape, CrossPromoMedia.ImageSize.InterstitialLandscape, AdDirection.None);
    }

    /// <summary>
    /// Must stay paired with OnHide, or the log would go on calling Hear after the scene is hidden.
    /// </summary>
    protected override void OnShow() => Log.Written += Hear;

    protected override void OnHide() => Log.Written -= Hear;

    private void Hear(LogLevel level, string line)
    {
        const int Longest = 140;
        // A tagged line of 200 characters is cut to its first 140 and an ellipsis, while one of
        // exactly 140 stays whole. The replies to impression tracking carry no tag, so they don't
        // appear here.
        if (line.StartsWith("[CrossPromo]", StringComparison.Ordinal))
            readout.Text = line.Length > Longest ? line[..Longest] + "…" : line;
    }
}
