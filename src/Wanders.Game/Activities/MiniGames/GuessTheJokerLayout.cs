/*
 * Builds the card stall and moves the cards, with Rest and Shuffle placing each from its index and
 * the clip's progress. When the shuffle ends it calls ReadyToPickCard.Ready, and the Rest clip
 * that follows sees readyToPickCard and makes the cards bob. Rest leaves rotation and scale alone,
 * so it depends on Shuffle bringing both back to normal at its end.
 */
namespace Wanders.Game.Activities;

internal static class GuessTheJokerLayout
{
    private const int Cards = 3, Laps = 3;
    private const float Pitch = 306;

    public static Booth Build(GuessTheJoker game)
    {
        var host = new Host("dodger", new(
            "Two turnips and one golden joker. Find him and I pay double.",
            "There he is! {0} carrots. Were you watching my paws?",
            "A turnip. Very good for you, I hear.",
            "Shh. You have woken the turnip.",
            "He was right next door. He usually is."));
        // Each click passes on its own i, which PickCards uses as an index into game.cards, so
        // that list must keep this order.
        FlipCard[] cards =
        [
            .. Enumerable.Range(0, Cards)
                .Select(i => new FlipCard($"Card {i + 1}", new Image(GuessTheJoker.shit)) { Click = () => game.PickCards(i) }),
        ];
        var shuffled = new ReadyToPickCard(game);
        game.cards = [.. cards.Select(card => new GuessTheJoker.CardDisplay(card.Face, card.Animator))];
        // The five swishes fall at 0.3 s to 1.5 s of the two-second shuffle.
        game.cardsAnim = new Animator(
            new Clip("Rest", 1.2f) { Loops = true, Pose = t => Rest(cards, t, beckon: game.readyToPickCard) },
            new Clip(GuessTheJoker.Shuffling, 2)
            {
                Pose = t => Shuffle(cards, t),
                Events = [.. Enumerable.Range(1, 5).Select(beat => (beat * 0.3f, (Action)Swish))],
                Ended = shuffled.Ready,
                Next = "Rest",
            });

        // The turnip's legend gets the default Prize, which is 0 carrots.
        return new(game, "Guess the Joker", "games/wall-joker", "games/table-joker", host, game.RollCards, game.CloseMiniGame)
        {
            OnTable = [new Node("Deck") { Y = 20, Components = [game.cardsAnim, shuffled], Children = cards }],
            OnShelf = [Legend(GuessTheJoker.goldenCarrot, GuessTheJoker.Win), Legend(GuessTheJoker.shit, default)],
            Purse = game.carrotTMP = new Caption(),
        };
    }

    /// <summary>
    /// Centres the row on 0: three cards stand at -306, 0 and 306. Dividing by 2f would keep an
    /// even number centred too.
    /// </summary>
    private static Vector2 Place(int card) => new((card - ((Cards - 1) / 2f)) * Pitch, 0);

    /// <summary>The cards lie still, or bob in a wave while one is to be picked.</summary>
    private static void Rest(FlipCard[] cards, float t, bool beckon)
    {
        for (int i = 0; i < cards.Length; i++)
        {
            // Runs between 0 and 28, never below the resting place. One loop is one whole wave, so
            // it repeats without a jump, and each card trails its neighbour by one radian.
            float bob = beckon ? 14 * (1 + MathF.Sin((t * MathF.Tau) - i)) : 0;
            // Covers 30% of the remaining way on each call, so the bobbing starts and stops
            // softly: from 28 down to 0 it passes 19.6, then 13.7.
            cards[i].Position = Place(i) with { Y = float.Lerp(cards[i].Y, bob, 0.3f) };
        }
    }

    /// <summary>The cards leave their places, chase each other round a ring, and settle again.</summary>
    private static void Shuffle(FlipCard[] cards, float t)
    {
        // Zero at both ends, so the cards leave from and return to their exact places.
        float away = Easing.Through(t, 0, 1, 1, 1, 1, 0);
        for (int i = 0; i < cards.Length; i++)
        {
            // The cards keep a third of a turn apart on the ring. Card 0 starts at angle 0, which
            // is x = -270, close to its own place on the left.
            var (sin, cos) = MathF.SinCos(MathF.Tau * ((Laps * Ease.InOutSine.At(t)) + ((float)i / Cards)));
            cards[i].Position = Vector2.Lerp(Place(i), new(-270 * cos, 110 * sin), away);
            (cards[i].Rotation, cards[i].Scale) = (16 * cos * away, new(1 - (0.2f * away)));
        }
    }

    private static void Swish() => AudioManager.PlaySFX("uibob");

    private static Node Legend(Picture card, MiniGame.Prize prize) => new Patch
    {
        Size = new(340, 180),
        Children = [new Image(card, 150) { X = -90 }, new PrizeTag(prize) { X = 66 }],
    };
}
