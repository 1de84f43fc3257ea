/*
 * Names the rewards that can be offered and pays them out. The short methods each pass their kind
 * to Offer, which ignores it while another offer is pending and otherwise opens the prompt. Once
 * the player takes the reward or completes the video, Settle calls ProcessReward, which goes by
 * _typeOfAds and hands the payment to the page or system concerned. A caller's own reward, staged
 * through StageAdReward with the kind None, is paid by Settle itself.
 */
namespace Wanders.Game.Services;

// What can be offered, and who pays it.
public sealed partial class AdsController
{
    /// <summary>
    /// Used for both the sum paid and the sum shown by the effect, so that the two agree.
    /// </summary>
    private const int DialogueCarrots = 100;

    public enum TypeOfAds
    {
        DoubleCarrotReward,
        RefreshTicket,
        GachaponTicket,
        RewardedAdsDialogue,
        RefreshStore,
        GachaTicketAds,
        CarrotAds,
        DoubleDailyTaskReward,
        ReduceFlightDuration,
        ReduceHarvestDuration,
        ReduceMusuemDuration,
        ReudceRepairDuration,
        None,
        EasterHintAds,
    }

    public void DoubleCarrotReward() => Offer(TypeOfAds.DoubleCarrotReward);

    public void TicketRefresh() => Offer(TypeOfAds.RefreshTicket);

    public void RewardedAdsDialogue() => Offer(TypeOfAds.RewardedAdsDialogue);

    public void RefreshStore() => Offer(TypeOfAds.RefreshStore);

    public void GachaTicketAds() => Offer(TypeOfAds.GachaTicketAds);

    public void CarrotAds() => Offer(TypeOfAds.CarrotAds);

    public void DoubleDailyTaskReward() => Offer(TypeOfAds.DoubleDailyTaskReward);

    public void ReduceFlightDurationReward() => Offer(TypeOfAds.ReduceFlightDuration);

    public void ReduceHarvestDurationReward() => Offer(TypeOfAds.ReduceHarvestDuration);

    public void ReduceMusuemDuration() => Offer(TypeOfAds.ReduceMusuemDuration);

    public void ReduceRepairDuration() => Offer(TypeOfAds.ReudceRepairDuration);

    public void EasterHintReward() => Offer(TypeOfAds.EasterHintAds);

    /// <summary>
    /// Pays the kind of the latest offer and checks nothing else. _typeOfAds keeps its value after
    /// the offer has ended, so a second call would pay again; Settle makes one call for each paid
    /// offer.
    /// </summary>
    public void ProcessReward()
    {
        Log.Info($"ProcessReward: {_typeOfAds}");
        var shell = GameManager.Current;
        switch (_typeOfAds)
        {
            // Must stay above the unguarded case, which would otherwise cover it. In Mushroom
            // Village the farm pays, or nobody if there is no farm; in other cities the letter
            // does.
            case TypeOfAds.DoubleCarrotReward when SaveManager.data.currentCity == Cities.MushroomVillage:
                CarrotFarm.instance?.CollectDoubleReward();
                break;

            case TypeOfAds.DoubleCarrotReward:
                shell.ui._letter.CollectDoubleReward();
                break;

            case TypeOfAds.RefreshTicket:
                shell.ticketCounter.RewardedRefresh();
                break;

            case TypeOfAds.RewardedAdsDialogue:
                shell.AddCarrots(DialogueCarrots);
                SingleCarrotFX.Current.Init(Currency.Carrots, DialogueCarrots);
                var talk = shell.dialogueController;
                // Reads the selection at the time of payment, so it runs whichever dialogue is
                // selected now, not the one selected when the offer was made.
                talk.RunDialogue(talk.selectedCharacter, talk.selectedDialogue);
                break;

            case TypeOfAds.RefreshStore:
                shell.store.RewardedRefresh();
                break;

            case TypeOfAds.GachaTicketAds:
                shell.cashShop.GachaTicketAds();
                break;

            case TypeOfAds.CarrotAds:
                shell.cashShop.CarrotAds();
                break;

            case TypeOfAds.DoubleDailyTaskReward:
                shell.achievementPage.PayTask(AchievementPage.DoubleReward);
                break;

            case TypeOfAds.ReduceFlightDuration:
                shell.ui.flightTimer.AdReduceFlightDuration();
                break;

            case TypeOfAds.ReduceHarvestDuration:
                shell.farmController.ReduceSelectedDuration();
                break;

            case TypeOfAds.ReduceMusuemDuration:
                shell.musuemTimerPopUp.SkipTime();
                break;

            case TypeOfAds.ReudceRepairDuration:
                shell.repairPopUp.SkipTime();
                break;

            // Settle does not come here for None: it sees a standalone offer and invokes the
            // caller's action instead.
            case TypeOfAds.None:
                Log.Info("Placeholder for indirect ads rewards");
                break;

            case TypeOfAds.EasterHintAds:
                Log.Info($"EasterHintAds: {EasterEggHunt.instance}");
                // Looked up only now, after the prompt or video; without a hunt nothing is paid.
                if (EasterEggHunt.instance is { } hunt)
                {
                    Log.Info("EasterEggHunt.instance.CompletedAdsReward()");
                    hunt.CompletedAdsReward();
                }
                break;
        }
    }
}
