/*
 * Takes one selected house through its repair, from the price to the unveiling. Setup stores the
 * house and opens the requirements, or the countdown if the repair has begun. RequirementFix takes
 * the materials, records the end and closes its page, so the countdown appears at the next Setup.
 * While that popup is shown, OnFrame calls CountDown, which at the end marks the house as
 * repaired, saves and unveils it shortly after. SkipTime brings the end nearer and goes through
 * the same CountDown.
 */
namespace Wanders.Game.Activities;

/// <summary>What a repair takes and, once that is paid, how long it has to go.</summary>
public sealed class RepairPopUp : Component
{
    /// <summary>
    /// CountDown divides by this too, so it sets the length of the progress bar as well as of the
    /// wait.
    /// </summary>
    internal static readonly TimeSpan RepairTime = TimeSpan.FromHours(8);
    private static readonly TimeSpan TimeCut = TimeSpan.FromHours(1);

    public SlidingPopup popUpObj = null!, repairingPopUpObj = null!;
    public Caption nameText = null!;
    public Image before = null!, after = null!, buildingSite = null!;
    public Node gridContent = null!;
    public RepairMaterial cost = null!;
    public Countdown timerText = null!;
    public ProgressBar progress = null!;
    public readonly List<RepairMaterial> requirementObjs = [];

    public BrokenHouse selectedHouse { get; private set; } = null!;

    /// <summary>When the repair on show ends.</summary>
    public double timerOA { get; private set; }

    /// <summary>
    /// Raised when CountDown completes the repair, so that later frames and SkipTime do not
    /// complete it again. Setup lowers it for the next house.
    /// </summary>
    public bool cachedIsRepaired { get; private set; }

    private static GameManager Shell => GameManager.Current;

    private static readonly StringT HoursAndMinutes = "{0}H {1:00}M", MinutesAndSeconds = "{0:00}M {1:00}S", SecondsOnly = "{0:00}S";

    /// <summary>
    /// The arms are tried from the longest down: 7 hours 5 minutes gives 7H 05M, 90 seconds gives
    /// 01M 30S, and 9 seconds gives 09S.
    /// </summary>
    public static string Format(TimeSpan left) => left switch
    {
        { TotalHours: >= 1 } => HoursAndMinutes.Format((int)left.TotalHours, left.Minutes),
        { TotalMinutes: >= 1 } => MinutesAndSeconds.Format(left.Minutes, left.Seconds),
        _ => SecondsOnly.Format(left.Seconds),
    };

    public void Setup(BrokenHouse _selectedHouse)
    {
        (selectedHouse, cachedIsRepaired, timerOA) = (_selectedHouse, false, _selectedHouse.Record.renoEndOA);
        // The rows go from the node and the list alike. CanAfford finds a row by its item's place
        // in ItemRequired, so a row left from the last house would make the wrong one wobble.
        gridContent.Clear();
        requirementObjs.Clear();
        if (selectedHouse.IsStarted)
            OpenRepairingPopUp();
        else
            OpenRequirementPopUp();
    }

    public void OpenRequirementPopUp()
    {
        nameText.Says = selectedHouse.title;
        (before.Picture, after.Picture) = (selectedHouse.Data.brokenHouse, selectedHouse.Data.fixedHouse);
        cost.Show("ui/carrot", SaveManager.data.carrots, selectedHouse.amount);
        foreach (var (item, needed) in selectedHouse.ItemRequired)
        {
            requirementObjs.Add(gridContent.Add(new RepairMaterial()));
            requirementObjs[^1].Show(Shell.itemData[item].itemIcon, Owned(item), needed);
        }
        SetActivePopUp();
        BeginPage(popUpObj);
    }

    public void OpenRepairingPopUp()
    {
        buildingSite.Picture = selectedHouse.Data.brokenHouse;
        SetActiveRepairingPopUp();
        BeginPage(repairingPopUpObj);
    }

    public void CloseRequirementPopUp() => Close(popUpObj, SetInActivePopUp);

    public void CloseRepairingPopUp() => Close(repairingPopUpObj, SetInActiveRepairingPopUp);

