/*
 * Shows one boxer in five pictures and moves it with five clips, which the battle starts by name
 * through Animator. Each clip's pose function takes its progress, 0 to 1, and ends up in Pose,
 * which rewrites the picture, place, lean, bump and star alpha together, so none of these lingers
 * from the clip before. Attack, Block and Hurt share one length and one moment of impact, so two
 * crickets started together meet at the blow.
 */
namespace Wanders.Game.Activities;

/// <summary>A boxing cricket. It faces right, and is mirrored to stand in the other corner.</summary>
public sealed class Cricket : Node
{
    public const string Idle = "Idle", Attack = "Attack", Block = "Block", Hurt = "Hurt", Dead = "Dead";

    // One exchange, and the moment of it at which the glove lands.
    private const float Seconds = 0.7f, Impact = 0.2f;

    private readonly Sprite body;
    private readonly Node bump, stars;

    public Cricket(Picture ready)
    {
        Picture punching = ready.Variant("attack"), guarding = ready.Variant("block");
        Picture wincing = ready.Variant("hurt"), asleep = ready.Variant("dead");
        body = Add(new Sprite(ready) { Zoom = 1.1f });
        bump = Add(new Image("games/bump", 170) { Position = new(100, 220) });
        stars = Add(new Node { Position = new(-150, 270), Children = [Star(-50, -20), Star(50, -20), Star(0, 54)] });
        Animator = Attach(new Animator(
            new Clip(Idle, 0.6f) { Loops = true, Pose = t => Pose(ready, hop: 14 * MathF.Sin(t * MathF.PI)) },
            new Clip(Attack, Seconds)
            {
                Next = Idle,
                Pose = t => Pose(t is > 0.1f and < 0.55f ? punching : ready, Swing(t) * 180, Swing(t) * 24, Swing(t) * -8),
            },
            new Clip(Block, Seconds) { Next = Idle, Pose = t => Pose(guarding, Recoil(t) * -24), Events = [Sound("uibob")] },
            new Clip(Hurt, Seconds)
            {
                Next = Idle,
                Pose = t => Pose(t < Impact ? ready : wincing, Recoil(t) * -70, lean: Recoil(t) * 20, hit: Recoil(t)),
                Events = [Sound("gachahitbottom")],
            },
            new Clip(Dead, 2) { Pose = t => Fall(t, asleep), Events = [Sound("gachabox")] }));
    }

    public Animator Animator { get; }

    private static Node Star(float x, float y) => new Image("ui/star", 56) { Position = new(x, y) };

    /// <summary>
    /// Events are timed in seconds but poses in parts of a clip, hence the product: 0.2 * 0.7 =
    /// 0.14 s.
    /// </summary>
    private static (float, Action) Sound(string name) => (Impact * Seconds, () => AudioManager.PlaySFX(name));

    /// <summary>
    /// Out to full reach at Impact, then back to 0 for Idle to take over. Both branches meet at 1,
    /// so the glove does not jump; at t = 0.6 the second gives half the reach.
    /// </summary>
    private static float Swing(float t) => t < Impact ? Ease.InQuad.At(t / Impact) : Ease.InOutSine.At((1 - t) / (1 - Impact));

    private static float Recoil(float t) => Easing.Through((t - Impact) / (1 - Impact), 0, 1, 0.7f, 0.3f, 0);

    private void Fall(float t, Picture asleep)
    {
        // In a two-second clip 0.07 is again 0.14 s, the moment of the blow. The argument reaches
        // 1 at about t = 0.4.
        float down = Ease.OutBounce.At((t - 0.07f) * 3);
        // Pose hides the stars, so they can only be shown after it.
        Pose(asleep, 90 * down, 60 * down, 78 * down);
        (stars.Alpha, stars.Rotation) = (down, t * 540);
    }

    private void Pose(Picture picture, float forward = 0, float hop = 0, float lean = 0, float hit = 0)
    {
        (body.Picture, body.Position, body.Rotation) = (picture, new(forward, hop), lean);
        (bump.Scale, bump.Visible, stars.Alpha) = (new(hit), hit > 0, 0);
    }
}
