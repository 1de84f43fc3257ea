/*
 * Hides one golden face among the cards and allows a single pick. RollCards takes the stake, draws
 * the golden card and starts the shuffle, at whose end ReadyToPickCard calls Ready to open the
 * picking; PickCards closes it and runs Reveal, which turns the cards, settles and turns them
 * back. Rolling covers the whole round and refuses another stake, while readyToPickCard covers
 * only the time when a click counts.
 */
using System.Collections;

namespace Wanders.Game.Activities;

/// <summary>One golden card is shuffled in among the turnips, and the player picks one.</summary>
public sealed class GuessTheJoker() : MiniGame("gtj")
{
    public const string Shuffling = "CardShuffle";
    public static readonly Prize Win = new(200, 20);
    public static readonly Picture goldenCarrot = "games/card-joker", shit = "games/card-turnip";

    private const int Golden = 1;
    private static readonly StringT Shuffle = "Round and round they go…", Pick = "Where is the joker? Click a card!";

    public IReadOnlyList<CardDisplay> cards = [];
    public Animator cardsAnim = null!;
    public Caption carrotTMP = null!;

    /// <summary>From the stake until the cards lie face down again.</summary>
    public bool rolling { get; private set; }

    public bool readyToPickCard { get; private set; }

    protected override Caption Balance => carrotTMP;

    public void RollCards()
    {
        if (rolling || !TakeStake())
            return;
        rolling = true;
        ShowButtons(false);
        host.Say(Shuffle);
        cardsAnim.Play(Shuffling);
        // The upper bound is not drawn, so three cards give 0, 1 or 2. The golden place is drawn
        // anew each round, and following the cards by eye gives no clue to it.
        int golden = Rng.Range(0, cards.Count);
        foreach (var (i, card) in cards.Index())
            (card.cardNum, card.cardIMG.Picture) = i == golden ? (Golden, goldenCarrot) : (0, shit);
    }

    public void Ready()
    {
        readyToPickCard = true;
        host.Say(Pick);
    }

    public void PickCards(int Num)
    {
        if (!readyToPickCard)
            return;
        // Cleared before the reveal starts, so a second click finds the picking closed.
        readyToPickCard = false;
        Run(Reveal(cards[Num]));
    }

    protected override void OnShow()
    {
        base.OnShow();
        readyToPickCard = false;
    }

    private IEnumerator Reveal(CardDisplay picked)
    {
        picked.anim.Play(FlipCard.FlipOpen);
        // A flip takes 0.4 s, so the chosen card is fully open before the others turn.
        yield return Wait.Seconds(0.5f);

        PlayAll(FlipCard.FlipOpen);
        if (picked.cardNum == Golden)
            Log.Info("RewardCarrot");
        Settle(picked.cardNum == Golden ? Win : null);
        yield return Wait.Seconds(1);

        PlayAll(FlipCard.FlipClose);
        // Lets the 0.4 s closing flip finish, because RollCards may change the faces once rolling
        // is false.
        yield return Wait.Seconds(1);

        ShowButtons(true);
        rolling = false;
    }

    private void PlayAll(string state)
    {
        foreach (var card in cards)
            card.anim.Play(state);
    }

    public sealed record CardDisplay(Image cardIMG, Animator anim)
    {
        public int cardNum { get; set; }
    }
}

/// <summary>Tells the game that the shuffle is over.</summary>
public sealed class ReadyToPickCard(GuessTheJoker guessTheJoker) : Component
{
    public void Ready() => guessTheJoker.Ready();
}
