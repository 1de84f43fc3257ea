/*
 * Moves one fish to and fro in its tank. The container calls Init, which puts the fish at a random
 * point and picks a first target; OnFirstFrame draws its speeds. From then on OnFrame steps
 * towards the target, and on arrival has PickTarget choose one on the opposite side.
 */
namespace Wanders.Game.Activities;

/// <summary>Swims from one side of its tank to the other, at a new height each time. Lengths are world units.</summary>
public sealed class FishController(int fishNum) : Exhibit(DonatingItemType.Fish, fishNum)
{
    private const float NearEnough = 0.1f;

    public bool swim = true;
    public float speedRandomRangeMin = 0.25f, speedRandomRangeMax = 0.25f;

    private ContainerController? _containerController;
    private Vector2 targetPosition, direction;
    private bool startDirection;
    private float scaleSize = 1, swimSpeed = 0.1f, swimSpeedBaseMin, swimSpeedBaseMax, distanceCheck;

    public void Init(ContainerController containerController)
    {
        _containerController = containerController;
        if (!swim)
            return;
        // Drawn before the first target, or the second could lie on the same side.
        startDirection = Rng.Range(0, 2) == 0;
        Node.GlobalPosition = containerController.RandomPointInBounds();
        PickTarget(containerController);
    }

    protected override void OnFirstFrame()
    {
        // Must be read before OnFrame first mirrors the node, as it is the size that both facings
        // are made from.
        scaleSize = Node.Scale.X;
        swimSpeedBaseMin = Rng.Range(speedRandomRangeMin, speedRandomRangeMax);
        swimSpeedBaseMax = Rng.Range(speedRandomRangeMin, speedRandomRangeMax);
        distanceCheck = Rng.Range(1, 2.5f);
    }

    protected override void OnFrame()
    {
        // Stays still until Init has given it a tank.
        if (!swim || _containerController is not { } tank)
            return;
        float distance = Vector2.Distance(Node.GlobalPosition, targetPosition);
        if (distance <= NearEnough)
            PickTarget(tank);
        Node.GlobalPosition += direction * swimSpeed * Time.Delta;
        // One speed for the open stretch, the other within distanceCheck of the target. It takes
        // effect with the next frame's step.
        swimSpeed = distance > distanceCheck ? swimSpeedBaseMax : swimSpeedBaseMin;

        // The art faces left.
        Node.Scale = new(targetPosition.X > Node.GlobalPosition.X ? -scaleSize : scaleSize, scaleSize);
    }

    private void PickTarget(ContainerController tank)
    {
        var water = tank._collider2D.Bounds;
        // Only the height is random; the X is the tank's left or right edge, by turns.
        targetPosition = tank.RandomPointInBounds() with { X = startDirection ? water.Min.X : water.Max.X };
        startDirection = !startDirection;
        var way = targetPosition - Node.GlobalPosition;
        // Normalizing a zero vector gives NaN, which would spoil the position from then on.
        direction = way == Vector2.Zero ? way : Vector2.Normalize(way);
    }
}
