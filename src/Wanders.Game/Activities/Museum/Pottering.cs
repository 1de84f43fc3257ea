/*
 * Walks a node about its starting point, resting between walks. OnFirstFrame passes that point to
 * Potter, which picks each target around it and not around the current spot, so the walks cannot
 * add up to a drift.
 */
using System.Collections;

namespace Wanders.Game.Activities;

/// <summary>Waddles about near where it was put, with a rest after each little walk.</summary>
public sealed class Pottering : Component
{
    private const float Reach = 42, PixelsPerSecond = 30, StepsPerPixel = 0.09f, WaddleDegrees = 7;

    protected override void OnFirstFrame() => Run(Potter(Node.Position));

    private IEnumerator Potter(Vector2 home)
    {
        while (true)
        {
            var (from, to) = (Node.Position, home + (Rng.InUnitDisc() * Reach));
            // Rounded up to whole sways, so that the sine ends at zero and the node stands
            // upright: 50 pixels give 4.5, hence 5 sways.
            float length = Vector2.Distance(from, to), steps = MathF.Ceiling(length * StepsPerPixel);
            Node.Scale = new(to.X > from.X ? -1 : 1, 1);
            yield return Wait.Over(length / PixelsPerSecond, t =>
                (Node.Position, Node.Rotation) = (Vector2.Lerp(from, to, t), WaddleDegrees * MathF.Sin(t * steps * MathF.Tau)));
            yield return Wait.Seconds(Rng.Range(0.4f, 2.5f));
        }
    }
}
