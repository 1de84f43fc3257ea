/*
 * Opens and closes the store page. EnterShop and ExitShop hand SetActiveShop and SetInActiveShop
 * to Transit, and these swap the page with the menu group.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public Store store = null!;
    public SecretShop secretShop = null!;

    /// <summary>The menu and its button, which the store hides.</summary>
    public Node uiDropDownGroup = null!;

    public bool IsStoreShown => store.Node.IsShown;

    public void EnterShop()
    {
        ui.menuTab.OnCloseAnim();
        AudioManager.PlaySFX("entershop");
        Transit(SetActiveShop);
    }

    public void SetActiveShop()
    {
        UIOpen(store.Node);
        uiDropDownGroup.Hide();
        store.Node.Show();
    }

    public void ExitShop() => Transit(SetInActiveShop);

    public void SetInActiveShop()
    {
        UIClose(store.Node);
        store.inventory.firstOpen = true;
        uiDropDownGroup.Show();
        store.Node.Hide();
        // The tutorial ends on leaving, but not before BeginSellingLesson has set
        // fishSoldTutorial.
        if (SaveManager.data is { fishSoldTutorial: true, TutorialEnd: false })
            tutorialScript.EndTutorial();
        Delay(0.5f, store.RunCloseEvent);
    }
}
