/*
 * Tweens a crop's picture out of its pot and into its slot, then gives the feedback and destroys
 * it.
 */
namespace Wanders.Game.Activities;

/// <summary>One picked crop, which leaps from its pot and dives into its slot.</summary>
public sealed class HarvestPop() : Image(size: 120)
{
    private const float Scatter = 250;

    /// <summary>
    /// Needs a Parent and a starting Position first: the leap is relative to Position, and Parent
    /// turns the target into local coordinates.
    /// </summary>
    public void Init(Vector2 _plantItemPosition, Picture _sprite, InputFeedback _inputFeedback)
    {
        Picture = _sprite;
        this.CancelTweens();
        var spread = Rng.InUnitDisc() * Scatter;
        this.MoveTo(Position + new Vector2(Rng.Range(-spread.X, spread.Y), Rng.Range(100f, 200f)), 0.5f, Ease.OutCirc);
        this.MoveTo(Parent!.ToLocal(_plantItemPosition), 0.75f, Ease.InBack).After(0.25f).Then(() =>
        {
            _inputFeedback.OnButtonInput();
            Destroy();
        });
    }
}
