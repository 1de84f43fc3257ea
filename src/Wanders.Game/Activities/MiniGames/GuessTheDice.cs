/*
 * Plays rounds in which the dice are rolled before the stake is paid. ShakeDice leaves the last
 * result in view, covers it, rolls out of sight and then frees the bets; Open takes the stake,
 * scores the numbers already under the cup and runs ShakeDice again. While rolling is true, bets
 * are ignored and no round can be opened. The animator, captions and selection nodes must be set
 * before the first showing, since OnShow places a bet and starts a roll.
 */
using System.Collections;

namespace Wanders.Game.Activities;

/// <summary>Three dice are rolled under a cup, and the bet is on how their sum compares with 10.</summary>
public sealed class GuessTheDice() : MiniGame("gtd")
{
    public const int Middle = 10;
    public const float ShowSeconds = 3, ShakeSeconds = 3;
    public const string Shaking = "CloseDice", Revealing = "OpenDice";
    public static readonly Prize SidePrize = new(200, 4), EqualPrize = new(1000, 8);

    private static readonly Picture[] diceSprites = [.. Enumerable.Range(1, 6).Select(face =>
        Picture.Named($"games/die-{face}"))];
    private static readonly StringT Shake = "Rattle, rattle. No peeking!";
    private static readonly StringT Choose = "What do they add up to? Choose, then I lift the cup.";

    /// <summary>
    /// The pictures passed here show 3, 1 and 5, but diceNum stays 0 until the first Roll.
    /// </summary>
    public readonly Dice dice1 = new(diceSprites[2]), dice2 = new(diceSprites[0]), dice3 = new(diceSprites[4]);
    public Animator dicesAnim = null!;
    public Node smallSelectedObj = null!, bigSelectedObj = null!, equalSelectedObj = null!;
    public Caption carrotAmountTMP = null!, rolledValueTMP = null!;

    public enum Bet { Small, Big, Equal }

    public Bet currentBet { get; private set; }

    /// <summary>From one showing of the dice until the next roll lies ready under the cup.</summary>
    public bool rolling { get; private set; }

    public Node CasinoObj => Node;

    protected override Caption Balance => carrotAmountTMP;

    public void OpenCasino() => OpenMiniGame();

    public void CloseCasino() => CloseMiniGame();

    public void PlaceBet(int bet)
    {
        if (rolling)
            return;
        // Any number other than Small or Big, even one outside the enum, becomes Equal.
        currentBet = (Bet)bet is Bet.Small or Bet.Big ? (Bet)bet : Bet.Equal;
        smallSelectedObj.Visible = currentBet == Bet.Small;
        bigSelectedObj.Visible = currentBet == Bet.Big;
        equalSelectedObj.Visible = currentBet == Bet.Equal;
    }

    public void Open()
    {
        // During a roll a player who can pay is ignored, while one who cannot still reaches
        // TakeStake, which opens the shop.
        if ((rolling && CanAffordStake) || !TakeStake())
            return;
        int sum = dice1.diceNum + dice2.diceNum + dice3.diceNum;
        rolledValueTMP.Count(sum);
        dicesAnim.Play(Revealing);
        // With fair dice, 81 of the 216 throws fall below 10, 27 make exactly 10 and 108 go above.
        var winner = sum switch { < Middle => Bet.Small, Middle => Bet.Equal, _ => Bet.Big };
        var prize = winner == Bet.Equal ? EqualPrize : SidePrize;
        Settle(winner == currentBet ? prize : null);
        Run(ShakeDice());
    }

    protected override void OnShow()
    {
        base.OnShow();
        PlaceBet((int)Bet.Big);
        Run(ShakeDice());
    }

    protected override void OnHide()
    {
        // Without this, a game hidden in mid-roll would refuse the opening bet that OnShow places
        // next time.
        rolling = false;
        base.OnHide();
    }

    private IEnumerator ShakeDice()
    {
        rolling = true;
        yield return Wait.Seconds(ShowSeconds);
        dicesAnim.Play(Shaking);
        host.Say(Shake);
        yield return Wait.Seconds(ShakeSeconds);
        // Roll changes the pictures at once, so it has to wait until the cup is down.
        dice1.Roll();
        dice2.Roll();
        dice3.Roll();
        rolling = false;
        host.Say(Choose);
    }

    public sealed class Dice(Picture face)
    {
        public Image diceIMG { get; } = new(face, 160);

        public int diceNum { get; private set; }

        public void Roll()
        {
            // The upper bound is not drawn, so six pictures need 7 here to give 1 to 6.
            diceNum = Rng.Range(1, diceSprites.Length + 1);
            diceIMG.Picture = diceSprites[diceNum - 1];
        }
    }
}
