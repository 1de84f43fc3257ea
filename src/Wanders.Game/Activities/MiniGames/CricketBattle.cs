/*
 * Runs a fight that is decided blow by blow, not drawn beforehand. StartBattle takes the stake and
 * runs Battle, which lets a random side strike every second until one has no health left; EndGame
 * then pays or consoles, and Recover resets the table. All that time fighting is true, which
 * refuses a second stake and a change of bet. Both teams need their anim, hpSlider and betObj
 * before the game is first shown, because OnShow calls Setup.
 */
using System.Collections;

namespace Wanders.Game.Activities;

/// <summary>Two crickets box until one needs a lie-down, and the bet is on the other.</summary>
public sealed class CricketBattle() : MiniGame("cb")
{
    public const int FullHealth = 100;
    public static readonly Prize Win = new(200, 20);

    private const int DamageStep = 10;
    private static readonly StringT Fight = "Gloves up, feelers back. A good clean bout, please!";

    public readonly CricketTeam redTeam = new(), blueTeam = new();

    public enum Bet { Red, Blue }

    public Bet currentBet { get; private set; }

    /// <summary>From the stake until both crickets are back on their feet.</summary>
    public bool fighting { get; private set; }

    public Node gameSceneObj => Node;

    public static void UpdateSlider(CricketTeam team) => team.hpSlider.Value = team.hp;

    public void OpenGame() => OpenMiniGame();

    public void Setup()
    {
        // Has to come before the bet, because PlaceBet ignores calls while fighting is true.
        ResetTable();
        BetRed();
    }

    public void BetRed() => PlaceBet(Bet.Red);

    public void BetBlue() => PlaceBet(Bet.Blue);

    public void StartBattle()
    {
        if (fighting || !TakeStake())
            return;
        fighting = true;
        ShowButtons(false);
        host.Say(Fight);
        Run(Battle());
    }

    public void RedAttack() => Attack(redTeam, blueTeam);

    public void BlueAttack() => Attack(blueTeam, redTeam);

    public void EndGame(Bet winner)
    {
        // Stopping comes first, or the recovery started below would be stopped along with the
        // battle.
        StopRoutines();
        Settle(winner == currentBet ? Win : null);
        Run(Recover());
    }

    protected override void OnShow()
    {
        base.OnShow();
        Setup();
    }

    private static void Attack(CricketTeam attacker, CricketTeam defender)
    {
        // Gives 0, 10 or 20, as the upper bound is not drawn. 0 counts as a block, and a last blow
        // of 20 can take health from 10 to -10, so the end is tested with <= 0.
        int damage = Rng.Range(0, 3) * DamageStep;
        attacker.anim.Play(Cricket.Attack);
        defender.anim.Play(damage == 0 ? Cricket.Block : Cricket.Hurt);
        defender.hp -= damage;
        UpdateSlider(defender);
    }

    private void PlaceBet(Bet bet)
    {
        if (!fighting)
            (currentBet, redTeam.betObj.Visible, blueTeam.betObj.Visible) = (bet, bet == Bet.Red, bet == Bet.Blue);
    }

    private IEnumerator Battle()
    {
        while (true)
        {
            if (Rng.Range(0, 2) == 0)
                RedAttack();
            else
                BlueAttack();
            // Only the defender loses health, and the test follows each blow, so both can never be
            // down at once and looking at red alone is enough to name the winner.
            if (redTeam.hp <= 0 || blueTeam.hp <= 0)
                break;
            yield return Wait.Seconds(1);
        }

        // The winner finishes its punch, and goes back to idling by itself.
        var (winner, fallen) = redTeam.hp > 0 ? (Bet.Red, blueTeam) : (Bet.Blue, redTeam);
        // No wait lies between this and the last blow, so the fall takes the place of the Hurt
        // clip just started.
        fallen.anim.Play(Cricket.Dead);
        EndGame(winner);
    }

    private IEnumerator Recover()
    {
        yield return Wait.Seconds(2);
        ResetTable();
    }

    private void ResetTable()
    {
        foreach (var team in new[] { redTeam, blueTeam })
        {
            team.anim.Play(Cricket.Idle);
            team.hp = FullHealth;
            UpdateSlider(team);
        }
        ShowButtons(true);
        fighting = false;
    }

    public sealed class CricketTeam
    {
        public Animator anim = null!;
        public Slider hpSlider = null!;
        public Node betObj = null!;
        public int hp = FullHealth;
    }
}
