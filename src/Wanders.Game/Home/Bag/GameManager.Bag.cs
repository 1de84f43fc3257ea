namespace Wanders.Game.Core;

// PENDING(stores): fill this in
public sealed partial class GameManager
{
    public readonly ItemDescriptionPopUp itemDescriptionPopUp = new();

    public void OpenBag() { }
}
