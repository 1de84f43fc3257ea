/*
 * Slides the harvest popup in and out and passes its two buttons on to CarrotFarm. Opening makes
 * the node interactable again, and either button turns that off before calling the farm. The farm
 * in turn closes the popup through SetInActivePopUp.
 */
namespace Wanders.Game.Activities;

/// <summary>Offers the farm's harvest. Its buttons are dead from the first click, so that it pays once.</summary>
public sealed class CarrotFarmPopUp : Component
{
    public const float Slide = 305;

    private const float MoveSeconds = 0.5f, FadeSeconds = 0.25f;
    private static readonly Vector2 Lowered = new(0, -Slide);

    public void SetActivePopUp()
    {
        Node.Interactable = true;
        AnimateRectTransform.AnimateFadeSlideIn(Node, Lowered, Vector2.Zero, MoveSeconds, FadeSeconds);
    }

    public void SetInActivePopUp() =>
        AnimateRectTransform.AnimateFadeSlideOut(Node, Vector2.Zero, Lowered, MoveSeconds, FadeSeconds);

    public void CollectReward()
    {
        Node.Interactable = false;
        CarrotFarm.instance?.CollectReward();
    }

    public void CollectDoubleReward()
    {
        Node.Interactable = false;
        CarrotFarm.instance?.CheckDoubleReward();
    }
}
