using static QuillmossCrossPromo.CrossPromoMedia;

namespace QuillmossCrossPromo;

// Each way of showing gives true if a view is now on the screen.
public sealed partial class CrossPromoManager
{
    public Node bannerAnchor = null!, iconAnchor = null!;

    private CrossPromoItem? _largeBanner, _icon, _popup, _fullscreen;

    /// <summary>Each is also the name of the clip that brings a view in.</summary>
    public enum AdDirection { None, Top, Pop }

    public bool ShowBanner(AdDirection direction) =>
        Show(ref _largeBanner, CrossPromoLayout.LargeBanner, ImageSize.LargeBanner, direction, at: bannerAnchor);

    public bool ShowIcon(AdDirection direction) =>
        Show(ref _icon, CrossPromoLayout.Icon, ImageSize.Icon, direction, at: iconAnchor);

    public bool ShowPopup(AdDirection direction) =>
        Show(ref _popup, CrossPromoLayout.Popup, ImageSize.InlineRectangle, direction);

    /// <summary>Takes the landscape picture whichever way up the screen is.</summary>
    public bool ShowFullscreen(Node? newParent = null) => Show(
        ref _fullscreen, Screen.IsLandscape ? CrossPromoLayout.FullscreenLandscape : CrossPromoLayout.FullscreenPortrait,
        ImageSize.InterstitialLandscape, AdDirection.None, newParent);

    public bool ShowItem(CrossPromoItem item, ImageSize imageSize, AdDirection direction, Node? newParent = null)
    {
        var app = ChooseAppForAd();
        var media = app is null ? null : ChooseMediaBySize(app, imageSize);
        if (app is not null && media is null)
            Log.Info($"[CrossPromo] there are no images of size {imageSize} for {app.id}");
        if (app is null || media is null || IsTooEarly())
        {
            item.HideItem();
            return false;
        }
        Stamp(PlayPrefsLastImpressionTimeKey);
        Log.Info($"[CrossPromo] showing ad of size {imageSize} for {app.id}");
        item.SetData(app, media);
        item.ShowItem(direction, newParent);
        return true;
    }

    private bool Show(
        ref CrossPromoItem? view, Func<CrossPromoItem> template, ImageSize size, AdDirection direction,
        Node? newParent = null, Node? at = null)
    {
        try
        {
            // A view that was lent to another holder goes when that holder does.
            if (view is not { IsDestroyed: false })
            {
                view = template();
                (newParent ?? Node).Add(view.Node);
                if (at is not null)
                    view.Node.GlobalPosition = at.GlobalPosition;
            }
            return ShowItem(view, size, direction, newParent);
        }
        catch (Exception trouble)
        {
            // No advertisement is worth stopping its caller for.
            Log.Error($"[CrossPromo] Exception: {trouble}");
            view?.FinishedHidingAnimation();
            return false;
        }
    }
}
