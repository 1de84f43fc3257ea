/*
 * Draws a stallholder and turns what happens in a game into words, a gesture and a sound. Every
 * line goes through Say, which swaps the text and makes the bubble pop; Congratulate and
 * Commiserate add a mood clip that goes back to Idle by itself. MiniGame calls Greet on showing
 * and one of the other two on settling, and the games call Say directly in between.
 */
namespace Wanders.Game.Activities;

/// <summary>Whoever runs a stall, with a speech bubble that always says what is going on and what to do next.</summary>
public sealed class Host : Node
{
    private readonly Script script;
    private readonly Node bubble;
    private readonly Caption words;
    private readonly Animator mood;
    /// <summary>
    /// Runs on for as long as the host lives, so a new greeting does not restart the turn of the
    /// losing lines.
    /// </summary>
    private int losses;

    public Host([Speaker] string character, Script script) : base("Host")
    {
        this.script = script;
        Picture awake = $"characters/{character}", blinking = awake.Variant("blink");
        var figure = Add(new Sprite(awake) { Zoom = 1.25f, X = -270 });
        bubble = Add(new Panel
        {
            Position = new(-70, 260),
            Pivot = Engine.Anchor.Left,
            Size = new(570, 240),
            Children =
            [
                new Panel(radius: Box.Round)
                {
                    Anchor = Engine.Anchor.BottomLeft,
                    Position = new(-14, -8),
                    Size = new(32),
                    Shadow = 0,
                },
                words = new Caption(size: 38) { Fill = Axes.Both, Size = new(-64, -36) },
            ],
        });
        // Idle shuts the eyes for the last 5% of 3.2 s, a blink of 0.16 s.
        mood = Attach(new Animator(
            new Clip("Idle", 3.2f)
            {
                Loops = true,
                Pose = t => Pose(breath: Easing.Through(t, 0, 0.025f, 0), eyesShut: t > 0.95f),
            },
            new Clip("Cheer", 0.9f) { Next = "Idle", Pose = t => Pose(hop: Easing.Through(t, 0, 50, 0, 50, 0), eyesShut: true) },
            new Clip("Sigh", 0.9f) { Next = "Idle", Pose = t => Pose(breath: Easing.Through(t, 0, -0.08f, 0), eyesShut: true) }));

        // Breath and hop fall back to 0 when a clip leaves them out, so a cut-off jump does not
        // leave the figure in the air.
        void Pose(bool eyesShut, float breath = 0, float hop = 0) =>
            (figure.Picture, figure.Scale, figure.Y) = (eyesShut ? blinking : awake, new(1, 1 + breath), hop);
    }

    /// <param name="Win">Takes the number of carrots won.</param>
    /// <param name="Losses">Said in turn, since a player hears these most.</param>
    public sealed record Script(StringT Greeting, StringT Win, params IReadOnlyList<StringT> Losses);

    public void Greet() => Say(script.Greeting);

    public void Congratulate(int carrots)
    {
        Say(script.Win.Format(carrots));
        mood.Play("Cheer");
        AudioManager.PlaySFX("gachareward");
    }

    public void Commiserate()
    {
        // With three lines the fourth loss gives 3 % 3 = 0 and starts over. The script needs at
        // least one line, since a count of 0 would throw here.
        Say(script.Losses[losses++ % script.Losses.Count]);
        mood.Play("Sigh");
        AudioManager.PlaySFX("enddialogue");
    }

    public void Say(StringT line)
    {
        words.Says = line;
        // A pop still running from the line before would otherwise go on changing the scale set
        // next.
        bubble.CancelTweens();
        bubble.Scale = new(0.88f);
        bubble.ScaleTo(1, 0.25f, Ease.OutBack);
    }
}
