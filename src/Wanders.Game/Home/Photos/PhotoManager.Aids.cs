/*
 * Measures a subject, checks whether it fits the main camera and moves the photo camera towards
 * it. MoveCameraToPosition runs these steps in turn and ends with an outline;
 * CheckCollidersInSphere stands apart and only logs. Results go to the log.
 */
namespace Wanders.Game.Home;

// For trying out framings while developing. No control calls these.
public sealed partial class PhotoManager
{
    private const int MostHits = 10;

    /// <summary>Around every picture at or below a node.</summary>
    public static Rect CalculateWorldSpaceBounds(Node subject)
    {
        var all = subject.All<PictureNode>().ConvertAll(picture => picture.GlobalBounds);
        // Aggregate without a seed throws on an empty list, hence the count. Boxes (0,0)-(2,1) and
        // (1,-1)-(3,0.5) join to (0,-1)-(3,1).
        if (all.Count > 0)
            return all.Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        Log.Warning("No renderers found in the specified world space transform and its children.");
        return default;
    }

    public static Vector2[] GetBoundsCorners(Rect bounds) =>
        [bounds.Min, new(bounds.Max.X, bounds.Min.Y), new(bounds.Min.X, bounds.Max.Y), bounds.Max];

    /// <summary>
    /// Both shapes are upright rectangles, so four corners inside mean that the whole is inside.
    /// </summary>
    public static bool AreBoundsInsideCamera(Rect bounds) => GetBoundsCorners(bounds).All(Camera.Main.Bounds.Contains);

    public static void CheckCollidersInSphere(Collider collider)
    {
        // The search uses the collider's bounding rectangle, and leaves out the collider itself
        // before counting to ten.
        foreach (var hit in Physics.Overlapping(collider.Bounds).Where(other => other != collider).Take(MostHits))
            Log.Info($"Collider hit: {hit.Node.Name}");
    }

    public void MoveCameraToPosition(Node subject)
    {
        var bounds = CalculateWorldSpaceBounds(subject);
        bool inside = AreBoundsInsideCamera(bounds);
        Log.Info($"result: {inside}");
        if (!inside)
            return;
        var towards = bounds.Centre - photoCamera.Position;
        // Normalising a zero vector gives NaN, hence the threshold. The step depends on the
        // subject's size, not its distance: bounds of 3 by 4 have a diagonal of 5, so it is 1.5 *
        // 6 = 9 sideways or 6.3 straight up.
        if (towards.Length() > 1e-5f)
            photoCamera.Position += Vector2.Normalize(towards) * new Vector2(1, 0.7f) * 1.5f * (bounds.Size.Length() + 1);
        DebugDrawBounds(bounds);
    }

    public void DebugDrawBounds(Rect bounds)
    {
        // Bounds are in world units but a node's size is in pixels, so only the size is converted.
        var outline = new Box
        {
            Size = bounds.Size * Camera.PixelsPerUnit, Colour = Colour.Clear,
            OutlineColour = Colour.Hex(0xff0000), OutlineWidth = 3,
        };
        var canvas = Node.Add(new Canvas("Debug bounds", Layer.Map)
        {
            InWorld = true, Position = bounds.Centre, Children = [outline],
        });
        canvas.Delay(1, canvas.Destroy);
    }
}
