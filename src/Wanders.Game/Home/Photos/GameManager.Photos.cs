namespace Wanders.Game.Core;

// PENDING(home): fill this in
public sealed partial class GameManager
{
    public void OpenPhotoMode() { }
}
