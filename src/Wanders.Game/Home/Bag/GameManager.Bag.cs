namespace Wanders.Game.Core;

// PENDING(stores): fill this in
public sealed partial class GameManager
{
    public void OpenBag() { }
}
