namespace Wanders.Game.World;

/// <summary>Sends off a cloud from one of its spawn points every so many seconds.</summary>
public sealed class CloudSpawn(IReadOnlyList<Node> cloudSpawns, IReadOnlyList<Func<Node>> templates, int timer) : Component
{
    private float cloudTimer;

    protected override void OnFrame()
    {
        cloudTimer += Time.Delta;
        if (cloudTimer < timer)
            return;
        cloudTimer = 0;
        var cloud = Rng.Pick(templates)();
        Rng.Pick(cloudSpawns).Add(cloud);
    }
}

/// <summary>Floats to the left at so many world units a second, and is gone after so many seconds.</summary>
public sealed class FloatingObjects(float speed, int destroyTimer) : Component
{
    protected override void OnCreate() => Delay(destroyTimer, Node.Destroy);

    protected override void OnFrame() => Node.X -= speed * Camera.PixelsPerUnit * Time.Delta;
}
