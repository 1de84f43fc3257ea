namespace Wanders.Game.World;

/// <summary>How far the first finger is ahead of an anchor that chases it. After the release the lead dies away.</summary>
/// <param name="chase">The part of the lead that the anchor makes up in a step.</param>
public sealed class DragLead(float chase)
{
    private const float Threshold = 5;

    private Vector2 mousePos;

    /// <summary>The lead, in pixels.</summary>
    public Vector2 touchDeltaPosition { get; private set; }

    /// <summary>The lead has passed the threshold since the last press.</summary>
    public bool dragging { get; private set; }

    public bool IsPulling => touchDeltaPosition.Length() > Threshold;

    public void Begin(Vector2 position) => (mousePos, touchDeltaPosition, dragging) = (position, Vector2.Zero, false);

    public void Stop() => touchDeltaPosition = Vector2.Zero;

    public void Follow(IReadOnlyList<Touch> touches)
    {
        if (touches.Count == 0)
        {
            touchDeltaPosition *= 1 - chase;
        }
        else if (touches[0].Phase == TouchPhase.Began)
        {
            Begin(touches[0].Position);
        }
        else if (!touches[0].IsOver)
        {
            touchDeltaPosition = touches[0].Position - mousePos;
            dragging |= IsPulling;
            mousePos += touchDeltaPosition * chase;
        }
    }
}
