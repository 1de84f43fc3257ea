namespace Wanders.Game.Activities;

/// <summary>Counts the arrivals of one flight of carrots. The last puts the true balance on show, whatever the shares were.</summary>
public sealed class CarrotIncrementFX(int spawnValueLength)
{
    private int spawnValue;

    public void ConfirmLastValue()
    {
        if (++spawnValue == spawnValueLength)
            GameManager.Current.ShowCarrots(SaveManager.data.carrots);
    }
}
