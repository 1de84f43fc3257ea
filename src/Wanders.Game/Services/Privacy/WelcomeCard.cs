namespace Wanders.Game.Services;

/// <summary>One question to a newcomer, on a card that fits under the game's title.</summary>
public class WelcomeCard : Panel
{
    public WelcomeCard(Picture picture, StringT heading, StringT? message = null) : base(Palette.Paper, 56)
    {
        (Size, Y, TapTarget) = (new(920, 860), -130, true);
        Portrait = Add(new Image(picture, 230) { Anchor = Engine.Anchor.Top, Y = -155 });
        Add(new Caption(heading, 54) { Size = new(820, 90), Y = 110 });
        Message = Add(new Caption(message) { Size = new(800, 250), Y = -70, Colour = Palette.Latte });
        Attach(new Animator(
            new Clip("Arrive", 0.45f) { Pose = Arrive, Next = "Sway" },
            new Clip("Sway", 3) { Loops = true, Pose = t => Portrait.Rotation = Easing.Through(t, 0, 3, 0, -3, 0) }));
    }

    public Image Portrait { get; }

    public Caption Message { get; }

    public IReadOnlyList<Node> Answers
    {
        init => Add(new Row { Anchor = Engine.Anchor.Bottom, Y = 110, Spacing = 36, Children = value });
    }

    // Dead until it has arrived, or a double click on one card would answer the next.
    private void Arrive(float t) =>
        (Alpha, Scale, Interactable) = (Math.Min(1, t * 3), new(float.Lerp(0.9f, 1, Ease.OutBack.At(t))), t >= 1);
}
