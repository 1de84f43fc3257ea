namespace Wanders.Game.Core;

// PENDING(settings): fill this in
public sealed partial class GameManager
{
    public void OpenSettings() { }
}
