namespace Wanders.Game.Home;

public sealed partial class PhotoManager : IWheelHandler
{
    /// <summary>Half the height of the view, in world units, at either end of the zoom.</summary>
    public const float Closest = 0.5f, Widest = 2;

    private const float ZoomPerNotch = 0.15f;

    public Slider zoomSlider = null!;

    /// <summary>The square of the world that is in the frame.</summary>
    public Collider scanRegion = null!;
    public Vector2 minBounds, maxBounds;

    /// <summary>World units for each pixel that a finger moves, and that it leads by.</summary>
    public float zoomSpeed = 0.001f, panSpeed = 0.001f;
    public float minPinchMovement = 5;

    private readonly DragLead lead = new(7.5f * Time.Delta);
    private float initialPinchDistance;

    public Collider? coll { get; private set; }

    public bool sliderInput { get; private set; }

    public float zoomValue => photoCamera.OrthographicSize;

    public void UpdateSliderBool(bool state)
    {
        sliderInput = state;
        lead.Stop();
    }

    /// <summary>Every way of zooming moves the slider, and so comes here.</summary>
    public void UpdateZoomValue()
    {
        photoCamera.OrthographicSize = zoomSlider.Value;
        BoundaryChecker();
    }

    public void OnWheel(float notches)
    {
        if (isTakingPhoto)
            zoomSlider.Value -= notches * ZoomPerNotch;
    }

    public void MoveCamera()
    {
        var touches = Input.Current.Touches;
        if (touches is [var first, var second])
            Pinch(first, second);
        else
            lead.Follow(touches.Count == 1 ? touches : []);
        if (lead.dragging)
            photoCamera.Position -= SaveManager.data.panSpeed * panSpeed * lead.touchDeltaPosition;
    }

    public void BoundaryChecker()
    {
        var half = new Vector2(photoCamera.HalfWidth, zoomValue);
        photoCamera.Position = Vector2.Max(minBounds + half, Vector2.Min(maxBounds - half, photoCamera.Position));
        scanRegion.Node.Position = photoCamera.Position;
        scanRegion.Node.Size = 2 * half * Camera.PixelsPerUnit;
    }

    protected override void OnFrame()
    {
        if (!isTakingPhoto || sliderInput)
            return;
        MoveCamera();
        BoundaryChecker();
    }

    protected override void OnHide() => sliderInput = false;

    private void KeepWithin(Collider border)
    {
        coll = border;
        (minBounds, maxBounds) = border.Bounds;
        photoCamera.Position = border.Bounds.Centre;
    }

    private void Pinch(Touch first, Touch second)
    {
        // The view holds still during a pinch, and the finger that outlasts it starts a drag of its own.
        lead.Begin(first.IsOver ? second.Position : first.Position);

        float distance = Vector2.Distance(first.Position, second.Position);
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            initialPinchDistance = distance;
        if (Math.Abs(distance - initialPinchDistance) < minPinchMovement)
            return;
        zoomSlider.Value -= (distance - initialPinchDistance) * zoomSpeed;
        initialPinchDistance = distance;
    }
}
