namespace Wanders.Game.Core;

// PENDING(stores): fill this in
public sealed partial class GameManager
{
    /// <summary>The menu and its button, which the store hides.</summary>
    public Node uiDropDownGroup = null!;

    public bool IsStoreShown => false;
}
