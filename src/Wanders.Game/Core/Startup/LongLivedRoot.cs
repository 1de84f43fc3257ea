namespace Wanders.Game.Core;

/// <summary>What outlives every scene: the framework, the services and the QA tools. It is made once a process.</summary>
public sealed class LongLivedRoot : SoleComponent<LongLivedRoot>
{
    public static void Ensure()
    {
        if (instance is null)
            Scenes.Current.Keep(Build());
    }

    private static Node Build() => new("Long-lived root")
    {
        Components = [new LongLivedRoot()],
        Children =
        [
            StorageNotice.Build(),
            // PENDING(framework)

            // PENDING(services)

            // PENDING(qa)

            // PENDING(replay)
        ],
    };
}
