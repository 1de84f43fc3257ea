namespace Wanders.Game.Activities;

/// <summary>
/// The one waiting harvest of carrots, whether it is taken from a letter or from the farm. Taking it starts the wait for
/// the next, so if the player leaves before choosing a reward it is paid all the same.
/// </summary>
public sealed class Harvest : Component
{
    public const int Single = 200, Double = 400;

    private const int CarrotsPerIcon = 40, ReminderMinutes = 120, LastQuickLevel = 5;

    private static readonly StringT Collect = "Collect {0}";

    private int owed;
    private CarrotIncrementFX? arrivals;

    public static bool IsWaiting => !SaveManager.data.carrotLetterCollected;

    public static PillButton Button(int carrots, Action collect, Colour? fill = null) =>
        new(Collect.Format(carrots), collect, fill, "ui/carrot") { Name = $"Collect {carrots}", Width = 420 };

    /// <param name="worth">What is paid if the player leaves now.</param>
    public void Take(int worth)
    {
        (SaveManager.data.carrotCollectOA, SaveManager.data.carrotLetterCollected) = (Clock.NowOA, true);
        owed = worth;
    }

    public void Pay(int carrots, Node from)
    {
        int icons = carrots / CarrotsPerIcon;
        (owed, arrivals) = (0, new(icons));
        GameManager.instance?.CarrotFX(carrots, from.ScreenPosition, icons, 0);
        if (SaveManager.data.carrotTimerLevel is 0 or > LastQuickLevel)
            NotificationManager.instance?.AddNotifications(ReminderMinutes);
    }

    public void PayDouble(Node from, Action paid)
    {
        owed = Double;
        Delay(0.1f, () =>
        {
            if (owed == 0)
                return;
            Pay(Double, from);
            paid();
        });
    }

    public void ConfirmLastValue() => arrivals?.ConfirmLastValue();

    protected override void OnQuit() => Settle();

    protected override void OnHide() => Settle();

    private void Settle()
    {
        if (owed > 0)
            GameManager.instance?.AddCarrots(owed);
        owed = 0;
    }
}
