/*
 * Holds the shell's photo manager and opens photo mode through it.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public void OpenPhotoMode() => ui.photoManager.OnOpenPhotoMode();

    public sealed partial class UI
    {
        public readonly PhotoManager photoManager = new();
    }
}
