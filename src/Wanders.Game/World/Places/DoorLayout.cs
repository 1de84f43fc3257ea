/*
 * Puts a button where a door fixture is; tapping it plays a sound and travels to the place the
 * door names.
 */
namespace Wanders.Game.World;

internal static class DoorLayout
{
    private static readonly Vector2 UsualSize = new(160, 250);

    /// <summary>
    /// A door without a size of its own also stands among other things, not behind them.
    /// </summary>
    public static void Build(PlaceSite site, DoorFixture door) =>
        site.Stand(new WorldButton($"Door to {door.To}", door.Size ?? UsualSize, "ui/doorway", () => GoThrough(door)), door);

    private static void GoThrough(DoorFixture door)
    {
        AudioManager.PlaySFX("UIBob");
        GameManager.Current.Travel(door.To);
    }
}
