/*
 * Leads a new player through her first purchase and first sale, and applies what a bought tool
 * unlocks. SetupStore starts one of the two lessons; NextStep then works out, from the save and
 * from what is open, which button the guide should point at. BuyItem calls Unwrap, and SellItem
 * calls ReportFishSold. Progress is kept in the save, except firstFishSold, which lasts as long as
 * this object.
 */
namespace Wanders.Game.Home;

// The store's share of the first day, and what the purchase of a tool sets going.
public partial class Store
{
    private static readonly List<int> FirstShelf = [ItemData.FishingRod, ItemData.WateringCan, ItemData.BugNet];

    private bool firstFishSold;

    public NPC tutorialNPC => field ??= new("penny", script: "penny-selling");

    /// <summary>What a new player should click next; null once she has learnt it all.</summary>
    public Node? NextStep()
    {
        var save = SaveManager.data;
        if (save.TutorialEnd || !save.purchaseReady || GameManager.Current.dialogueController.dialogueStarted)
            return null;
        if (storeListObj.IsShown)
            return storeListObj.Card is Sheet catalogue ? catalogue.CloseButton : null;
        if (!save.OnboardingPart06)
        {
            // Lay puts each id of FirstShelf in the slot of the same index, so the rod's place in
            // the list is also its slot. If the pop-up shows anything else, the way on is back.
            if (!PopUp.Popup.IsOpen)
                return inStoreItems[FirstShelf.IndexOf(ItemData.FishingRod)].priceTagButton;
            return PopUp.Subject is { Kind: ArticleKind.Item, Id: ItemData.FishingRod } ? PopUp.buyBtn : PopUp.backBtn;
        }
        // Needs a fish to sell: with none caught, the guide points at the way out instead.
        bool selling = save.fishSoldTutorial && !firstFishSold && save.fishCaught is { Count: > 0 };
        if (PopUp.Popup.IsOpen)
            return selling && PopUp.sellBtn.Visible ? PopUp.sellBtn : PopUp.backBtn;
        if (!selling)
            return backBtn;
        bool seesFish = inventory.inventoryType == Inventory.InventoryType.FishTab;
        return seesFish ? inventory.itemDisplays[0].Slot : inventory.fishTabIcon;
    }

    private void BeginFirstPurchase()
    {
        Lay(FirstShelf);
        // Unwrap shows the button again once the rod is bought.
        backBtn.Hide();
        GameManager.Current.tutorialScript.Say(Tutorial.Line.Shop);
        // Gives the store a save, so SetupStore does not begin this lesson here again.
        SaveShelf();
        GameManager.Current.SendTutorialEvent("8", "Entered Shop");
    }

    private void BeginSellingLesson()
    {
        GameManager.Current.SendTutorialEvent("11", "Sell Fish Tutorial Start");
        GameManager.Current.dialogueController.RunDialogue(tutorialNPC, 0);
        // Keeps the lesson from starting twice, and lets SetInActiveShop end the tutorial.
        SaveManager.data.fishSoldTutorial = true;
        SaveManager.SaveGame();
    }

    private void ReportFishSold()
    {
        if (SaveManager.data.TutorialEnd || firstFishSold)
            return;
        firstFishSold = true;
        GameManager.Current.SendTutorialEvent("12", "First fish sold");
    }

    /// <summary>
    /// Expects the id of an item: BuyItem keeps seeds away, as their ids are numbered in another
    /// table. Items without a case just count towards the daily task.
    /// </summary>
    private void Unwrap(int item)
    {
        var shell = GameManager.Current;
        AchievementPage.DailyTaskAdd(DailyRewardData.Data.TaskType.BuyAnItem);
        switch (item)
        {
            case ItemData.Camera:
                Log.Info("bought camera");
                // Waits in closeEvent until RunCloseEvent, so the hint does not open over the
                // store.
                closeEvent += () => shell.OpenTutorialNotification(TutorialNotification.CameraHint);
                break;
            case ItemData.WateringCan:
                shell.ui.farmBtn.Show();
                inventory.farmTab.Show();
                shell.dialogueController.RunDialogue(shell.farmController.dialogueNPC, 0);
                break;
            case ItemData.BugNet:
                BugTutorial.Say(BugTutorial.Invitation);
                break;
            case ItemData.FishingRod:
                SaveManager.data.OnboardingPart06 = true;
                backBtn.Show();
                shell.tutorialScript.Say(Tutorial.Line.Rod);
                shell.SendTutorialEvent("9", "Bought fishing rod");
                break;
        }
    }
}
