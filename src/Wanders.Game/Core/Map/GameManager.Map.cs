namespace Wanders.Game.Core;

// PENDING(travel): fill this in
public sealed partial class GameManager
{
    public void EnterMap() { }
}
