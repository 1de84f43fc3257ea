/*
 * Plays short scale tweens on its node, with the pattern set by inputType. OnButtonInput answers
 * at once, while Init waits and then enlarges only an Inventory slot. Both cancel running tweens
 * first, so that an earlier answer does not pull at the same scale.
 */
namespace Wanders.Game.World;

/// <summary>The little bounce with which a button or a slot answers.</summary>
public sealed class InputFeedback(InputFeedback.InputType inputType = InputFeedback.InputType.ButtonBob) : Component
{
    public const float SlotGrowth = 1.3f;

    public Ease tweenType = Ease.Spring;
    public float interval = 0.05f;

    private Vector2? restingScale;

    public enum InputType { Menu, Inventory, ButtonBob }

    /// <summary>
    /// Read from the node on first use and then kept. Growing from the current scale instead would
    /// compound: 1.3, then 1.69.
    /// </summary>
    private Vector2 cachedScale => restingScale ??= Node.Scale;

    public void OnButtonInput()
    {
        Node.CancelTweens();
        switch (inputType)
        {
            case InputType.ButtonBob:
                Node.ScaleTo(1.1f, interval, tweenType);
                // At the default interval the growth takes 0.05 s and the return starts at 0.1 s.
                Node.ScaleTo(1, interval, tweenType).After(2 * interval);
                break;
            case InputType.Inventory:
                Grow(interval);
                break;
            case InputType.Menu:
                Node.ScaleTo(new Vector2(1, 0.65f), interval, tweenType);
                Node.ScaleTo(new Vector2(0.65f, 1), interval, tweenType).After(0.75f * interval);
                Node.ScaleTo(1, interval, tweenType).After(2 * interval);
                break;
        }
    }

    public void Init(float _delay) => Delay(_delay, () =>
    {
        Node.CancelTweens();
        if (inputType == InputType.Inventory)
            Grow(1.5f);
    });

    private void Grow(float seconds)
    {
        Node.Scale = cachedScale;
        Node.ScaleTo(cachedScale * SlotGrowth, seconds, tweenType);
    }
}
