namespace Wanders.Game.Activities;

/// <summary>The seeds and the harvested crops, under the pots.</summary>
public sealed class FarmInventory : StackPages
{
    private static readonly Colour VegeColor = Palette.Carrot, SeedColor = Palette.Leaf;
    private static readonly StringT NoSeeds = "No seeds yet. Sorrel sells them at Lake Taho.";
    private static readonly StringT NoCrops = "Whatever you pick lands here. Any store will buy it.";

    public readonly PlantDescriptionPopUp plantPopUp = new();
    public Tab VegeIcon = null!, SeedIcon = null!;
    public Caption emptyText = null!;

    /// <summary>Points at the first seed until one has been planted.</summary>
    public Node firstSeedHint = null!;

    /// <summary>The next change of tab does not pop the slots.</summary>
    public bool effectBob;

    public enum InventoryType { VegeTab, SeedTab }

    public InventoryType inventoryType { get; private set; }

    /// <summary>Null when a crop was chosen last.</summary>
    public SeedData.Data? SelectedSeed { get; private set; }

    private bool ShowsSeeds => inventoryType == InventoryType.SeedTab;

    public void OpenInventory()
    {
        PopIcons(0.1f);
        SelectedSeedTab();
    }

    public void SelectedSeedTab() => SetupInventory(InventoryType.SeedTab);

    public void SelectVegeTab() => SetupInventory(InventoryType.VegeTab);

    public void SetupInventory(InventoryType type)
    {
        inventoryType = type;
        OpenTab(ShowsSeeds ? SeedIcon : VegeIcon, ShowsSeeds ? SeedColor : VegeColor, pop: !firstOpen && !effectBob);
        effectBob = false;
        emptyText.Says = ShowsSeeds ? NoSeeds : NoCrops;
        RefreshPage(reset: true);
    }

    public override void RefreshPage(bool reset)
    {
        ClearList();
        Append(ShowsSeeds ? ArticleKind.Seed : ArticleKind.Plant);
        firstSeedHint.Visible = ShowsSeeds && itemList.Count > 0 && SaveManager.data.farmSaves is not { Count: > 0 };

        // Planting the only seed of the last page leaves nothing on it.
        if (!reset && itemDisplays[0].slotNum >= Math.Max(1, itemList.Count))
            PreviousPage();
        else
            base.RefreshPage(reset);
    }

    /// <summary>Shows the page with a crop's stack, and gives its slot.</summary>
    public Inventory.ItemDisplay TurnToCrop(int plantNum)
    {
        effectBob = true;
        SelectVegeTab();
        for (int page = SaveManager.GetPlantPage(plantNum) / itemDisplays.Count; page > 0; page--)
            NextPage();
        return itemDisplays[SaveManager.GetPlantSlot(plantNum)];
    }

    public void SelectItem(int slotNum)
    {
        if (Select(slotNum) is not { } article)
            return;
        SelectedSeed = ShowsSeeds ? GameContent.Current.seedData[article.Id] : null;
        GameManager.Current.farmController.plantclicked = false;
        plantPopUp.Describe(article, SelectedSeed);
    }

    public sealed class PlantDescriptionPopUp
    {
        public Popup plantDescriptionPopUp = null!;
        public Node plantButton = null!, timerObj = null!, fullNote = null!;
        public Caption nameText = null!, descriptionText = null!, timeText = null!;
        public Image plantIcon = null!;

        private static readonly StringT Hours = "{0}h", Minutes = "{0}m";

        public static string GrowingTime(IReadOnlyList<int> plantNum) => plantNum is not [int only]
            ? "?"
            : GameContent.Current.plantData[only].growTime switch
            {
                > 60 and var minutes => Hours.Format((int)(minutes / 60)),
                var minutes => Minutes.Format(minutes),
            };

        public void Describe(Article article, SeedData.Data? seed)
        {
            (plantIcon.Picture, nameText.Says, descriptionText.Says) = (article.Icon, article.Name, article.Description);
            plantButton.Visible = timerObj.Visible = seed is not null;
            fullNote.Hide();
            if (seed is not null)
                timeText.Text = GrowingTime(seed.plantNum);
            plantDescriptionPopUp.Open();
        }

        public void ExplainFullFarm()
        {
            plantButton.Hide();
            fullNote.Show();
        }
    }
}
