namespace Wanders.Game.World;

/// <summary>The shell's own pictures that grow dark at night. A place wears the tint by itself.</summary>
public sealed class NightMaterialGroup
{
    public readonly List<Node> nightMaterial = [];

    public void ReapplyNightMaterial(Material material) => nightMaterial.ForEach(image => image.Material = material);
}
