/*
 * Picks the app and picture for one showing, and tells whether the last one was too recent.
 * ShowItem asks for an app, then for a picture of that app, then about the time, and gives up at
 * the first that fails. Apps are drawn by weight from _appConfig, which is null until
 * ActivateConfig has run.
 */
namespace QuillmossCrossPromo;

// Which game to promote, and with which picture.
public sealed partial class CrossPromoManager
{
    /// <summary>A desktop keeps no list of installed apps by store id, so the settings stand in for one.</summary>
    private readonly string[] _getApps = Settings.Current.Text("installedApps")?.Split(',', StringSplitOptions.TrimEntries) ?? [];

    public static CrossPromoMedia? ChooseMediaBySize(CrossPromoPromotedApplication app, CrossPromoMedia.ImageSize size)
    {
        List<CrossPromoMedia> candidates = [];
        foreach (var medium in app.media.Where(medium => medium.enabled && medium.IsOfSize(size)))
        {
            string name = CrossPromoFiles.NameOf(app.id, medium.filename);
            // Readiness means that the file decodes, so a missing or broken download stays out of
            // the draw.
            if (CrossPromoFiles.IsReady(name))
                candidates.Add(medium);
            else
                Log.Info($"[CrossPromo] image isn't ready yet: {CrossPromoFiles.Folder.PathOf(name)}");
        }
        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }

    public static bool CheckUrl(string url)
    {
        Log.Info($"[CrossPromo] can't check app url in editor, url: {url}");
        return false;
    }

    /// <summary>
    /// The match is exact and case-sensitive. A null name matches nothing, so an app without a
    /// googleId counts as not installed.
    /// </summary>
    public bool CheckGooglePackageForInstall(string? googlePackageName) => _getApps.Contains(googlePackageName);

    public CrossPromoPromotedApplication? ChooseAppForAd()
    {
        if (_appConfig is not { crossSale.Count: > 0 })
        {
            string reason = _appConfig is null ? "app config isn't set" : "crossSale list is empty";
            Log.Info($"[CrossPromo] can't find any application to promote, {reason}");
            return null;
        }
        List<CrossPromoPromotedApplication> candidates = [];
        foreach (var app in _appConfig.crossSale)
        {
            if (CheckGooglePackageForInstall(app.googleId))
                Log.Info($"[CrossPromo] app {app.id} won't be advertised as already installed");
            else if (app.weight > 0)
                candidates.Add(app);
        }
        if (candidates.Count == 0)
        {
            Log.Info("[CrossPromo] no more apps to advertise");
            return null;
        }
        // With weights 2, 3 and 5 the sum is 10. A draw of 4 becomes 2 after the first app and -1
        // after the second, which wins; it owns draws 2 to 4, three in ten. Summing as long keeps
        // large weights from overflowing.
        long ticket = Rng.Below(candidates.Sum(app => (long)app.weight));
        return candidates.First(app => (ticket -= app.weight) < 0);
    }

    private bool IsTooEarly()
    {
        int spacing = _appConfig?.spacingLength ?? 0;
        long? elapsed = Now - ReadStamp(PlayPrefsLastImpressionTimeKey);
        // No spacing or no readable stamp means no wait. With a spacing of 60, 59 seconds is too
        // early and 60 is enough.
        if (spacing == 0 || elapsed is null || elapsed >= spacing)
            return false;
        Log.Warning($"[CrossPromo] too early to show new ad, seconds since last impression: {elapsed} (waiting: {spacing})");
        return true;
    }
}
