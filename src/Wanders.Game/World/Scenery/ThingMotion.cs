using static System.MathF;

namespace Wanders.Game.World;

/// <summary>Keeps its node gently moving about the position that it was given.</summary>
/// <param name="at">Where it stands, which puts it out of step with its neighbours.</param>
/// <param name="reach">Scales how far it strays.</param>
public sealed class ThingMotion(ThingData.Motions motion, Vector2 at = default, float reach = 1) : Component
{
    private const float RiseSeconds = 4, SpinDegreesPerSecond = 24;

    private float seconds = PhaseOf(at);
    private Vector2 home;

    /// <summary>A head start of up to a minute, always the same for the same point.</summary>
    public static float PhaseOf(Vector2 at) => Abs((at.X * 0.731f) + (at.Y * 0.377f)) % 60;

    protected override void OnFirstFrame() => home = Node.Position;

    protected override void OnFrame()
    {
        seconds += Time.Delta;
        switch (motion)
        {
            case ThingData.Motions.Sway:
                Node.Rotation = 3.5f * Wave(3.8f);
                break;
            case ThingData.Motions.Swing:
                Node.Rotation = 10 * Wave(2.6f);
                break;
            case ThingData.Motions.Spin:
                Node.Rotation = -seconds * SpinDegreesPerSecond % 360;
                break;
            case ThingData.Motions.Bob:
                Stray(0, 8 * Wave(2.2f));
                break;
            case ThingData.Motions.Drift:
                Stray(70 * Wave(13), 9 * Wave(4.7f));
                break;
            case ThingData.Motions.Flutter:
                Stray((55 * Wave(5.3f)) + (14 * Wave(1.7f)), (30 * Wave(3.1f)) + (9 * Wave(0.7f)));
                Node.Rotation = 12 * Wave(1.7f);
                break;
            case ThingData.Motions.Twinkle:
                Node.Alpha = 0.68f + (0.32f * Wave(2.3f));
                break;
            case ThingData.Motions.Rise:
                float risen = seconds / RiseSeconds % 1;
                Stray(7 * Wave(2.9f), 70 * risen);
                Node.Alpha = Min(1, 4 * Min(risen, 1 - risen));
                break;
        }
    }

    private float Wave(float period) => Sin(seconds * Tau / period);

    private void Stray(float x, float y) => Node.Position = home + (new Vector2(x, y) * reach);
}
