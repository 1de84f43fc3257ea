namespace Wanders.Game.Core;

// PENDING(collections): fill this in
public sealed partial class GameManager
{
    public void OpenTravelJournal() { }
}
