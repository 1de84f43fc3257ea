/*
 * Plays a round of betting on a drawn card. Open takes the stake and starts Round, which closes
 * the card, draws a new one, flips it, waits, and settles the bet against SideOf. startedPlaying
 * is the lock between them: while it is set, Select and Open do nothing. The two animators come
 * from BigOrSmallLayout, which must define clips under the names Dealing and Dealt.
 */
using System.Collections;

namespace Wanders.Game.Activities;

/// <summary>A card from 0 to 10 is drawn, and the bet is on how it compares with 5.</summary>
public sealed class BigOrSmall() : MiniGame("bos")
{
    public const int Middle = 5, Highest = 10;
    public const string Dealing = "Reset", Dealt = "MoveOpenToCurrent";
    /// <summary>
    /// Of the eleven numbers, 0 to 4 and 6 to 10 give each side bet five chances, and 5 alone wins
    /// the equal bet, hence its larger prize.
    /// </summary>
    public static readonly Prize SidePrize = new(200, 4), EqualPrize = new(500, 8);

    private static readonly Picture carrotSprite = "ui/carrot", appleSprite = "games/apple";
    private static readonly Picture pearSprite = "games/pear", grapeSprite = "games/grapes";
    private static readonly Picture[] Fruits = [carrotSprite, appleSprite, pearSprite, grapeSprite];
    private static readonly StringT Drawing = "And the card is…";

    public Animator anim = null!, currentCardAnim = null!;
    public Image currentCardIMG = null!;
    public Caption currentCardTMP = null!, carrotsAmount = null!;
    public Node bigToken = null!, equalToken = null!, smallToken = null!;

    public enum Selection { Bigger, Equal, Smaller }

    public int currentFruitNum { get; private set; }

    public int currentNum { get; private set; }

    public Selection currentSelection { get; private set; }

    public bool startedPlaying { get; private set; }

    public Button rollBtn => startBtn;

    protected override Caption Balance => carrotsAmount;

    /// <summary>The bet that a card of this number wins.</summary>
    public static Selection SideOf(int number) =>
        number switch { < Middle => Selection.Smaller, Middle => Selection.Equal, _ => Selection.Bigger };

    public void Setup()
    {
        ReturnCard();
        Select(Selection.Bigger);
    }

    public void SelectBig() => Select(Selection.Bigger);

    public void SelectSame() => Select(Selection.Equal);

    public void SelectSmall() => Select(Selection.Smaller);

    public void Select(Selection selection)
    {
        // Round reads the selection after its wait, so a change of bet in that time would decide
        // the prize with the card already showing.
        if (startedPlaying)
            return;
        currentSelection = selection;
        bigToken.Visible = selection == Selection.Bigger;
        equalToken.Visible = selection == Selection.Equal;
        smallToken.Visible = selection == Selection.Smaller;
    }

    public void Open()
    {
        // The lock is tested first, so a press during a round takes no stake.
        if (!startedPlaying && TakeStake())
            Run(Round());
    }

    protected override void OnShow()
    {
        base.OnShow();
        Setup();
    }

    private IEnumerator Round()
    {
        startedPlaying = true;
        ShowButtons(false);
        host.Say(Drawing);
        // The card is closed before DrawCard changes its face, or the new number would show early.
        ReturnCard();
        DrawCard();
        currentCardAnim.Play(FlipCard.FlipOpen);
        yield return Wait.Seconds(1);

        var prize = currentSelection == Selection.Equal ? EqualPrize : SidePrize;
        // A 7 with Bigger chosen settles at 200 carrots; a 5 loses both side bets and passes null.
        Settle(SideOf(currentNum) == currentSelection ? prize : null);
        AchievementPage.MiniGameCheck();
        anim.Play(Dealt);
        startedPlaying = false;
        ShowButtons(true);
    }

    private void ReturnCard()
    {
        anim.Play(Dealing);
        currentCardAnim.Play(FlipCard.Closed);
    }

    private void DrawCard()
    {
        // Draws again while both fruit and number match the last card, so two rounds running never
        // show the same face, though a number may return with another fruit. The fields start at
        // zero, so a first card cannot be the carrot with 0.
        var last = (currentFruitNum, currentNum);
        while ((currentFruitNum, currentNum) == last)
            (currentFruitNum, currentNum) = (Rng.Range(0, Fruits.Length), Rng.Range(0, Highest + 1));
        currentCardTMP.Count(currentNum);
        currentCardIMG.Picture = Fruits[currentFruitNum];
    }
}
