namespace Wanders.Game.Core;

// The record always changes at once. What flies only moves the count on show.
public sealed partial class GameManager
{
    /// <summary>For whatever shows a count of tickets.</summary>
    public event Action? TicketsChanged;

    /// <summary>False, and nothing changes, if that would leave less than none.</summary>
    public bool AddCarrots(int Amount)
    {
        if (Amount < 0 && SaveManager.data.carrots + (long)Amount < 0)
            return false;
        ChangeBalance(Amount);
        ShowCarrots(SaveManager.data.carrots);
        return true;
    }

    /// <summary>Pays, with carrots dropping from the counter. If there are too few it opens the shop and gives false.</summary>
    public bool DeductCarrot(int amount)
    {
        if (SaveManager.data.carrots < amount)
        {
            OpenCashShopTab(CarrotTab);
            return false;
        }
        int pieces = amount switch { <= 1_000 => 4, <= 10_000 => 6, _ => 8 };
        var arrivals = new CarrotIncrementFX(pieces);
        for (int piece = 1, left = amount; piece <= pieces; piece++)
        {
            int share = piece == pieces ? left : Rng.Range(0, left);
            left -= share;
            var drop = ui.effects.Add(new Image("ui/carrot", 96) { Components = [new CarrotDrop(share, arrivals)] });
            drop.ScreenPosition = ui.carrotIcon.ScreenPosition + new Vector2(Rng.Range(-25f, 25f), 0);
        }
        ChangeBalance(-amount);
        return true;
    }

    /// <summary>Grants carrots, which fly to the counter from a screen point: in a handful (type 0) or a shower (type 1).</summary>
    public void CarrotFX(int carrotAmount, Vector2 spawnPosition, int amountToSpawn, int type)
    {
        int share = amountToSpawn == 0 ? 0 : carrotAmount / amountToSpawn;
        var arrivals = new CarrotIncrementFX(amountToSpawn);
        ui.effects.Add(new ParticleBurst("ui/carrot", amountToSpawn, ui.carrotIcon, particleSize: 110)
        {
            Spread = type == 0 ? 170 : 330,
            Position = spawnPosition - Screen.Centre,
            Arrived = () =>
            {
                MoveShownCarrots(share);
                Bump();
                arrivals.ConfirmLastValue();
            },
        });
        ChangeBalance(carrotAmount);
        if (amountToSpawn <= 0)
            ShowCarrots(SaveManager.data.carrots);
    }

    /// <summary>Flying carrots have reached the counter.</summary>
    public void WelcomeCarrots(int amount)
    {
        ShowCarrots(Sum(ui.carrotVisualValue, amount));
        Bump();
    }

    private void Bump()
    {
        ui.carrotFlyTarget.OnButtonInput();
        AudioManager.PlaySFX("UIBob");
    }

    /// <summary>
    /// A piece of a flight has landed. While flights overlap, one's last piece may already have put the balance on show,
    /// so a piece only brings the count nearer the balance, and never past it.
    /// </summary>
    public void MoveShownCarrots(int change)
    {
        int balance = SaveManager.data.carrots, shown = ui.carrotVisualValue, moved = Sum(shown, change);
        if (change < 0)
            ShowCarrots(shown > balance ? Math.Max(moved, balance) : shown);
        else
            ShowCarrots(shown < balance ? Math.Min(moved, balance) : shown);
    }

    public void ShowCarrots(int count)
    {
        ui.carrotVisualValue = count;
        ui.carrotsTMP.Count(Math.Max(0, count));
    }

    public void AddGachaTix(int Amount) => AddTickets(ref SaveManager.data.gachaTix, Amount);

    public void AddExpressTicket(int Amount) => AddTickets(ref SaveManager.data.premiumData.expressTicket, Amount);

    public void AddAdSkipTicket(int Amount) => AddTickets(ref SaveManager.data.premiumData.adSkipTicket, Amount);

    // A balance that is already enormous must not wrap round to a debt.
    private static int Sum(int balance, int change) => int.CreateSaturating((long)balance + change);

    private static void ChangeBalance(int change)
    {
        SaveManager.data.carrots = Sum(SaveManager.data.carrots, change);
        AchievementPage.AchievementCheck();
        SaveManager.SaveGame();
    }

    private void AddTickets(ref int tickets, int change)
    {
        tickets = Sum(tickets, change);
        TicketsChanged?.Invoke();
        SaveManager.SaveGame();
    }
}
