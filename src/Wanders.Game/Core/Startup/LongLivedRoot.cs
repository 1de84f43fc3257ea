namespace Wanders.Game.Core;

/// <summary>What outlives every scene: the framework, the services and the QA tools. It is made once a process.</summary>
public sealed class LongLivedRoot : SoleComponent<LongLivedRoot>
{
    public static void Ensure()
    {
        if (instance is null)
            Scenes.Current.Keep(Build(new Quill()));
    }

    private static Node Build(Quill hub) => new("Long-lived root")
    {
        Components = [new LongLivedRoot(), new LocalisationController()],
        Children =
        [
            StorageNotice.Build(),
            FrameworkLayout.Build(hub),

            ServicesLayout.Build(hub),
            QaOverlayLayout.Build(),

            QaLayout.Build(hub),

            ReplayLayout.Build(),
        ],
    };
}
