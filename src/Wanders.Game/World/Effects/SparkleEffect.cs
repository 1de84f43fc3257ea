/*
 * Keeps one node twinkling. Each round of Sparkle picks a random spot and random timings, and the
 * end of its shrinking tween calls Sparkle again, so the loop runs on tweens alone.
 */
namespace Wanders.Game.World;

/// <summary>Swells and shrinks away, again and again, each time somewhere else in its area.</summary>
public sealed class SparkleEffect : Component
{
    public bool useDefaultSize = true;
    public Vector2 defaultSize = Vector2.One;
    public Vector2 minVector = new(-100, -70), maxVector = new(100, 70);

    protected override void OnFirstFrame()
    {
        if (useDefaultSize)
            defaultSize = Node.Scale;
        Sparkle();
    }

    private void Sparkle()
    {
        Node.CancelTweens();
        Node.Position = new(Rng.Range(minVector.X, maxVector.X), Rng.Range(minVector.Y, maxVector.Y));
        (Node.Scale, Node.Alpha) = (Vector2.Zero, 0);
        int shrinking = Rng.Range(1, 3), growing = Rng.Range(1, 3);
        // The fade takes the shorter of the two times: growing for 2 and shrinking for 1, the node
        // is opaque halfway through its growth.
        Node.FadeTo(1, Math.Min(growing, shrinking), Ease.OutSine);
        Node.ScaleTo(defaultSize, growing, Ease.OutSine);
        Node.ScaleTo(0, shrinking, Ease.OutSine).After(growing).Then(Sparkle);
    }
}
