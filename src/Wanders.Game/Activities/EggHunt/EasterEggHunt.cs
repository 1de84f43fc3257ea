namespace Wanders.Game.Activities;

/// <summary>The egg hunt's notice board. An egg counts as found while the bag holds it.</summary>
public sealed class EasterEggHunt : SoleComponent<EasterEggHunt>
{
    public const int HintTiers = 3;
    public const string FadeIn = "NoticeBoardFadeIn", FadeOut = "NoticeBoardFadeOut";

    private const int GrandDiaryPage = 141;

    public readonly List<Hunt> hunts = [];
    public readonly List<Caption> hintsTMP = [];
    public Node canvasObj = null!;
    public Popup hintPopUp = null!;
    public Image hintEgg = null!;
    public Button hintBtn = null!, grandRewardBtn = null!;
    public Animator animator = null!;

    private readonly DebounceWrapper debounceWrapper = new(0.25f);
    private int selectedGroupNum, selectedHintNum;

    private int SelectedTier
    {
        get => SaveManager.GetEasterSave(selectedGroupNum).hintTierUnlocked[selectedHintNum];
        set => SaveManager.GetEasterSave(selectedGroupNum).hintTierUnlocked[selectedHintNum] = value;
    }

    public void Init()
    {
        AudioManager.PlaySFX("uibob");
        canvasObj.Show();
        GameManager.Current.UIOpen(canvasObj);
        SetupBoard();
        animator.Play(FadeIn);
    }

    public void SetupBoard()
    {
        bool collectedAll = true;
        foreach (var (group, hunt) in hunts.Index())
        {
            bool collected = SaveManager.GetEasterSave(group).rewardCollected;
            foreach (var egg in hunt.eggsToBeFound)
                ShowEgg(egg, found: collected || SaveManager.GetItem(egg.itemNum));
            (hunt.rewardButton.Visible, hunt.rewardButton.Interactable) = (!collected, hunt.IsComplete);
            collectedAll &= collected;
        }
        Log.Info($"SetupBoard, collectedAll: {collectedAll}");
        grandRewardBtn.Visible = grandRewardBtn.Interactable = collectedAll && !SaveManager.GetItem(ItemData.EggGrandPrize);
    }

    /// <summary>The prize that the glove points at: the first that can be taken, so that one glove shows at a time.</summary>
    public Button? NextPrize =>
        hunts.Find(static hunt => hunt.rewardButton is { Visible: true, Interactable: true })?.rewardButton
        ?? (grandRewardBtn is { Visible: true, Interactable: true } ? grandRewardBtn : null);

    public void OpenHint(int groupNum, int hintNum)
    {
        Log.Info($"OpenHint: {groupNum}, {hintNum}");
        (selectedGroupNum, selectedHintNum) = (groupNum, hintNum);
        var egg = hunts[groupNum].eggsToBeFound[hintNum];
        foreach (var (tier, caption) in hintsTMP.Index())
        {
            if (tier < SelectedTier)
                caption.Says = egg.hints[tier];
            else
                caption.Text = "? ? ?";
        }
        hintEgg.Picture = egg.eggImg.Picture;
        hintBtn.Interactable = SelectedTier < HintTiers;
        hintPopUp.Open();
    }

    public void AdsHintReward()
    {
        if (!debounceWrapper.ExecuteDebounced())
            return;
        Log.Info($"Begin AdsHintReward: {selectedGroupNum}");
        if (SelectedTier >= HintTiers)
            return;
        Log.Info("Try AdsHintReward");
        GameManager.Current.adsController.EasterHintReward();
    }

    public void CompletedAdsReward()
    {
        Log.Info($"Successful AdsHintReward: {SelectedTier}");
        Log.Info($"Successful AdsHintReward: {SelectedTier < HintTiers}");
        if (SelectedTier >= HintTiers)
            return;
        SelectedTier++;
        SetupBoard();
        OpenHint(selectedGroupNum, selectedHintNum);
        SaveManager.SaveGame();
    }

    public void CollectReward(int index)
    {
        if (!debounceWrapper.ExecuteDebounced())
            return;
        SaveManager.GetEasterSave(index).rewardCollected = true;
        // Over the nests, clear of the words above them.
        SingleCarrotFX.Current.RiseOver(hunts[index].rewardButton.Parent!);
        Give(ItemData.EggGroupPrize);
        SetupBoard();
    }

    public void CollectGrandReward()
    {
        if (!debounceWrapper.ExecuteDebounced() || SaveManager.GetItem(ItemData.EggGrandPrize))
            return;
        GetDiary.CollectDiary(GrandDiaryPage);
        SingleCarrotFX.Current.RiseOver(hunts[^1].rewardButton.Parent!);
        Give(ItemData.EggGrandPrize);
        SetupBoard();
    }

    public void CloseBoard()
    {
        hintPopUp.Hide();
        animator.Play(FadeOut);
    }

    public void DisableBoard()
    {
        canvasObj.Hide();
        GameManager.Current.UIClose(canvasObj);
    }

    /// <summary>Puts an egg or a prize in the bag, with a toast.</summary>
    internal static void Give(int itemNum)
    {
        SingleCarrotFX.Current.CollectReward(itemNum, 1);
        AudioManager.PlaySFX("npcgift");
        SaveManager.AddItem(itemNum);
        SaveManager.SaveGame();
    }

    private static void ShowEgg(Hunt.EggToBeFound egg, bool found)
    {
        egg.eggImg.Colour = found ? Colour.White : Colour.Black;
        if (!found)
            return;
        egg.button.TapTarget = false;
        Log.Info($"Egg Image Raycast Target: {egg.button.TapTarget}");
    }

    public sealed record Hunt(IReadOnlyList<Hunt.EggToBeFound> eggsToBeFound, Button rewardButton)
    {
        public bool IsComplete => eggsToBeFound.All(egg => SaveManager.GetItem(egg.itemNum));

        public sealed record EggToBeFound(Button button, Image eggImg, int itemNum, IReadOnlyList<StringT> hints);
    }
}