    public void SetActivePopUp() => popUpObj.SlideIn();

    public void SetInActivePopUp() => popUpObj.SlideOut();

    public void SetActiveRepairingPopUp() => repairingPopUpObj.SlideIn();

    public void SetInActiveRepairingPopUp() => repairingPopUpObj.SlideOut();

    public void RequirementFix()
    {
        // Everything is checked before anything is taken, so a refusal leaves the player's stores
        // as they were. A repair already begun cannot be paid for twice.
        if (selectedHouse.IsStarted || !CanAfford())
            return;
        foreach (var (item, needed) in selectedHouse.ItemRequired)
            SaveManager.RemoveItem(item, needed);
        timerOA = selectedHouse.Record.renoEndOA = (Clock.Now + RepairTime).ToOADate();
        // Last, because it saves: the stored game never has the carrots gone without the repair begun.
        Shell.DeductCarrot(selectedHouse.amount);
        // The record now counts as started, so this puts up the scaffolding and turns the button's
        // hammer into a clock.
        selectedHouse.ShowState();
        CloseRequirementPopUp();
    }

    public void AdSkipTime()
    {
        AudioManager.PlaySFX("uibob");
        AdsController.instance?.ReduceRepairDuration();
    }

    public void SkipTime()
    {
        // The countdown may have run out under the reward prompt.
        if (cachedIsRepaired)
            return;
        // Moves the end in the record and on show together, say from 18:00 to 17:00. CountDown
        // then runs at once, so the cut itself can complete the repair.
        timerOA = selectedHouse.Record.renoEndOA = (Clock.FromOA(timerOA) - TimeCut).ToOADate();
        CountDown();
        SaveManager.SaveGame();
    }

    protected override void OnFrame()
    {
        if (repairingPopUpObj.IsShown && !cachedIsRepaired)
            CountDown();
    }

    private static int Owned(int item) => SaveManager.GetItemSaveData(item).itemQty;

    private static void BeginPage(Node page)
    {
        Shell.UIOpen(page);
        Shell.ui.UITopGroup.Visible = Shell.ui.UIBottomGroup.Visible = false;
        AudioManager.PlaySFX("uibob");
    }

    private static void Close(SlidingPopup page, Action slideOut)
    {
        // The player may have closed the page during the half second before CountDown closes it.
        // Without this check the sound and UIClose would come a second time.
        if (!page.IsOpen)
            return;
        Shell.ui.UITopGroup.Visible = Shell.ui.UIBottomGroup.Visible = true;
        slideOut();
        AudioManager.PlaySFX("uibob");
        Shell.UIClose(page);
    }

    private bool CanAfford()
    {
        // Carrots come first, then the items in row order. The first lack ends the check, so a
        // single row wobbles even if several fall short.
        if (SaveManager.data.carrots < selectedHouse.amount)
            return Lacks("carrots", cost);
        foreach (var (row, (item, needed)) in selectedHouse.ItemRequired.Index())
        {
            if (Owned(item) < needed)
                return Lacks(Shell.itemData[item].itemName.EN, requirementObjs[row]);
        }
        return true;

        static bool Lacks(string what, RepairMaterial row)
        {
            Log.Info($"Not enough {what} to begin repairing");
            row.Wobble();
            return false;
        }
    }

    private void CountDown()
    {
        var left = timerText.Left = Clock.Until(timerOA);
        // With 6 of the 8 hours left, this is 1 - 0.75, a quarter of the bar.
        progress.Value = 1 - (float)(left / RepairTime);
        if (left.TotalSeconds >= 1)
            return;

        // Kept in a local because another house may be selected before the delay is over. The
        // popup then stays open for that one, while this house is still unveiled.
        var house = selectedHouse;
        cachedIsRepaired = house.Record.repaired = true;
        SaveManager.SaveGame();
        Delay(0.5f, () =>
        {
            if (house == selectedHouse)
                CloseRepairingPopUp();
            // A house that has gone by now needs no unveiling: its record is already saved as
            // repaired, and Setup shows it mended when it is next built.
            if (!house.IsDestroyed)
                house.Unveil();
        });
    }
}
