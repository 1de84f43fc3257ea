/*
 * Builds the slot machine and draws its three clips through one local Pose. That takes laps, which
 * drives the lights and whirling reels, and stopped, which is -1 while all spin, 1 while all rest,
 * and runs from 0 to 1 as they land one by one. The game plays the clips by name, and the stopping
 * clip goes on to the resting one, which leaves the reels landed.
 */
namespace Wanders.Game.Activities;

internal static class JackPotLayout
{
    // In parts of the stopping clip: the wait from one reel to the next, and how long each takes to land.
    private const float Stagger = 0.35f, Landing = 0.25f;
    /// <summary>
    /// The negative scale turns the lever upside down, so it points downwards when pulled.
    /// </summary>
    private const float LapsPerSecond = 3, LeverPulled = -0.7f;

    public static Booth Build(JackPot game)
    {
        var host = new Host("dodger", new(
            "Three alike in the middle row wins. Give the lever a pull!",
            "Jackpot! {0} carrots! Mind your toes.",
            "Nothing. It does enjoy the exercise, though.",
            "A lovely fruit salad, but no prize.",
            "She is only warming up."));
        Picture lit = "games/cabinet", blinking = lit.Variant("blink");
        var cabinet = new Sprite(lit);
        var lever = new Sprite("games/lever") { Y = -110 };
        Reel[] reels = [new(game) { X = -232 }, new(game), new(game) { X = 232 }];
        // A spinning loop is one lap in a third of a second, and stopping goes on at three laps a
        // second, so the speed does not change. The stopping clip lasts 1 s, so parts of it equal
        // seconds and the clunks at 0, 0.35 and 0.7 s fall as each reel lands.
        game.anim = new Animator(
            new Clip(JackPot.Resting, 1) { Loops = true, Pose = t => Pose(t, stopped: 1) },
            new Clip(JackPot.Spinning, 1 / LapsPerSecond) { Loops = true, Pose = t => Pose(t, stopped: -1) },
            new Clip(JackPot.Stopping, 1)
            {
                Pose = t => Pose(t * LapsPerSecond, stopped: t),
                Events = [.. reels.Select((_, i) => (i * Stagger, (Action)Clunk))],
                Next = JackPot.Resting,
            });

        void Pose(float laps, float stopped)
        {
            cabinet.Picture = laps % 1 < 0.5f ? lit : blinking;
            // Goes a fifth of the remaining way on each call, so the lever glides: from 1 it
            // passes 0.66, then 0.388 on its way to -0.7.
            lever.Scale = new(1, float.Lerp(lever.Scale.Y, stopped < 0 ? LeverPulled : 1, 0.2f));
            for (int i = 0; i < reels.Length; i++)
            {
                // The third reel whirls until 0.7 and has landed by 0.95, just inside the clip. At
                // rest stopped is 1, so Land also gets values above 1, such as 4 for the first
                // reel.
                if (stopped < i * Stagger)
                    reels[i].Whirl(laps + (i * Stagger));
                else
                    reels[i].Land((stopped - (i * Stagger)) / Landing);
            }
        }

        return new Booth(game, "Jackpot", "games/wall-jackpot", "games/table-jackpot", host, game.Roll, game.CloseMachine)
        {
            OnTable =
            [
                new Node("Machine")
                {
                    Y = -10,
                    Components = [game.anim],
                    Children =
                    [
                        new Panel(Palette.Butter, 16) { Position = new(430, -20), Size = new(90, 50), Shadow = 0 },
                        cabinet,
                        .. reels,
                        new Sprite("games/pay-line"),
                        new Button("Lever", game.Roll) { Position = new(470, 90), Size = new(120, 340), Children = [lever] },
                    ],
                },
            ],
            OnShelf = [.. JackPot.icons.Zip(JackPot.Prizes, Payout)],
            Purse = game.carrotsAmountTMP = new Caption(),
        };
    }

    private static void Clunk() => AudioManager.PlaySFX("gachahitbottom");

    /// <summary>
    /// The second argument of Range is a count, so this gives -1, 0 and 1 and puts the three icons
    /// at x = -50, 0 and 50.
    /// </summary>
    private static Node Payout(Picture icon, MiniGame.Prize prize) => new Panel(radius: 32)
    {
        Size = new(188, 170),
        Children =
        [
            .. Enumerable.Range(-1, 3).Select(i => new Image(icon, 72) { Position = new(i * 50, 34) }),
            new PrizeTag(prize) { Y = -40 },
        ],
    };
}
