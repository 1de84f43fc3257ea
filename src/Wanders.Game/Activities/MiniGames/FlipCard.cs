/*
 * Imitates a turning card by squeezing it to no width and swapping back for face at that moment.
 * Turn draws every stage, from 0 for face down to 1 for face up, and closing runs it backwards.
 */
namespace Wanders.Game.Activities;

/// <summary>A playing card that turns over. It lies face down whenever it is shown.</summary>
public sealed class FlipCard : Button
{
    public const string Closed = "CardClosed", FlipOpen = "CardFlipOpen", FlipClose = "CardFlipClose";

    private readonly Node body, back;

    public FlipCard(string name, Image face) : base(name)
    {
        Size = face.Size = new(272, 384);
        body = Add(new Node { Children = [Face = face, back = new Image("games/card-back") { Size = Size }] });
        Animator = Attach(new Animator(
            new Clip(Closed) { Pose = _ => Turn(0) },
            new Clip(FlipOpen, 0.4f) { Pose = Turn, Events = [(0.2f, () => AudioManager.PlaySFX("openitempopup"))] },
            new Clip(FlipClose, 0.4f) { Pose = t => Turn(1 - t) }));
    }

    public Image Face { get; }

    public Animator Animator { get; }

    private void Turn(float t)
    {
        // The angle goes from 0 to half a turn. Width is its cosine, 1, 0 and -1 at start, middle
        // and end, and the sign picks the side to show; lift is the sine, so the card is highest
        // edge-on.
        var (lift, width) = MathF.SinCos(MathF.PI * Ease.InOutSine.At(t));
        (Face.Visible, back.Visible) = (width < 0, width >= 0);
        body.Scale = new Vector2(Math.Abs(width), 1) * (1 + (0.15f * lift));
        (body.Y, body.Rotation) = (40 * lift, 6 * lift);
    }
}
