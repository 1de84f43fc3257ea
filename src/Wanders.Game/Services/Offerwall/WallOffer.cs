namespace Wanders.Game.Services;

/// <summary>Something to do for the offerwall's currency. Each pays once.</summary>
/// <param name="Progress">How far the player has got towards the goal; none for the offer that is a video.</param>
public sealed record WallOffer(string Key, StringT Task, string Art, int Pay, int Goal = 1, Func<int>? Progress = null)
{
    public static readonly IReadOnlyList<WallOffer> All =
    [
        new("video", "Watch Mirello's little film", "ui/video", 100),
        new("letters", "Read three letters", "ui/letter", 150, 3, () => Save.lettersCollected?.Count ?? 0),
        new("fish", "Catch five kinds of fish", "ui/fish", 250, 5, () => Save.collectionLogData?.fishObtained.Count ?? 0),
        new("bugs", "Catch five kinds of bug", "ui/bug", 400, 5, () => Save.collectionLogData?.bugObtained.Count ?? 0),
    ];

    public bool IsDone
    {
        get => Prefs.GetInt($"Offerwall_{Key}") != 0;
        set => Prefs.SetInt($"Offerwall_{Key}", value ? 1 : 0);
    }

    public bool CanBeTaken => !IsDone && (Progress is null || Progress() >= Goal);

    private static SaveManager.Data Save => SaveManager.data;
}
