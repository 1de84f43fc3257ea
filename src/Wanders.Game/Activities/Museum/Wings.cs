namespace Wanders.Game.Activities;

/// <summary>The saved records of the museum's wings, each known by its scene name.</summary>
public static class Wings
{
    /// <summary>The carrots that it takes to build one.</summary>
    public const int Goal = 10_000;

    /// <summary>Null until the wing has been clicked or given to. The doors ask on every frame, so it allocates nothing.</summary>
    public static SaveManager.MuseumSave? Find(string scene)
    {
        if (SaveManager.data.museumSaves is not { } wings)
            return null;
        foreach (var wing in wings)
        {
            if (wing.museumName == scene)
                return wing;
        }
        return null;
    }

    public static SaveManager.MuseumSave FindOrAdd(string scene)
    {
        if (Find(scene) is { } known)
            return known;
        var wing = new SaveManager.MuseumSave(scene, 0);
        (SaveManager.data.museumSaves ??= []).Add(wing);
        return wing;
    }

    public static bool IsBuilt(this SaveManager.MuseumSave wing) =>
        wing.renoEndOA != 0 && Clock.Until(wing.renoEndOA) < TimeSpan.Zero;

    public static StringT NameOf(string scene) => GameContent.Current.Places[scene].Name;
}
