namespace Wanders.Game.World;

// The camera moves by the pointer's lead over an anchor that chases it, and glides on while that lead dies away.
public sealed partial class SceneController
{
    private const float Chase = 7.5f * Time.Delta;

    /// <summary>The camera goes exactly as far as the anchor does, which keeps the ground under the pointer.</summary>
    public float panSpeed = Chase / Camera.PixelsPerUnit;

    public bool canPanCamera = true;

    /// <summary>The place's border, and the one that photo mode keeps to.</summary>
    public Collider coll = null!, pModeBorder = null!;

    /// <summary>The corners of what the camera may show: the place's, or the map's while that is open.</summary>
    public Vector2 minBounds, maxBounds;

    private readonly DragLead lead = new(Chase);
    private float distA;
    private bool touchedLastFrame;

    /// <summary>Stays set through the glide, until the next press.</summary>
    public bool dragging => lead.dragging;

    /// <summary>Jumps sideways; the camera keeps its height.</summary>
    public void TeleportCamera(Vector2 targetPosition)
    {
        Camera.Main.X = targetPosition.X;
        lead.Stop();
    }

    public void ResetPanCamera()
    {
        if (Input.Current.Touches is [var finger])
            lead.Begin(finger.Position);
    }

    public void StageBoundary()
    {
        (minBounds, maxBounds) = coll.Bounds;
        distA = Camera.Main.HalfWidth;
    }

    public void MoveCamera()
    {
        var touches = Input.Current.Touches;
        if (!canPanCamera || FurnitureInventory.instance is { IsBeingPressed: true })
        {
            // Or the last drag would stay in the way of every tap.
            if (Input.Current.Pressed)
                ResetPanCamera();
            return;
        }
        touchedLastFrame = touches.Count > (touchedLastFrame ? 0 : 1);
        if (touchedLastFrame)
            return;
        lead.Follow(touches);
        DecorateInputSystem.instance?.hasDragged |= lead.IsPulling && Input.Current.Held;
        if (dragging)
            Camera.Main.X -= panSpeed * lead.touchDeltaPosition.X * Save.panSpeed;
    }

    public void BoundaryChecker()
    {
        if (canPanCamera)
            Camera.Main.X = Math.Max(minBounds.X + distA, Math.Min(maxBounds.X - distA, Camera.Main.X));
    }
}
