/*
 * Pages through a list by giving each slot an absolute position in it. A subclass fills itemList
 * and articles with ClearList and Append, then calls RefreshPage, which draws the slots and
 * decides which page buttons show. Turning a page shifts every position by the number of slots.
 * Select goes the other way, from a clicked slot to its article.
 */
namespace Wanders.Game.Home;

/// <summary>A few slots that leaf through a list of owned stacks, under a row of tabs.</summary>
public abstract class StackPages : Component
{
    protected static readonly Colour dullColor = Palette.Sand;

    public readonly List<Inventory.ItemDisplay> itemDisplays = [];
    public readonly List<SaveManager.Item> itemList = [];
    public Box inventoryBase = null!;
    public Node prvPageBtn = null!, nextPageBtn = null!, emptyNote = null!;
    public bool firstOpen = true;

    /// <summary>What each stack of <see cref="itemList"/> holds: an id alone does not tell a plant from a seed.</summary>
    protected readonly List<Article> articles = [];
    /// <summary>
    /// Remembered so that its colour can be dulled when another tab opens.
    /// </summary>
    private Tab? openTab;

    public int selectedSlot { get; private set; }

    public virtual void RefreshPage(bool reset)
    {
        foreach (var (slot, display) in itemDisplays.Index())
        {
            // Back to the first page: slot 0 shows position 0, slot 1 position 1, and so on.
            if (reset)
                display.slotNum = slot;
            SetupIcon(slot);
        }
        CheckNextBtn();
        emptyNote.Visible = itemList.Count == 0;
    }

    public void NextPage() => Turn(itemDisplays.Count);

    public void PreviousPage() => Turn(-itemDisplays.Count);

    public void SetupIcon(int slotNum)
    {
        var display = itemDisplays[slotNum];
        // A position past the end gives null and 0, which draws an empty slot.
        display.Show(articles.ElementAtOrDefault(display.slotNum), itemList.ElementAtOrDefault(display.slotNum)?.itemQty ?? 0);
    }

    public void CheckNextBtn()
    {
        prvPageBtn.Visible = itemDisplays[0].slotNum != 0;
        // With 16 slots on the first page the last position is 15: 16 stacks give 15 < 15 and no
        // button, 17 give 15 < 16 and a button.
        nextPageBtn.Visible = itemDisplays[^1].slotNum < itemList.Count - 1;
    }

    protected void OpenTab(Tab tab, Colour colour, bool pop)
    {
        // The old tab is dulled before the new one is coloured, so opening the same tab again
        // leaves it coloured.
        openTab?.Colour = dullColor;
        (openTab, tab.Colour) = (tab, colour);
        inventoryBase.Colour = Colour.Lerp(Palette.Paper, colour, 0.4f);
        if (pop)
            PopIcons(0);
        firstOpen = false;
    }

    protected void ClearList()
    {
        // The two lists run in step, one article for each stack, so they are cleared and extended
        // together.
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

    /// <summary>Null, and nothing is selected, for an empty slot.</summary>
    protected Article? Select(int slotNum)
    {
        // The argument is a slot on the page; its display turns it into a position in the list.
        if (articles.ElementAtOrDefault(itemDisplays[slotNum].slotNum) is not { } article)
            return null;
        selectedSlot = slotNum;
        AudioManager.PlaySFX("openitempopup");
        return article;
    }

    protected void PopIcons(float delay) => itemDisplays.ForEach(display => display.Pop.Init(delay));

    private void Turn(int stacks)
    {
        // No bounds are checked here; CheckNextBtn hides the button that would lead off either
        // end.
        itemDisplays.ForEach(display => display.slotNum += stacks);
        RefreshPage(reset: false);
    }
}
