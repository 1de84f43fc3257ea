namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public EventNotifController eventNotifController = null!;
}
