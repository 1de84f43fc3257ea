namespace Wanders.Engine;

/// <summary>A box in the world that <see cref="Physics"/> can find. It covers its node unless given an area.</summary>
public sealed class Collider : Component
{
    /// <summary>In the node's own pixels.</summary>
    public Rect? Area { get; set; }

    /// <summary>What kind of thing was hit, for whoever casts the ray.</summary>
    public string Tag { get; set; } = "";

    /// <summary>In world units.</summary>
    public Rect Bounds => (Area ?? Node.Bounds).Transformed(Node.GlobalMatrix);
}
