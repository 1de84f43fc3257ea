using System.Collections;

namespace Wanders.Game.World;

/// <summary>
/// Leads a new player through the first day in Ola. The steps stand here in their order. Each is started by the end of
/// one of Mirello's lines, or by the feature that the player has just used.
/// </summary>
public sealed partial class Tutorial : Component
{
    public const string Hotel = "Ola_Hotel", Ferry = "Ola_Cruise";
    public const string PopAway = "LetterPopAway";

    public GetDiary getDiary = null!;
    public Spotlight zoomOntoLetter = null!, zoomOntoMap = null!, zoomToShop = null!;
    public Node cameraTutorial = null!;
    public Popup endTutorialPopUp = null!;

    /// <summary>Takes the clicks in a pause between two steps.</summary>
    public Node interlude = null!;

    private bool activeOnce;
    private int amount;

    public Tutorial() => Mirello = new NPC("mirello")
        .On(nameof(OnboardingPart2Completed), OnboardingPart2Completed)
        .On(nameof(ZoomToLetter), ZoomToLetter)
        .On(nameof(ZoomToMap), ZoomToMap)
        .On(nameof(PurchaseReady), PurchaseReady)
        .On(nameof(RunActivityFishing), RunActivityFishing)
        .On(nameof(GetBackToShop), GetBackToShop);

    /// <summary>The first lines of lines/mirello.yaml, in their order.</summary>
    public enum Line { CheckIn, Letter, Carrots, Map, WrongWay, Street, Shop, Rod, Cast, Bite, Sell }

    public NPC Mirello { get; }

    private static GameManager Shell => GameManager.Current;

    private static SaveManager.Data Save => SaveManager.data;

    private static Button letterButton => Shell.ui.letterBtn;

    private static Button diaryPopUpButton => Shell.ui.diaryPopUp.button;

    public void Say(Line line) => Shell.Recite(Mirello, (int)line);

    /// <summary>
    /// Begins a lesson once no page lies in front of it (a diary page brought along from the flight, say): over one, its
    /// spotlight would cover the page's words, its dimming the page's button, and its words point at what cannot be seen.
    /// </summary>
    public static IEnumerator OnceNothingIsInFront(Action begin)
    {
        yield return Wait.While(() => Shell.UIOpened);
        begin();
    }

    public void OnboardingPart2Completed()
    {
        letterButton.TapTarget = false;
        Save.OnboardingPart02 = true;
        getDiary.Offer();
        Delay(1, () => diaryPopUpButton.Interactable = true);
        Passed("3", "Diary Collected");
    }

    public void DiaryClose()
    {
        if (Save.OnboardingPart03 || activeOnce)
            return;
        activeOnce = true;
        Run(GetLetterTutorial());
    }

    public void ZoomToLetter() => zoomOntoLetter.Show();

    public void LetterCollectedCompleted()
    {
        Say(Line.Carrots);
        Save.OnboardingPart03 = true;
        Passed("4", "Letter Collected");
    }

    public void CarrotCollected()
    {
        Say(Line.Map);
        Save.OnboardingPart04 = letterButton.TapTarget = true;
        Passed("5", "Carrot Collected");
    }

    public void ZoomToMap()
    {
        Shell.ui.UIBottomAnim.Show();
        zoomOntoMap.Show();
    }

    public void PurchaseReady()
    {
        Save.purchaseReady = true;
        SaveManager.SaveGame();
    }

    public void RunActivityFishing()
    {
        cameraTutorial.Hide();
        Shell.RunActivity(Ferry, 0);
    }

    public void FishingTutorialCompleted()
    {
        if (!Save.fishSoldTutorial)
            Run(RunDialogue10());
    }

    public void GetBackToShop()
    {
        (Shell.store.storeNum, Shell.store.plantShop) = ((int)Cities.Ola, false);
        Shell.TutorialSellFish();
    }

    public void EndTutorial() => Run(TutorialComplete());

    /// <summary>Acts from its second call on.</summary>
    public void CloseTutorial()
    {
        if (++amount < 2)
            return;
        Shell.DailyRewardCheck();
        endTutorialPopUp.Close();
        Shell.ui.UIBottomAnim.Show();
        Shell.UIClose(endTutorialPopUp);
    }

    // A player still clicking through Mirello's words would put the first page away unread.
    protected override void OnFirstFrame() => diaryPopUpButton.Interactable = Save.TutorialEnd;

    private static void Passed(string step, string name)
    {
        SaveManager.SaveGame();
        Shell.SendTutorialEvent(step, name);
    }

    private IEnumerator GetLetterTutorial()
    {
        yield return Pause(1.5f);
        Say(Line.Letter);
        Shell.ui.carrotAnim.Show();
    }

    private IEnumerator RunDialogue10()
    {
        yield return Pause(2);
        Say(Line.Sell);
    }

    private IEnumerator TutorialComplete()
    {
        yield return Pause(2);
        Save.TutorialEnd = true;
        endTutorialPopUp.Open();
        Shell.UIOpen(endTutorialPopUp);
        Shell.settings.CheckSocialCondition();
        Passed("13", "Tutorial Completed");
    }

    private IEnumerator Pause(float seconds)
    {
        interlude.Show();
        yield return Wait.Seconds(seconds);
        interlude.Hide();
    }
}
