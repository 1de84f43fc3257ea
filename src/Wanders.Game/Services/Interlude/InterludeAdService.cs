/*
 * Answers the game's ad calls by playing the interlude and reporting the events a video would
 * give. Start stores the configuration, and the units listed in it are the ones that count as
 * ready. Show plays the film, reports the opening at once, and reports reward and closing from the
 * callback when the film ends.
 */
namespace Wanders.Game.Services;

/// <summary>The desktop's ad service. It has nothing to sell, so every video is the game's own interlude.</summary>
public sealed class InterludeAdService(Interlude interlude) : IAdService
{
    private int showings;

    public event Action<AdEvent>? Reported;

    public string PlatformName => "Interlude";

    public AdConfiguration? Configuration { get; private set; }

    public AdSegment? Segment { get; private set; }

    public void Start(AdConfiguration configuration)
    {
        // Stored before anything is reported, so that a handler which asks IsReady gets its answer
        // from this configuration.
        Configuration = configuration;
        Report(AdUnit.RewardedVideo, AdNews.Initialised, AdNews.Available);
    }

    public void SetSegment(AdSegment segment) => Segment = segment;

    public bool IsReady(AdUnit unit) => Configuration?.Units.Contains(unit) == true;

    public void Load(AdUnit unit) => Report(unit, IsReady(unit) ? AdNews.Available : AdNews.LoadFailed);

    public AdPlacement? FindPlacement(string name) => name == AdPlacement.DefaultName ? Placement(name) : null;

    public void Show(AdUnit unit, string placementName)
    {
        // A second Play would replace the callback of the film still running, and its closing
        // would go unreported.
        if (!IsReady(unit) || interlude.Node.Visible)
        {
            Reported?.Invoke(new(unit, AdNews.ShowFailed) { Error = new("The interlude cannot be shown now", 1) });
            return;
        }
        var placement = Placement(placementName.Length > 0 ? placementName : AdPlacement.DefaultName);
        interlude.Play(watchedOut =>
        {
            // Only a rewarded video watched to the end pays. Closed follows in either case and
            // comes last, after any reward.
            if (watchedOut && unit == AdUnit.RewardedVideo)
            {
                Report(unit, AdNews.Ended);
                Reported?.Invoke(new(unit, AdNews.Rewarded) { Placement = placement });
            }
            Report(unit, AdNews.Closed);
        });
        Report(unit, AdNews.Opened, unit == AdUnit.RewardedVideo ? AdNews.Started : AdNews.ShowSucceeded);
        // The counter goes up only for films that were shown, so the first has the number "1".
        Reported?.Invoke(new(unit, AdNews.Impression)
        {
            Impression = new(unit, "Mirello", "The big carrot", "interlude", $"{++showings}", placement.Name),
        });
    }

    private static AdPlacement Placement(string name) => new(name, "Reward", 1);

    private void Report(AdUnit unit, params ReadOnlySpan<AdNews> news)
    {
        foreach (var item in news)
            Reported?.Invoke(new(unit, item));
    }
}
