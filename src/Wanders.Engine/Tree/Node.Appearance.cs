namespace Wanders.Engine;

// Every node is also a group: what is set here holds for all that lies below it.
public partial class Node
{
    /// <summary>Only affects drawing: a node at 0 still takes taps.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Tints this branch, down to any node that names a material of its own.</summary>
    public Material? Material { get; set; }

    /// <summary>A sign for the player and no part of the scenery: only the main camera sees this branch.</summary>
    public bool IsMarker { get; set; }

    /// <summary>Children are neither drawn nor hit outside this node's rectangle.</summary>
    public bool Masks { get; set; }

    /// <summary>The corner radius of the mask.</summary>
    public float MaskRadius { get; set; }

    /// <summary>A tap on this node's rectangle stops here, instead of reaching what lies behind.</summary>
    public bool TapTarget { get; set; }

    /// <summary>When false, controls in this branch still stop taps but do not react to them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps pass through this whole branch.</summary>
    public bool BlocksTaps { get; set; } = true;

    /// <summary>Whether this node and all its ancestors are <see cref="Interactable"/>.</summary>
    public bool IsInteractable => Interactable && Parent?.IsInteractable != false;

    /// <summary>Draws this node itself, behind its children, in its own coordinates.</summary>
    protected virtual void Draw(Painter painter) { }

    internal void Render(Painter painter, in Matrix3x2 parentMatrix, float alpha, Material? material)
    {
        alpha *= Alpha;
        if (alpha <= 0 || (IsMarker && painter.SkipsMarkers))
            return;
        material = Material ?? material;
        var matrix = LocalMatrix * parentMatrix;
        painter.Begin(matrix, (material?.Colour ?? Colour.White).WithAlpha(Math.Min(alpha, 1)));
        if (painter.Picks?.Invoke(this) != false)
            Draw(painter);
        if (Masks)
            painter.PushMask(Bounds, MaskRadius);
        foreach (var child in children)
        {
            if (child.Visible && child is not Canvas)
                child.Render(painter, matrix, alpha, material);
        }
        if (Masks)
            painter.PopMask();
    }

    /// <summary>Lists what <see cref="Render"/> would draw, in its order.</summary>
    internal void CollectDrawn(List<Node> drawn, float alpha)
    {
        alpha *= Alpha;
        if (alpha <= 0)
            return;
        drawn.Add(this);
        foreach (var child in children)
        {
            if (child.Visible && child is not Canvas)
                child.CollectDrawn(drawn, alpha);
        }
    }

    /// <summary>Adds the tap targets under a point, front to back.</summary>
    internal void Hit(Vector2 parentPoint, List<Node> hits)
    {
        if (!BlocksTaps || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return;
        var point = Vector2.Transform(parentPoint, inverse);
        bool inside = Bounds.Contains(point);
        if (Masks && !inside)
            return;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is { Visible: true } child and not Canvas)
                child.Hit(point, hits);
        }
        if (TapTarget && inside)
            hits.Add(this);
    }
}
