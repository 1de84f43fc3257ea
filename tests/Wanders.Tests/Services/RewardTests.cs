/*
 * Checks the offer of a reward, the video behind it and the rule that a reward is paid once or not
 * at all. Most tests stage an offer through AdsController, answer it by button or method and then
 * look at the paid counter, the mixer's volume and the latest events. One test swaps in a scripted
 * ad service, so that reports can arrive in any chosen order. The remaining ones cover refused
 * interstitials and the user id made from a device id.
 */
namespace Wanders.Tests;

public class RewardTests
{
    private const string Watch = "Watch a video first";

    /// <summary>
    /// xUnit builds a new instance for each test, so the count starts at 0 every time.
    /// </summary>
    private int paid;

    [Fact]
    public void Yes_pays_at_once_a_second_offer_is_ignored_and_back_drops_the_offer()
    {
        using var player = Player.Returning();
        Offer();
        // Staged while the first offer is still open. Had it replaced that offer, paid would be
        // 100 instead of 1.
        AdsController.Instance.StageAdReward(() => paid += 100);
        player.Wait(0.5f);
        player.TakePicture("reward-prompt");
        player.TakeReward();
        Assert.Equal((1, 0, false), (paid, player.Save.premiumData.totalAdsWatched, player.Shell.UIOpened));

        Offer();
        player.Back();
        Assert.Equal((1, false, false), (paid, player.Sees("Reward prompt"), player.Shell.UIOpened));
    }

    [Fact]
    public void The_interlude_is_silent_holds_all_input_and_pays_once_between_its_two_events()
    {
        using var player = Player.Returning();
        Mixer.Current.Volume = 0.6f;
        // The reward is itself an event, so its place between AdPlacement_Video and AdWatched can
        // be read from the event list.
        AdsController.Instance.StageAdReward(() => QMAnalyticsAdapter.SendEvent("Paid"));
        // The bag's position is taken before the video starts, as the tap has to be aimed at it
        // while the video is up.
        var bag = player.Find("Bag").ScreenBounds.Centre;
        player.Tap(Watch);
        player.Press(Key.Back);
        player.TapAt(bag);
        player.Wait(1);
        Assert.False(player.Sees("Bag page"));
        Offer();
        Assert.Equal((0, true, true), (Mixer.Current.Volume, player.Shell.UIOpened, player.Sees("Video loader")));
        Assert.DoesNotContain("Close currently opened UI", player.LogLines);
        for (int shot = 0; shot < 4; shot++)
        {
            player.Wait(1.85f);
            player.TakePicture($"interlude-{shot}");
        }
        player.WaitUntil(() => !player.Shell.UIOpened);
        player.Wait(2);

        // The volume must return to the 0.6 set above, not to full.
        Assert.Equal((0.6f, 1), (Mixer.Current.Volume, player.Stored.premiumData.totalAdsWatched));
        Assert.Equal(
            ["ad_impression", "AdPlacement_Video", "Paid", "AdWatched"], player.Events.Skip(1).Select(sent => sent.Name));
        // Index 2 is AdPlacement_Video: the first event is the one skipped above and ad_impression
        // follows it.
        Assert.Equal(["", "0", "Completed", "1"], player.Events[2].Values.Values);
    }

