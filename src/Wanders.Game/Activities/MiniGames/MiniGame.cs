namespace Wanders.Game.Activities;

/// <summary>
/// What the five carrot games share: taking over the screen, the stake, paying and counting a win, and handing the screen
/// back. It sits on the game's own canvas, so the screen is handed back however that comes to be hidden.
/// </summary>
/// <param name="counterKey">The name under which saves count this game's wins.</param>
public abstract class MiniGame(string counterKey) : Component
{
    public const int Stake = 100;

    public Button startBtn = null!, backBtn = null!;
    public Node carrotSpawnPos = null!;
    public Host host = null!;

    public readonly record struct Prize(int Carrots, int Particles);

    protected static bool CanAffordStake => SaveManager.data.carrots >= Stake;

    /// <summary>Null for a game that shows no balance of its own.</summary>
    protected virtual Caption? Balance => null;

    public void OpenMiniGame() => Node.Show();

    public void CloseMiniGame() => Node.Hide();

    public void UpdateCarrot() => Balance?.Count(SaveManager.data.carrots);

    protected override void OnShow()
    {
        var shell = GameManager.Current;
        shell.ShowMainHUD();
        shell.ui.UIBottomGroup.Visible = shell.ui.UIBtnGroup.Visible = false;
        shell.DoNotHide = true;
        shell.UIOpen(Node);
        CarrotLetterTimer.instance?.HideTimer();
        SceneController.instance?.closeAction += Back;
        host.Greet();
    }

    // Not only after a stake or a win: the shop can add carrots while the game stays open under it.
    protected override void OnFrame() => UpdateCarrot();

    protected override void OnHide()
    {
        SceneController.instance?.closeAction -= Back;
        CarrotLetterTimer.instance?.ShowTimer();
        if (GameManager.instance is not { } shell)
            return;
        shell.HideMainHUD();
        shell.ui.UIBottomGroup.Visible = shell.ui.UIBtnGroup.Visible = true;
        shell.DoNotHide = false;
        shell.UIClose(Node);
    }

    /// <summary>With too few carrots this opens the shop instead, and gives false.</summary>
    protected static bool TakeStake()
    {
        bool paid = GameManager.Current.DeductCarrot(Stake);
        if (paid)
            AudioManager.PlaySFX("gachabutton");
        return paid;
    }

    /// <summary>Both buttons are put away during a round.</summary>
    protected void ShowButtons(bool shown) => startBtn.Visible = backBtn.Visible = shown;

    /// <summary>Pays and counts a win, or has the host break the news when there is no prize.</summary>
    protected void Settle(Prize? prize)
    {
        if (prize is not { } won)
        {
            host.Commiserate();
            return;
        }
        GameManager.Current.CarrotFX(won.Carrots, carrotSpawnPos.ScreenPosition, won.Particles, 1);
        CountWin(counterKey);
        SaveManager.SaveGame();
        AchievementPage.MiniGameCheck();
        carrotSpawnPos.Add(new Confetti());
        host.Congratulate(won.Carrots);
    }

    protected virtual void CountWin(string key) => SaveManager.SaveMiniGameCount(key);

    // The key does what the button does, so it too is dead during a round.
    private void Back()
    {
        if (backBtn.Visible)
            backBtn.Click?.Invoke();
    }
}
