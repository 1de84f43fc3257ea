namespace Wanders.Game.World;

/// <summary>The sparkles around a ripe plant: the better the crop, the more of them.</summary>
public sealed class GlowSpawner(IReadOnlyList<Node> sparkleObject) : Component
{
    /// <summary>Shows that many, and leaves the rest as they are.</summary>
    public void SetupRarity(int rarityTier)
    {
        foreach (var sparkle in sparkleObject.Take(rarityTier))
            sparkle.Show();
    }
}