    [Fact]
    public void A_video_closed_early_or_failed_pays_nothing_and_the_next_offer_works()
    {
        using var player = Player.Returning();
        Offer();
        player.Tap(Watch);
        player.Tap("Close interlude");
        player.WaitUntil(() => !player.Shell.UIOpened);
        Assert.Equal(("Cancelled", false), (player.Events[^1].Values["Status"], player.Sees("Video loader")));

        // The service fails a video while it is busy with an interstitial.
        Quill.Ads!.ShowInterstitial(null, "");
        Offer();
        // Here PromptNo leads to a request for a video: straight after it, the latest event
        // carries the failed status -1.
        AdsController.Instance.PromptNo();
        Assert.Equal("-1", player.Events[^1].Values["StatusID"]);
        player.Tap("Close interlude");
        Assert.Equal((0, 0, 1), (paid, player.Save.premiumData.totalAdsWatched, Mixer.Current.Volume));

        Offer();
        player.TakeReward();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Without_an_age_no_video_is_ready_and_the_offer_ends_at_once()
    {
        // The age is deleted while the returning player is being set up, so the game never has one
        // to work with.
        using var player = Player.Returning(_ => Prefs.DeleteKey("PlayerAge"));
        Offer();
        player.Tap(Watch);

        Assert.Equal((0, false, false), (paid, player.Shell.UIOpened, AdsController.Instance.IsPending));
        Assert.Equal(["", "0", "Cancelled", "0"], player.Events[^1].Values.Values);
    }

    /// <summary>
    /// The first value is the expected outcome and the rest are the reports in order. A reward that
    /// arrives half a second after the close still counts as watched, and a repeated pair must not
    /// end the video twice.
    /// </summary>
    [Theory]
    [InlineData(true, AdNews.Rewarded, AdNews.Closed)]
    [InlineData(true, AdNews.Closed, AdNews.Rewarded)]
    [InlineData(true, AdNews.Rewarded, AdNews.Closed, AdNews.Rewarded, AdNews.Closed)]
    [InlineData(false, AdNews.Ended, AdNews.Closed)]
    [InlineData(false, AdNews.ShowFailed, AdNews.Closed)]
    public void A_video_ends_exactly_once_in_whatever_order_the_service_reports(bool completed, params AdNews[] reports)
    {
        using var player = new Player().Launch();
        var service = new ScriptedAdService();
        // A second AdsManager is attached to the running stage with the scripted service, which
        // leaves the test in charge of all its reports.
        var ads = player.Stage.Root.Add(new Node()).Attach(new AdsManager(service));
        List<bool> endings = [];
        ads.onVideoAdHasEnded += (_, watched, _, _) => endings.Add(watched);

        ads.ShowVideo("");
        foreach (var news in reports)
        {
            service.Report(news);
            player.Wait(0.5f);
        }
        // Leaves time for a late second ending to appear before the list is compared.
        player.Wait(2);

        Assert.Equal([completed], endings);
        Assert.Equal(1, Mixer.Current.Volume);
    }

    [Theory]
    [InlineData("PlayerAge", 15)]
    [InlineData("GDPROut", 1)]
    [InlineData("CCPAOut", 1)]
    public void Interstitials_are_refused_for_privacy(string key, int value)
    {
        using var player = Player.Returning(_ => Prefs.SetInt(key, value));
        // Starts as null so that a callback that never runs differs from a refusal, which must
        // answer false.
        bool? answer = null;
        Quill.Ads!.ShowInterstitial(closed => answer = closed, "");

        Assert.Equal((false, false), (answer, player.Sees("Interlude")));
    }

    /// <summary>
    /// Hyphens are dropped and each other character is kept once in a new order: "abc-de" becomes
    /// the five letters "acdbe", and an id of hyphens alone gives an empty one.
    /// </summary>
    [Theory]
    [InlineData("abc-de", "acdbe")]
    [InlineData("ab-cd", "adcb")]
    [InlineData("--", "")]
    public void The_user_id_is_the_device_id_shuffled(string device, string user) =>
        Assert.Equal(user, AdsManager.UserIdOf(device));

    private void Offer() => AdsController.Instance.StageAdReward(() => paid++);

    /// <summary>
    /// Always ready, and silent when told to show, so a video moves on only when a test calls
    /// Report.
    /// </summary>
    private sealed class ScriptedAdService : IAdService
    {
        public event Action<AdEvent>? Reported;

        public string PlatformName => "Script";

        public void Report(AdNews news) => Reported?.Invoke(new(AdUnit.RewardedVideo, news));

        public bool IsReady(AdUnit unit) => true;

        public AdPlacement? FindPlacement(string name) => null;

        public void Start(AdConfiguration configuration) { }

        public void SetSegment(AdSegment segment) { }

        public void Load(AdUnit unit) { }

        public void Show(AdUnit unit, string placementName) { }
    }
}
