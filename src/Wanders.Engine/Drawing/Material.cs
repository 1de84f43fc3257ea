namespace Wanders.Engine;

/// <summary>A tint that many nodes share, such as the colour of the night.</summary>
public sealed class Material
{
    /// <summary>For what should keep its own colours inside a tinted branch.</summary>
    public static readonly Material Plain = new();

    public Colour Colour { get; set; } = Colour.White;
}
