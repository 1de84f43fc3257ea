namespace Wanders.Game.Core;

// PENDING(firstday): fill this in
public sealed partial class GameManager
{
    public void OpenLetter() { }

    public void CheckLetter() { }
}
