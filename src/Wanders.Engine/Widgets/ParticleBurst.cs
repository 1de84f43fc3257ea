namespace Wanders.Engine;

/// <summary>Scatters pictures from its position, draws them one by one into a target, and then destroys itself.</summary>
public sealed class ParticleBurst : Node
{
    private int flying;

    public ParticleBurst(Picture picture, int count, Node target, float particleSize = 96) =>
        Attach(new Hooks { Shown = () => Launch(picture, count, target, particleSize) });

    /// <summary>How far the particles scatter, in pixels.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Called as each particle reaches the target.</summary>
    public Action? Arrived { get; init; }

    private void Launch(Picture picture, int count, Node target, float particleSize)
    {
        if (Children.Count > 0)
            return;
        flying = count;
        for (int i = 0; i < count; i++)
        {
            var particle = Add(new Image(picture, particleSize) { Rotation = Rng.Range(-40f, 40f) });
            var scattered = Rng.InUnitDisc() * Spread;
            particle.MoveTo(scattered, 0.35f, Ease.OutCubic);
            particle.Tween(0, 1, 0.55f, t => particle.Position = Vector2.Lerp(scattered, ScreenToLocal(target.ScreenPosition), t), Ease.InCubic)
                .After(0.35f + (0.5f * i / count))
                .Then(() => Land(particle));
        }
        if (count <= 0)
            Destroy();
    }

    private void Land(Node particle)
    {
        particle.Hide();
        Arrived?.Invoke();
        if (--flying == 0)
            Destroy();
    }
}
