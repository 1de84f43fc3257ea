namespace Wanders.Game.Activities;

/// <summary>The six pots. It runs while the page is closed too, so that the HUD can tell of a ripe crop.</summary>
public sealed partial class FarmController : Component
{
    private static readonly TimeSpan TimeCut = TimeSpan.FromHours(1);
    private static readonly Picture daySprite = "farm/garden", nightSprite = "farm/garden#night";

    public readonly List<Pot> pots = [];
    public readonly FarmInventory farmInventory = new();
    public Image bg = null!;
    public Node pot2 = null!, notifIcon = null!, farmIcon = null!;

    /// <summary>What the crops fly in, over the pots and the slots.</summary>
    public Node harvestPops = null!;
    public Popup promptAdObj = null!;

    /// <summary>The pot that the offer of a time cut is about.</summary>
    public int affectedIndex;

    /// <summary>Set by a planting and cleared by the next choice of a seed, so that a double click plants once.</summary>
    public bool plantclicked;

    public NPC dialogueNPC => field ??= new("penny", script: "penny-farm");

    public static int RarityValidate(int _harvestAmount) => _harvestAmount switch { 2 or 3 => 2, 4 or 5 => 3, _ => 1 };

    public void OpenFarm()
    {
        DisplayPots();
        notifIcon.Hide();
        SetupBG();
    }

    public void DisplayPots()
    {
        pot2.Show();
        pots.ForEach(pot => pot.ResetLabel());
    }

    public void SetupBG() =>
        bg.Picture = GameManager.Current.nightMat.Colour == GameManager.nightColor ? nightSprite : daySprite;

    public void LoadPots()
    {
        for (int potNum = 0; potNum < pots.Count; potNum++)
            SetupPot(potNum);
    }

    public void SetupPot(int potNum)
    {
        if (RecordOf(potNum) is { plantNum: not Pot.Empty } record)
            pots[potNum].Sow(record);
        else
            pots[potNum].Clear();
    }

    public void UpdatePots(int potNum)
    {
        pots[potNum].Grow();
        if (pots[potNum].plantState == Pot.PlantState.FullGrown)
            notifIcon.Show();
    }

    public void PlantSeed()
    {
        if (plantclicked || farmInventory.SelectedSeed is not { } seed)
            return;
        plantclicked = true;
        int potNum = pots.FindIndex(pot => pot.IsEmpty);
        if (potNum < 0)
        {
            farmInventory.plantPopUp.ExplainFullFarm();
            return;
        }
        SaveManager.PlantSeed(potNum, Rng.Pick(seed.plantNum));
        SetupPot(potNum);
        SaveManager.RemoveSeed(seed.Id, 1);
        farmInventory.RefreshPage(reset: false);
        SaveManager.SaveGame();
        farmInventory.plantPopUp.plantDescriptionPopUp.Close();
        AudioManager.PlaySFX("uibob");
        AchievementPage.DailyTaskAdd(DailyRewardData.Data.TaskType.PlantSeed);
    }

    public void Harvest(int potNum)
    {
        var pot = pots[potNum];
        if (pot.IsEmpty)
            return;
        AudioManager.PlaySFX("uibob");
        if (pot.TimeLeft > TimeSpan.Zero)
        {
            affectedIndex = potNum;
            promptAdObj.Open();
            return;
        }
        PickCrops(pot);
        RecordOf(potNum)!.plantNum = Pot.Empty;
        pot.Clear();
        SaveManager.data.harvestAmount++;
        farmInventory.RefreshPage(reset: false);
        notifIcon.Hide();
        AchievementPage.DailyTaskAdd(DailyRewardData.Data.TaskType.HarvestPlant);
        SaveManager.SaveGame();
    }

    public void ReduceSelectedDuration()
    {
        if (RecordOf(affectedIndex) is { } record)
            pots[affectedIndex].plantOA = record.plantOA = (Clock.FromOA(record.plantOA) - TimeCut).ToOADate();
        HideAdPrompt();
        SaveManager.SaveGame();
    }

    public void HideAdPrompt()
    {
        affectedIndex = 0;
        promptAdObj.Close();
    }

    protected override void OnFirstFrame()
    {
        LoadPots();
        notifIcon.Hide();
        farmIcon.Visible = SaveManager.GetItem(ItemData.WateringCan);
    }

    protected override void OnFrame()
    {
        for (int potNum = 0; potNum < pots.Count; potNum++)
            UpdatePots(potNum);
    }

    private static SaveManager.FarmSave? RecordOf(int potNum) =>
        (SaveManager.data.farmSaves ??= []).FindLast(record => record.potNum == potNum);

    private void PickCrops(Pot pot)
    {
        // Added first, so that a crop of a new kind has a stack to fly to.
        for (int crop = 0; crop < pot.harvestAmount; crop++)
            SaveManager.AddPlant(pot.plantNum);
        var slot = farmInventory.TurnToCrop(pot.plantNum);
        for (int crop = 0; crop < pot.harvestAmount; crop++)
        {
            var pop = harvestPops.Add(new HarvestPop());
            pop.GlobalPosition = pot.plantSpawn.GlobalPosition;
            pop.Init(slot.itemIcon.GlobalPosition, pot.Crop.plantIcon, slot.Pop);
        }
    }
}
