/*
 * Drops and fades one carrot, then takes its share off the balance on show. Land reports to the
 * shared CarrotIncrementFX after that, so the last arrival's correction to the true balance
 * follows the final deduction.
 */
namespace Wanders.Game.Activities;

/// <summary>One carrot of a payment, falling from the counter.</summary>
public sealed class CarrotDrop(int amountToDeduct, CarrotIncrementFX arrivals) : Component
{
    protected override void OnFirstFrame()
    {
        float seconds = Rng.Range(0.5f, 1f);
        Node.FadeTo(0, seconds);
        Node.MoveTo(Node.Position - new Vector2(0, 250), seconds, Ease.InSine).Then(Land);
    }

    private void Land()
    {
        GameManager.Current.MoveShownCarrots(-amountToDeduct);
        arrivals.ConfirmLastValue();
        Node.Destroy();
    }
}
