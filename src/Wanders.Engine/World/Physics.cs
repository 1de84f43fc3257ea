/*
 * Answers point and area queries by walking the node trees of the shown canvases that lie in the
 * world. The public methods differ only in the test they hand to Where. Nothing is kept between
 * calls, so each one repeats the walk.
 */
namespace Wanders.Engine;

/// <summary>Finds shown colliders. Results come front to back; a tag narrows the search.</summary>
public static class Physics
{
    public static Collider? At(Vector2 worldPoint, string? tag = null) => AllAt(worldPoint, tag).FirstOrDefault();

    public static List<Collider> AllAt(Vector2 worldPoint, string? tag = null) => Where(bounds => bounds.Contains(worldPoint), tag);

    public static List<Collider> Overlapping(Rect worldArea, string? tag = null) => Where(bounds => bounds.Overlaps(worldArea), tag);

    private static List<Collider> Where(Func<Rect, bool> test, string? tag)
    {
        List<Collider> found = [];
        foreach (var canvas in Stage.Current.ShownCanvases)
        {
            if (canvas.InWorld)
                Search(canvas);
        }
        // Search adds a parent before its children and earlier siblings before later ones;
        // reversed, the frontmost comes first.
        found.Reverse();
        return found;

        void Search(Node node)
        {
            // Without a tag, the collider's tag is compared with itself and so always matches.
            if (node.Get<Collider>() is { IsRunning: true } collider && (tag ?? collider.Tag) == collider.Tag && test(collider.Bounds))
                found.Add(collider);
            for (int i = 0; i < node.Children.Count; i++)
            {
                // A hidden child takes its whole subtree out of the search.
                if (node.Children[i] is { Visible: true } child and not Canvas)
                    Search(child);
            }
        }
    }
}
