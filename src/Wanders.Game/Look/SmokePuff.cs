namespace Wanders.Game.Look;

/// <summary>A ring of little clouds that billows out from its position, and then destroys itself.</summary>
public sealed class SmokePuff : Node
{
    private const int Clouds = 7;
    private const float Seconds = 0.55f, Rise = 30;

    /// <param name="reach">How far the clouds travel, in pixels, across and up.</param>
    public SmokePuff(Vector2? reach = null, float cloudSize = 110) : base("Smoke")
    {
        var extent = reach ?? new Vector2(90);
        for (int i = 0; i < Clouds; i++)
            Add(new Image("ui/puff", cloudSize * (i % 2 == 0 ? 1 : 0.75f)) { Rotation = 50 * i });

        Attach(new Animator(new Clip("Billow", Seconds) { Pose = t => Billow(extent, t), Ended = Destroy }));
    }

    private void Billow(Vector2 extent, float t)
    {
        for (int i = 0; i < Clouds; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Clouds);
            Children[i].Position = (new Vector2(cos, sin) * extent * Ease.OutCubic.At(t)) + new Vector2(0, Rise * t);
            Children[i].Scale = new(Easing.Through(t, 0.6f, 1, 0.8f, 0));
        }
    }
}
