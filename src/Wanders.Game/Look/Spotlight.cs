namespace Wanders.Game.Look;

/// <summary>
/// Dims the screen but for one thing, points at it and says why. Only a click on that thing does anything, and puts the
/// spotlight out. It starts hidden, and belongs on a canvas of the screen.
/// </summary>
public sealed class Spotlight : Node
{
    private const float Margin = 34, WordsAway = 290, EdgeRoom = 380;

    private readonly Button hole;
    private readonly Ribbon words;

    public Spotlight(string name, StringT says, Action click) : base(name)
    {
        (Fill, TapTarget, Visible) = (Axes.Both, true, false);
        hole = Add(new Hole(() =>
        {
            Hide();
            click();
        }));
        words = Add(new Ribbon(says, Palette.Butter, 40) { Size = new(680, 100) });
        Attach(new Animator(new Clip("Close in", 0.45f) { Pose = t => Alpha = t }));
        Attach(new Hooks { Shown = Follow, EveryFrame = Follow });
    }

    /// <summary>On the screen or in the world.</summary>
    public Node? Target { get; set; }

    private void Follow()
    {
        if (Target is not { IsDestroyed: false })
            return;
        var area = Target.ScreenBounds;
        float radius = (Math.Max(area.Width, area.Height) / 2) + Margin;
        (hole.Position, hole.Size) = (area.Centre - Screen.Centre, new(2 * radius));
        float reach = Screen.Centre.X - EdgeRoom;
        words.Position = new(Math.Clamp(hole.X, -reach, reach), hole.Y + (hole.Y > 0 ? -WordsAway : WordsAway));
        // Near an edge the glove comes from the other side, to stay on the screen.
        hole.Scale = new(hole.X > reach ? -1 : 1, area.Centre.Y < EdgeRoom ? -1 : 1);
    }

    /// <summary>A round button, with dusk all around it.</summary>
    public sealed class Hole : Button
    {
        public Hole(Action click) : base("Spotlit", click) => Add(new Pointing { Position = new(16, -16) });

        // The dusk is one ring, thick enough to reach every corner.
        protected override void Draw(Painter painter)
        {
            painter.Outline(Bounds.Grown(Screen.Height), Palette.Dusk, 2 * Screen.Height, Round);
            painter.Outline(Bounds, Palette.Butter, 8, Round);
        }
    }
}
