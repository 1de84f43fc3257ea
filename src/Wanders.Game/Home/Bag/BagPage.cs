namespace Wanders.Game.Home;

/// <summary>Pages of owned stacks under a row of tabs. This file shows them; its sibling prices a sale.</summary>
public abstract partial class BagPage : Component
{
    protected static readonly Colour fishColor = Palette.Sky, itemColor = Palette.Butter, bugColor = Palette.Leaf;
    protected static readonly Colour farmColor = Palette.Carrot, dullColor = Palette.Sand;

    public readonly List<Inventory.ItemDisplay> itemDisplays = [];
    public readonly List<SaveManager.Item> itemList = [];
    public Box inventoryBase = null!;
    public Tab fishTabIcon = null!, itemTabIcon = null!, bugTabIcon = null!, farmTabIcon = null!;
    public Node prvPageBtn = null!, nextPageBtn = null!, emptyNote = null!;
    public bool firstOpen = true;

    /// <summary>What each stack of <see cref="itemList"/> holds: an id alone does not tell a plant from a seed.</summary>
    private readonly List<Article> articles = [];
    private Tab? openTab;

    public Node farmTab => farmTabIcon;

    public int selectedSlot { get; private set; }

    protected virtual ItemDescriptionPopUp PopUp => GameManager.Current.itemDescriptionPopUp;

    public void OpenShopInventory() => Begin(popDelay: 0.1f);

    public abstract void SelectItemTab();

    public virtual void RefreshPage(bool reset)
    {
        foreach (var (slot, display) in itemDisplays.Index())
        {
            if (reset)
                display.slotNum = slot;
            SetupIcon(display);
        }
        CheckNextBtn();
        emptyNote.Visible = itemList.Count == 0;
    }

    public void NextPage() => Turn(itemDisplays.Count);

    public void PreviousPage() => Turn(-itemDisplays.Count);

    public void SelectItem(int slotNum)
    {
        if (Select(slotNum) is { } article)
            PopUp.Describe(article);
    }

    protected void Begin(float popDelay)
    {
        farmTab.Visible = SaveManager.GetItem(ItemData.WateringCan);
        PopIcons(popDelay);
        SelectItemTab();
    }

    protected void OpenTab(Tab tab, Colour colour)
    {
        openTab?.Colour = dullColor;
        (openTab, tab.Colour) = (tab, colour);
        inventoryBase.Colour = Colour.Lerp(Palette.Paper, colour, 0.4f);
        if (!firstOpen || tab == itemTabIcon)
            PopIcons(0);
        firstOpen = false;
    }

    protected void ClearList()
    {
        itemList.Clear();
        articles.Clear();
    }

    /// <summary>Leaves out a stack that the tables do not know.</summary>
    protected void Append(ArticleKind kind, IEnumerable<SaveManager.Item> stacks)
    {
        foreach (var stack in stacks)
        {
            if (Article.Find(kind, stack.itemNum) is not { } article)
                continue;
            itemList.Add(stack);
            articles.Add(article);
        }
    }

    protected void Append(ArticleKind kind) => Append(kind, SaveManager.StacksOf(kind));

    private Article? Select(int slotNum)
    {
        if (articles.ElementAtOrDefault(itemDisplays[slotNum].slotNum) is not { } article)
            return null;
        selectedSlot = slotNum;
        AudioManager.PlaySFX("openitempopup");
        return article;
    }

    private void Turn(int stacks)
    {
        itemDisplays.ForEach(display => display.slotNum += stacks);
        RefreshPage(reset: false);
    }

    private void PopIcons(float delay) => itemDisplays.ForEach(display => display.Pop.Init(delay));

    private void SetupIcon(Inventory.ItemDisplay display) =>
        display.Show(articles.ElementAtOrDefault(display.slotNum), itemList.ElementAtOrDefault(display.slotNum)?.itemQty ?? 0);

    private void CheckNextBtn()
    {
        prvPageBtn.Visible = itemDisplays[0].slotNum != 0;
        nextPageBtn.Visible = itemDisplays[^1].slotNum < itemList.Count - 1;
    }
}
