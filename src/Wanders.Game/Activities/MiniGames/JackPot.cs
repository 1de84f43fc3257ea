/*
 * Settles the outcome of a spin the moment it starts and lets the animation catch up. Roll takes
 * the stake, draws win or loss, writes matching icons through SetReels and runs CheckSlot, which
 * waits for the reels to stop before it pays. One icon number picks the picture, the prize and the
 * win counter, so icons and Prizes must stay equally long. The slots must be in their lists before
 * the first showing, as OnShow sets the reels and FirstIcon reads the first middle slot.
 */
using System.Collections;

namespace Wanders.Game.Activities;

/// <summary>The slot machine. Whether a spin wins is drawn first, and the reels are then set to agree.</summary>
public sealed class JackPot() : MiniGame(Key)
{
    public const string Resting = "Reset", Spinning = "Spin", Stopping = "Stop";

    /// <summary>In the order of <see cref="Prizes"/>.</summary>
    public static readonly IReadOnlyList<Picture> icons =
        ["games/golden-carrot", "games/bell", "games/clover", "games/cherries", "games/grapes"];

    public static readonly IReadOnlyList<Prize> Prizes = [new(1000, 10), new(500, 5), new(300, 3), new(200, 2), new(100, 1)];

    private const string Key = "jp";
    /// <summary>
    /// With no wins saved, one spin in 10 pays; after five wins it is one in 15.
    /// </summary>
    private const int FirstOdds = 10;
    private static readonly StringT Spin = "Come on, come on, come on…";

    public readonly List<Slot> middleSlots = [], otherSlots = [];
    public Animator anim = null!;
    public Caption carrotsAmountTMP = null!;

    public bool started { get; private set; }

    public Node slotMachineObj => Node;

    /// <summary>One spin in so many wins. Every jackpot makes the next one rarer.</summary>
    public static int Odds => FirstOdds
        + (SaveManager.data.miniGameSaves?.Where(save => save.miniGameName == Key).Sum(save => save.gameWon.Sum()) ?? 0);

    protected override Caption Balance => carrotsAmountTMP;

    private int FirstIcon => middleSlots[0].rolledNum;

    public static void UpdateSlot(Slot _slot) => _slot.slotIMG.Picture = icons[_slot.rolledNum];

    public void OpenMachine() => OpenMiniGame();

    public void CloseMachine() => CloseMiniGame();

    public void SetupMachine()
    {
        anim.Play(Resting);
        SetReels(0, 0, 0);
    }

    public void Roll()
    {
        // The start button is hidden during a spin but the lever is not, so this has to refuse a
        // second pull. A player short of carrots is let through to TakeStake, which opens the
        // shop.
        if ((started && CanAffordStake) || !TakeStake())
            return;
        started = true;
        ShowButtons(false);
        host.Say(Spin);
        anim.Play(Spinning);
        if (Rng.Range(0, Odds) == 0)
        {
            int icon = AnyIcon();
            SetReels(icon, icon, icon);
        }
        else
        {
            int first = AnyIcon(), second = AnyIcon();
            // If the first two agree, the third is made to differ, so a losing spin can never show
            // three alike.
            SetReels(first, second, first == second ? OtherThan(first) : AnyIcon());
        }
        Run(CheckSlot());
    }

    protected override void OnShow()
    {
        base.OnShow();
        SetupMachine();
        if (SaveManager.GetMiniGameJackPot(Key))
            return;
        // The count given is the number of prizes, as CountWin later files each win under its icon
        // number.
        SaveManager.StageMiniGame(Key, Prizes.Count);
        SaveManager.SaveGame();
    }

    protected override void CountWin(string key) => SaveManager.SaveMiniGameCountByID(key, FirstIcon);

    private static int AnyIcon() => Rng.Range(0, icons.Count);

    /// <summary>
    /// Gives the icon just before, so 3 becomes 2; for 0, which has none before it, one of the
    /// others is drawn.
    /// </summary>
    private static int OtherThan(int icon) => icon > 0 ? icon - 1 : Rng.Range(1, icons.Count);

    private static void Set(Slot slot, int icon)
    {
        slot.rolledNum = icon;
        UpdateSlot(slot);
    }

    private void SetReels(params int[] payLine)
    {
        // Pairs slots and icons in order. Only these middle slots decide a win; the others are
        // filled at random for show.
        foreach (var (slot, icon) in middleSlots.Zip(payLine))
            Set(slot, icon);
        otherSlots.ForEach(slot => Set(slot, AnyIcon()));
    }

    private IEnumerator CheckSlot()
    {
        yield return Wait.Seconds(1.5f);
        anim.Play(Stopping);
        // As long as the stopping clip, so the result is told once the last reel has landed.
        yield return Wait.Seconds(1);

        Settle(middleSlots.TrueForAll(slot => slot.rolledNum == FirstIcon) ? Prizes[FirstIcon] : null);
        AchievementPage.MiniGameCheck();
        ShowButtons(true);
        started = false;
    }

    public sealed record Slot(Image slotIMG)
    {
        public int rolledNum { get; set; }
    }
}
