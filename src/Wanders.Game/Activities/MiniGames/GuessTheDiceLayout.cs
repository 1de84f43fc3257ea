/*
 * Builds the dice stall and animates its cup, tray and total. The clips bear the names the game
 * plays, and each goes through the local Pose, which sets everything from three numbers, so a clip
 * can follow any other without leftovers. The bet buttons and the start button look at
 * game.rolling every frame and dim while the game would refuse them. Build also fills in the
 * game's animator, captions and selection nodes.
 */
namespace Wanders.Game.Activities;

internal static class GuessTheDiceLayout
{
    private const float DiceY = -110, Dimmed = 0.55f;
    private static readonly Vector2 CupDown = new(0, -170), CupUp = new(250, 130);

    public static Booth Build(GuessTheDice game)
    {
        var host = new Host("dodger", new(
            "Three perfectly ordinary dice. Have a good look, then I shake.",
            "Well called! {0} carrots, and I hardly mind at all.",
            "Not this time. Dice have no manners.",
            "So near. Well, near-ish.",
            "I shall have a word with them under the cup."));
        Node[] dice = [game.dice1.diceIMG, game.dice2.diceIMG, game.dice3.diceIMG];
        // Puts the dice at x = -160, 0 and 160, the middle one 24 lower, turned by 9, 1 and -7.
        foreach (var (i, die) in dice.Index())
            (die.Position, die.Rotation) = (new((i - 1) * 160, DiceY - (i % 2 * 24)), 9 - (i * 8));
        var cup = new Sprite("games/dice-cup");
        var sum = new Ribbon(null, Palette.Butter, 96) { Position = new(-270, 170), Width = 230 };
        var shaker = new Node { Children = [new Sprite("games/dice-tray") { Y = -150 }, .. dice, cup] };
        game.rolledValueTMP = sum.Caption;
        // The shaking clip lasts as long as the game waits before it rolls. Its lift argument
        // reaches 1 at t = 1/8, or 0.375 s, so the cup is down before the first rattle at 0.4 s;
        // the eighth comes at 2.5 s.
        game.dicesAnim = shaker.Attach(new Animator(
            new Clip("Show") { Pose = _ => Pose(lift: 1, total: 0) },
            new Clip(GuessTheDice.Revealing, 0.45f) { Pose = t => Pose(Ease.OutCubic.At(t), Ease.OutBack.At(t)) },
            new Clip(GuessTheDice.Shaking, GuessTheDice.ShakeSeconds)
            {
                Pose = t => Pose(1 - Ease.InQuad.At(t * 8), total: 0, Shake(t)),
                Events = [.. Enumerable.Range(0, 8).Select(beat => (0.4f + (beat * 0.3f), (Action)Rattle))],
            }));

        // Lift 0 covers the dice and 1 holds the cup aside, smaller and tilted. Total is the scale
        // of the sum, which is hidden at 0 and swells past full size on the way, as OutBack
        // overshoots.
        void Pose(float lift, float total, float shake = 0)
        {
            (cup.Position, cup.Rotation) = (Vector2.Lerp(CupDown, CupUp, lift), -14 * lift);
            cup.Scale = new(float.Lerp(1, 0.62f, lift));
            (shaker.Position, shaker.Rotation) = (new(46 * shake, 30 * Math.Abs(shake)), -7 * shake);
            (sum.Scale, sum.Visible) = (new(total), total > 0);
        }

        // The hook reads startBtn only when a frame runs, so the button need not exist yet while
        // this is being built.
        return new Booth(game, "Guess the Dice", "games/wall-dice", "games/table-dice", host, game.Open, game.CloseCasino)
        {
            Components = [new Hooks { EveryFrame = () => game.startBtn.Alpha = game.rolling ? Dimmed : 1 }],
            OnTable = [shaker, sum],
            OnShelf =
            [
                Bet("Smaller", "3–9", GuessTheDice.SidePrize, Palette.Sky, GuessTheDice.Bet.Small, out game.smallSelectedObj),
                Bet("Exactly", "10", GuessTheDice.EqualPrize, Palette.Plum, GuessTheDice.Bet.Equal, out game.equalSelectedObj),
                Bet("Bigger", "11–18", GuessTheDice.SidePrize, Palette.Tomato, GuessTheDice.Bet.Big, out game.bigSelectedObj),
            ],
            Purse = game.carrotAmountTMP = new Caption(),
        };

        Node Bet(StringT name, string sums, MiniGame.Prize prize, Colour fill, GuessTheDice.Bet bet, out Node token)
        {
            // The enum is cast because PlaceBet takes a plain number.
            var button = new BetButton(name, sums, prize, fill, () => game.PlaceBet((int)bet), out token);
            button.Attach(new Hooks { EveryFrame = () => button.Alpha = game.rolling ? Dimmed : 1 });
            return button;
        }
    }

    /// <summary>
    /// The first factor is 0 at both ends, which keeps the tray still as the clip starts and brings
    /// it back to its place. The sine makes about 11 swings in the clip, since 70 / 2π ≈ 11.1.
    /// </summary>
    private static float Shake(float t) => Easing.Through(t, 0, 0, 1, 1, 1, 1, 0) * MathF.Sin(t * 70);

    private static void Rattle() => AudioManager.PlaySFX("gachahitbottom");
}
