/*
 * Builds the booth for the card game and hands BigOrSmall the nodes, captions and animators it
 * drives. One animator turns the card over and the other moves it from the deck to its place, so
 * the game can flip it first and slide it afterwards. The row of numbers and the ring that marks
 * the result share PebbleX, which keeps them in line.
 */
namespace Wanders.Game.Activities;

internal static class BigOrSmallLayout
{
    /// <summary>
    /// Pebbles are 76 wide, so this leaves 12 between neighbours, and the eleven centres run from
    /// -440 to 440.
    /// </summary>
    private const float PebblePitch = 88;
    private static readonly Vector2 Deck = new(-190, 70), Drawn = new(190, 70);

    public static Booth Build(BigOrSmall game)
    {
        var host = new Host("kiki", new(
            "Smaller than five, or bigger? Choose, then I turn the card!",
            "Squawk! {0} carrots for the clever one!",
            "Oh, coconuts. Not that one.",
            "The tide will turn. It does that twice a day.",
            "I would have guessed the same, and I shuffled them."));
        var card = new FlipCard("Card", new Image("games/card-front")
        {
            Children =
            [
                game.currentCardTMP = new Caption(size: 140) { Y = 74, Size = new(220, 190), Wraps = false },
                game.currentCardIMG = new Image(size: 150) { Y = -74 },
            ],
        });
        // A ring round the drawn number's pebble, narrow enough to keep off the numbers beside it. It slides there
        // from the middle, so it lies beneath the pebbles, to pass behind the numbers on its way.
        var marker = new Panel(Colour.Clear, Box.Round) { Size = new(92), Shadow = 0, OutlineWidth = 9 };
        game.currentCardAnim = card.Animator;
        // The first clip puts the card back on the deck and clears the ring. The second reads
        // currentNum as it plays, so the card must be drawn before it starts. Its ring slides out
        // from the middle: for an 8 it ends at 264, and for a 5 it stays at 0. Its alpha reaches 1
        // a quarter of the way through.
        game.anim = new Animator(
            new Clip(BigOrSmall.Dealing) { Pose = _ => (card.Position, card.Rotation, marker.Alpha) = (Deck, 0, 0) },
            new Clip(BigOrSmall.Dealt, 0.45f)
            {
                Pose = t =>
                {
                    (card.Position, card.Rotation) = (Vector2.Lerp(Deck, Drawn, Ease.OutBack.At(t)), Easing.Through(t, 0, -9, 0));
                    (marker.X, marker.Alpha) = (PebbleX(game.currentNum) * Ease.OutCubic.At(t), t * 4);
                },
            });

        // The bet buttons hand their tokens back through out parameters, and Select shows one of
        // the three. The ranges on them are plain text, so a change to Middle or Highest has to be
        // made there as well.
        return new Booth(game, "Big or Small", "games/wall-beach", "games/table-beach", host, game.Open, game.CloseMiniGame)
        {
            OnTable =
            [
                new Patch
                {
                    // Marks the spot where the Dealt clip sets the card down, so both use Drawn.
                    Position = Drawn,
                    Size = new(280, 380),
                    Colour = Palette.Biscuit.WithAlpha(0.4f),
                    OutlineColour = Palette.Wood,
                },
                new Sprite("games/card-back") { Position = Deck, Rotation = 8 },
                new Sprite("games/card-back") { Position = Deck, Rotation = -4 },
                new Node { Y = -230, Children = [marker, .. Enumerable.Range(0, BigOrSmall.Highest + 1).Select(Pebble)] },
                new Node { Components = [game.anim], Children = [card] },
            ],
            OnShelf =
            [
                new BetButton("Smaller", "0–4", BigOrSmall.SidePrize, Palette.Sky, game.SelectSmall, out game.smallToken),
                new BetButton("Exactly", "5", BigOrSmall.EqualPrize, Palette.Plum, game.SelectSame, out game.equalToken),
                new BetButton("Bigger", "6–10", BigOrSmall.SidePrize, Palette.Tomato, game.SelectBig, out game.bigToken),
            ],
            Purse = game.carrotsAmount = new Caption(),
        };
    }

    /// <summary>
    /// Measured from Middle, which puts 5 at zero: 2 gives -264 and 8 gives 264. The row is centred
    /// because Middle is half of Highest.
    /// </summary>
    private static float PebbleX(int number) => (number - BigOrSmall.Middle) * PebblePitch;

    /// <summary>A number in the colour of the bet that it wins.</summary>
    private static Node Pebble(int number) => new Box
    {
        X = PebbleX(number),
        Size = new(76),
        Radius = Box.Round,
        Colour = BigOrSmall.SideOf(number) switch
        {
            BigOrSmall.Selection.Smaller => Palette.Sky,
            BigOrSmall.Selection.Equal => Palette.Plum,
            _ => Palette.Tomato,
        },
        Children = [new Caption(size: 40) { Text = $"{number}", Width = 70, Colour = Colour.White }],
    };
}
