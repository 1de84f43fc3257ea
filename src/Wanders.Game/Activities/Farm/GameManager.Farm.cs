namespace Wanders.Game.Core;

// PENDING(village): fill this in
public sealed partial class GameManager
{
    public void OpenFarm() { }
}
