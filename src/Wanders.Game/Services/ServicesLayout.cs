/*
 * Builds the tree of long-lived services and fills in the hub's ad and notification managers.
 * Objects that several services need are made once at the top, then passed to their users and
 * placed in the tree.
 */
namespace Wanders.Game.Services;

/// <summary>The services that last as long as the process, each with what stands behind it on a desktop.</summary>
internal static class ServicesLayout
{
    public static Node Build(Quill hub)
    {
        var interlude = new Interlude();
        var ads = new AdsManager(new InterludeAdService(interlude));
        var offerwall = new OfferwallManager(new LocalOfferwall());
        // One schedule serves both notification managers, so CancelAll from either clears the
        // reminders of both. It is a component too, and cancels what is pending when it is
        // destroyed.
        var schedule = new NotificationSchedule();
        // The loader is set here because the Ads node below takes it as a child.
        hub.adsManager = new ToolAdsManager(ads, offerwall) { loaderObject = InterludeLayout.Loader() };
        hub.notificationManager = new Quillmoss.NotificationManager(schedule);
        return new Node("Services")
        {
            Children =
            [
                new Node("Analytics")
                {
                    Components = [new QMAnalyticsAdapter(), new EngineAnalytics(), new AttributionManager()],
                },
                new Node("Reminders") { Components = [schedule, new NotificationManager(schedule), hub.notificationManager] },
                new Node("Ads")
                {
                    Components = [ads, hub.adsManager], Children = [hub.adsManager.loaderObject, InterludeLayout.Build(interlude)],
                },
                OfferwallLayout.Build(offerwall),
                ConsentService.Build(),
                ReviewLayout.Rating(),
                OutOfAppPopup.Build(),
                QuillmossCrossPromo.CrossPromoLayout.Build(),
            ],
        };
    }
}
