namespace Wanders.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>The point at a fraction of each side: (0, 0) is the lower left corner.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Size * fraction);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The smallest upright rectangle around this one's transformed corners.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        Vector2 a = Vector2.Transform(Min, matrix), b = Vector2.Transform(Max, matrix);
        Vector2 c = Vector2.Transform(new(Min.X, Max.Y), matrix), d = Vector2.Transform(new(Max.X, Min.Y), matrix);
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
