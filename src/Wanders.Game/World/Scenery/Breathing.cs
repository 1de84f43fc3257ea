namespace Wanders.Game.World;

/// <summary>Makes a character's picture breathe and blink.</summary>
/// <param name="at">Where it stands, so that no two do so together.</param>
public sealed class Breathing(Vector2 at = default) : Component
{
    private const float BreathSeconds = 3.2f, BlinkEvery = 4.3f, BlinkSeconds = 0.14f;

    private float seconds = ThingMotion.PhaseOf(at) + 1;
    private Picture? eyesOpen, eyesShut;

    protected override void OnFrame()
    {
        seconds += Time.Delta;
        float breath = MathF.Sin(seconds * MathF.Tau / BreathSeconds);
        Node.Scale = new(1 - (0.008f * breath), 1 + (0.016f * breath));

        if (Node is not PictureNode { Picture: { } shown } figure)
            return;
        // Someone may have given it another pose since the last frame.
        if (shown != eyesOpen && shown != eyesShut)
            (eyesOpen, eyesShut) = (shown, shown.Variant("blink"));
        figure.Picture = seconds % BlinkEvery < BlinkSeconds ? eyesShut : eyesOpen;
    }
}
