namespace Wanders.Game.World;

/// <summary>Lets a layer fall behind the camera: at 0 it never leaves the view, and at 1 it stays where it is in the world.</summary>
public sealed class ParallaxEffect(float parallaxEffectX) : Component
{
    public bool useParallax = true;

    public float Shift(float cameraX) => cameraX * (1 - parallaxEffectX);

    protected override void OnShow() => OnFrame();

    protected override void OnFrame()
    {
        if (useParallax)
            Node.GlobalPosition = Node.GlobalPosition with { X = Shift(Camera.Main.X) };
    }
}
