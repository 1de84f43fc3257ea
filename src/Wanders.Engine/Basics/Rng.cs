#pragma warning disable RS0030 // The one place that may hold a Random.

namespace Wanders.Engine;

/// <summary>The game's one source of chance.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new();

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>An integer from <paramref name="low"/> up to but excluding <paramref name="high"/>; low if that is empty.</summary>
    public static int Range(int low, int high) => high <= low ? low : Source.Next(low, high);

    public static float Range(float low, float high) => low + ((high - low) * Source.NextSingle());

    /// <summary>An integer from 0 up to but excluding a limit that may be too large for <see cref="Range(int, int)"/>.</summary>
    public static long Below(long limit) => Source.NextInt64(limit);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Vector2 InUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }
}
