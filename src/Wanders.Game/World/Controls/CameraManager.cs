namespace Wanders.Game.World;

/// <summary>A plainer, brisker pan for a camera that has no place around it.</summary>
public sealed class CameraManager(Camera thisCam) : Component
{
    public bool NoScroll;
    public float panSpeed = 0.002f;

    private readonly DragLead lead = new(15 * Time.Delta);

    /// <summary>Keeps the view between two edges, or pins its centre to the first. True if that moved it.</summary>
    public bool BorderCheck(float min, float max, bool fixedPosition)
    {
        if (fixedPosition)
            thisCam.X = min;
        else if (thisCam.Bounds.Min.X < min)
            thisCam.X = min + thisCam.HalfWidth;
        else if (thisCam.Bounds.Max.X > max)
            thisCam.X = max - thisCam.HalfWidth;
        else
            return false;
        lead.Stop();
        return true;
    }

    public bool LocationCheck() => false;

    protected override void OnFrame()
    {
        if (NoScroll)
            return;
        lead.Follow(Input.Current.Touches);
        if (lead.dragging)
            thisCam.X -= panSpeed * lead.touchDeltaPosition.X;
    }
}
