/*
 * Shows the six presents and pays out today's. Opening marks the days before Today as taken and
 * enables only today's button, which leads to AddDailRewardNum. That stores the claim, starts the
 * closing slide, pays and moves on a day. The rewards list must have one entry for each present in
 * Cycle, in the same order, because Today indexes both.
 */
namespace Wanders.Game.Activities;

/// <summary>The present for looking in each day. The six go round in turn, however many days were missed.</summary>
public sealed class DailyReward : SoleComponent<DailyReward>
{
    public static readonly IReadOnlyList<Present> Cycle =
    [
        new(Currency.GachaTickets, 1), new(Currency.Carrots, 200, Icons: 4),
        new(Currency.GachaTickets, 2), new(Currency.Carrots, 400, Icons: 6),
        new(Currency.GachaTickets, 3), new(Currency.Carrots, 800, Icons: 8),
    ];

    private static readonly Vector2 Lowered = new(0, -250);

    public readonly List<Rewards> rewards = [];
    public Node adTicketTransform = null!;

    private DebounceWrapper debounceWrapper = null!;

    /// <summary>
    /// Icons is read for carrots only; a ticket present launches one ticket for each unit of
    /// Amount.
    /// </summary>
    public readonly record struct Present(int Currency, int Amount, int Icons = 0);

    public sealed record Rewards(Button button, Node Completed, Node arrow);

    /// <summary>A claim stores its day's midnight, so this turns true at the next one.</summary>
    public static bool IsDue => Clock.Since(SaveManager.data.dailyRewardOA).TotalHours >= 24;

    /// <summary>
    /// Clamped, so a saved number outside 0 to 5 still picks a present.
    /// </summary>
    private static int Today => Math.Clamp(SaveManager.data.dailyRewardNum, 0, Cycle.Count - 1);

    public void AddDailRewardNum()
    {
        // A call that the wrapper refuses leaves before the save is touched. The wrapper is made
        // in OnShow, so the panel has to be shown before a claim.
        if (!debounceWrapper.ExecuteDebounced())
        {
            Log.Info("Debounced AddDailRewardNum");
            return;
        }
        SaveManager.data.dailyRewardOA = Clock.Now.Date.ToOADate();
        OnCloseAnim();
        Log.Info($"dailyRewardNum: {Today}");
        GameManager.Current.UIClose(Node);
        Reward();
        // Comes after Reward, which reads Today for the present and its button. From the last
        // present, (5 + 1) % 6 goes back to 0.
        SaveManager.data.dailyRewardNum = (Today + 1) % Cycle.Count;
        SaveManager.SaveGame();
        Log.Info("Execute AddDailRewardNum");
    }

    public void GachaTixFly(int amount) => Launch(TicketFly.TicketType.Blindbox, amount, rewards[Today].button);

    public void AdTicketFly(int amount) => Launch(TicketFly.TicketType.AdSkip, amount, adTicketTransform);

    protected override void OnShow()
    {
        debounceWrapper = new DebounceWrapper(1);
        foreach (var (day, reward) in rewards.Index())
        {
            reward.button.Interactable = reward.arrow.Visible = day == Today;
            reward.Completed.Visible = day < Today;
        }
        OnOpenAnim();
    }

    private static void Launch(TicketFly.TicketType type, int amount, Node from)
    {
        // Each ticket starts up to 60 away from the node on either axis, so that several fan out.
        for (int i = 0; i < amount; i++)
            TicketFly.Launch(type, from.ScreenPosition + (new Vector2(Rng.Range(-2f, 2f), Rng.Range(-2f, 2f)) * 30));
    }

    private void Reward()
    {
        var (shell, present) = (GameManager.Current, Cycle[Today]);
        if (present.Currency == Currency.Carrots)
            shell.CarrotFX(present.Amount, rewards[Today].button.ScreenPosition, present.Icons, 0);
        else
            GachaTixFly(present.Amount);
        if (Today == 0 && !SaveManager.data.gachaTutorialCompleted)
            shell.SendGachaEvent("0", "Gacha Tix Collected");
        if (SaveManager.data.currentCity == Cities.MushroomVillage)
            SceneController.instance?.CheckMVTutorial();
    }

    private void OnOpenAnim() => AnimateRectTransform.AnimateFadeSlideIn(Node, Lowered, Vector2.Zero, 1, 0.75f);

    private void OnCloseAnim() => AnimateRectTransform.AnimateFadeSlideOut(Node, Vector2.Zero, Lowered, 1, 0.75f);
}
