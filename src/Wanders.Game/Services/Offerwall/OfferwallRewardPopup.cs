using System.Collections;

namespace Wanders.Game.Services;

/// <summary>Turns what was earned on the offerwall into carrots, one for one.</summary>
public sealed class OfferwallRewardPopup : SoleComponent<OfferwallRewardPopup>
{
    public Caption rewardText = null!;
    public Node offerwallRewardGO = null!;

    /// <summary>Earned and not yet claimed.</summary>
    public int totalReward { get; private set; }

    /// <summary>Before the tutorial's end nothing is saved, so the currency would be spent and the carrots lost.</summary>
    private bool CanClaim =>
        totalReward > 0 && GameManager.instance is not null && LoadingScreen.instance is null && SaveManager.data.TutorialEnd;

    public void ShowOfferwall() => Quill.Ads?.ShowOfferwall();

    public void SetReward(int value)
    {
        if (value <= 0)
            return;
        totalReward += value;
        rewardText.Count(totalReward);
    }

    public void ClaimReward()
    {
        if (!CanClaim)
            return;
        GameManager.Current.AddCarrots(totalReward);
        SingleCarrotFX.Current.Init(Currency.Carrots, totalReward);
        OfferwallManager.Current.Service.Spend(totalReward);
        totalReward = 0;
        offerwallRewardGO.Hide();
    }

    protected override void OnShow() => Run(startOffwewall());

    protected override void OnHide() => Quill.Ads?.onOfferwallCreditAvaible -= SetReward;

    protected override void OnFrame() => offerwallRewardGO.Visible = CanClaim;

    private IEnumerator startOffwewall()
    {
        while (!Quill.Initialized)
            yield return Wait.Seconds(2);
        Quill.Ads?.onOfferwallCreditAvaible += SetReward;
    }
}
