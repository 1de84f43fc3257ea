namespace Wanders.Game.Services;

/// <summary>The services that last as long as the process.</summary>
internal static class ServicesLayout
{
    public static Node Build() => new("Services")
    {
        Children =
        [
            new Node("Analytics") { Components = [new QMAnalyticsAdapter(), new EngineAnalytics()] },
        ],
    };
}
