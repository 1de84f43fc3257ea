/*
 * Keeps a house's looks in step with its saved repair record. Setup runs on the first frame, marks
 * a repair as done if its end has passed, and lets ShowState choose the visible nodes. A click on
 * the button hands the house to RepairPopUp, which calls ShowState when a repair begins and Unveil
 * when it ends.
 */
namespace Wanders.Game.Activities;

/// <summary>A building in a place, which is a ruin until the player has had it mended.</summary>
public sealed class BrokenHouse(HouseData.Data house) : Component
{
    public Node brokenHouse = null!, fixedHouse = null!, scaffolding = null!;
    public WorldButton brokenPopUpButton = null!;

    public HouseData.Data Data => house;

    public StringT title => house.title;

    public int amount => house.amount;

    public IReadOnlyList<HouseData.ItemRequirement> ItemRequired => house.ItemRequired;

    /// <summary>
    /// Keyed by the English title, so changing that text would part a house from its saved repair.
    /// </summary>
    public SaveManager.RepairSave Record => SaveManager.GetRepairSave(title.EN);

    public bool IsStarted => Record.renoEndOA != 0;

    public void Setup()
    {
        if (!Record.repaired && IsStarted && Clock.Until(Record.renoEndOA) < TimeSpan.Zero)
        {
            Record.repaired = true;
            SaveManager.SaveGame();
        }
        ShowState();
    }

    public void OpenPopUp()
    {
        if (SaveManager.data.TutorialEnd)
            GameManager.Current.repairPopUp.Setup(this);
    }

    public void ShowState()
    {
        fixedHouse.Visible = Record.repaired;
        brokenHouse.Visible = brokenPopUpButton.Visible = !Record.repaired;
        // The end time stays in the record after the repair, so IsStarted alone would leave
        // scaffolding on a mended house.
        scaffolding.Visible = IsStarted && !Record.repaired;
        brokenPopUpButton.Bubble.Icon.Picture = IsStarted ? "ui/clock" : "ui/hammer";
    }

    public void Unveil()
    {
        ShowState();
        fixedHouse.Tween(0.8f, 1, 0.9f, height => fixedHouse.Scale = new(1, height), Ease.Spring);
        Node.Add(new Confetti { Y = fixedHouse.Bounds.Centre.Y });
    }

    protected override void OnFirstFrame() => Setup();
}
