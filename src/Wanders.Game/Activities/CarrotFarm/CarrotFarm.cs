/*
 * Runs the carrot bed: each frame it updates the sign, the bubble and the crops, and a click
 * collects a waiting harvest. The click takes the harvest first and then opens the popup, whose
 * buttons come back to the farm to be paid and to close it. The bars are hidden on opening and
 * restored on closing.
 */
namespace Wanders.Game.Activities;

/// <summary>Moca's carrot bed, where the harvest is collected while Mirello is at home.</summary>
public sealed class CarrotFarm : SoleComponent<CarrotFarm>
{
    /// <summary>The label always counts this long, although the early harvests ripen sooner.</summary>
    private static readonly TimeSpan LabelCounts = TimeSpan.FromMinutes(120);

    public readonly List<Sprite> crops = [];
    public Picture ripeCrop = null!, youngCrop = null!;
    public Harvest harvest = null!;
    public Countdown timer = null!;
    public Node carrotSpawnPosition = null!, invitation = null!;
    public CarrotFarmPopUp carrotFarmPopUp = null!;

    public void HarvestCarrotFarm()
    {
        if (!Harvest.IsWaiting)
            return;
        // During the tutorial the take is made with 0 and the next call returns early, so no popup
        // follows.
        harvest.Take(SaveManager.data.TutorialEnd ? Harvest.Single : 0);
        OpenCarrotFarmPopUp();
    }

    public void OpenCarrotFarmPopUp()
    {
        if (!SaveManager.data.TutorialEnd)
            return;
        AudioManager.PlaySFX("uibob");
        ShowBars(false);
        carrotFarmPopUp.SetActivePopUp();
    }

    public void CloseCarrotFarmPopUp()
    {
        AudioManager.PlaySFX("uibob");
        ShowBars(true);
        if (!SaveManager.data.mvTutorial.isDone)
            GameManager.Current.tutorialScript.tutorialComponentWorld?.RunMVTutorial3();
        carrotFarmPopUp.SetInActivePopUp();
    }

    public void CollectReward()
    {
        harvest.Pay(Harvest.Single, carrotSpawnPosition);
        CloseCarrotFarmPopUp();
    }

    public void CheckDoubleReward() => CollectDoubleReward();

    /// <summary>
    /// Closing is handed over as a callback, so harvest decides when it happens, whereas
    /// CollectReward closes the popup itself.
    /// </summary>
    public void CollectDoubleReward() => harvest.PayDouble(carrotSpawnPosition, CloseCarrotFarmPopUp);

    public void ConfirmLastValue() => harvest.ConfirmLastValue();

    protected override void OnFrame()
    {
        // Collected 45 minutes ago, the label has 75 minutes left. The crops and the bubble follow
        // Harvest.IsWaiting instead, so they can change while the label still counts.
        var left = LabelCounts - Clock.Since(SaveManager.data.carrotCollectOA);
        if (left > TimeSpan.Zero)
            timer.Left = left;
        else
            timer.Text = "Ready!";
        invitation.Visible = Harvest.IsWaiting;
        foreach (var crop in crops)
            crop.Picture = Harvest.IsWaiting ? ripeCrop : youngCrop;
    }

    // The place can be taken away from under the popup, and the bars must not go with it.
    protected override void OnHide()
    {
        if (carrotFarmPopUp.Node.Visible)
            ShowBars(true);
    }

    private static void ShowBars(bool shown) => GameManager.instance?.SetBarsVisible(shown);
}
