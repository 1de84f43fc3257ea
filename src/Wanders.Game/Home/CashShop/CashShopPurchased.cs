/*
 * Plays the celebration over the shop. CarrotAnimation sets the counter to the balance before the
 * pack and throws fifteen carrots that share the amount. As a carrot lands, its CarrotEffect calls
 * Welcome, which raises the counter, bobs it and throws sparks; the last landing sets the counter
 * to the saved balance. A timer then closes the pop-up.
 */
namespace Wanders.Game.Home;

/// <summary>Celebrates a pack of carrots, which has been granted already: they fly out of it into a counter.</summary>
public sealed class CashShopPurchased(CashShop cashShop) : Component
{
    public const float IconScale = 1.6833f;
    private const int spawnValueLength = 15, SparksACarrot = 3;
    private const float Seconds = 2.5f, BobSeconds = 0.2f;

    public Caption carrotText = null!;
    public Node boughtIcon = null!, carrotIcon = null!;

    private int shopCarrotAmount, spawnValue;

    public void CarrotAnimation(int carrotSprite, int amount)
    {
        cashShop.purchasedPopUp.Show();
        cashShop.carrotBoughtPopUp.Show();
        cashShop.carrotIMG.Picture = cashShop.shops[carrotSprite].icon;
        // The save holds the pack already, so the count starts from the balance less the amount.
        ShowCount(SaveManager.data.carrots - amount);
        AudioManager.PlaySFX("gachareward");
        boughtIcon.ScaleTo(boughtIcon.Scale * 1.25f, 0.35f, Ease.OutCubic)
            .Then(() => boughtIcon.ScaleTo(IconScale, 0.5f, Ease.InOutBack));

        spawnValue = 0;
        // The last carrot takes the remainder, so the shares add up exactly. For 100, share is 6
        // and rest is 10: fourteen carrots bring 84 and the last 16.
        var (share, rest) = Math.DivRem(amount, spawnValueLength);
        for (int carrot = 1; carrot <= spawnValueLength; carrot++)
            Throw("ui/carrot", 130, new CarrotEffect(this, carrot == spawnValueLength ? share + rest : share));
        // Longer than the slowest carrot's flight, about 0.5 + 0.35 + 1.25 = 2.1 seconds.
        Delay(Seconds, () =>
        {
            cashShop.carrotBoughtPopUp.Hide();
            cashShop.cashShopAnimController.ClosePopUp();
        });
    }

    public void TicketAnimation()
    {
        for (int ticket = 0; ticket < spawnValueLength; ticket++)
            Throw("ui/gacha-ticket", 130, new TicketEffect(this));
    }

    /// <summary>A flying carrot has reached the counter with its share.</summary>
    public void Welcome(int share)
    {
        ShowCount(shopCarrotAmount + share);
        TextBob();
        CarrotBob();
        for (int spark = 0; spark < SparksACarrot; spark++)
            Throw(null, 56, new MiscEffect(this));
        ConfirmLastValue();
    }

    public void ConfirmLastValue()
    {
        // The fifteenth landing shows the saved balance, whatever the shares came to.
        if (++spawnValue == spawnValueLength)
            ShowCount(SaveManager.data.carrots);
    }

    public void TextBob() => Bob(carrotText, 1, 1.2f);

    public void CarrotBob() => Bob(carrotIcon, IconScale, 1.3f);

    /// <summary>
    /// Carrots land close together, so a bob may cut into the one before. Without the cancel and
    /// the reset, the node would swell from a half-finished scale.
    /// </summary>
    private static void Bob(Node node, float restingScale, float swell)
    {
        node.CancelTweens();
        node.Scale = new(restingScale);
        node.ScaleTo(restingScale * swell, BobSeconds, Ease.OutCubic);
        node.ScaleTo(restingScale, BobSeconds, Ease.InOutBack).After(BobSeconds);
    }

    private void ShowCount(int carrots) => carrotText.Count(shopCarrotAmount = carrots);

    /// <summary>
    /// The node must be an Image, since MiscEffect casts it to set the picture that is null here.
    /// </summary>
    private void Throw(Picture? picture, float size, Component flight) =>
        cashShop.carrotBoughtPopUp.Add(new Image(picture, size) { Rotation = Rng.Range(-40f, 40f), Components = [flight] });
}

public sealed class CashShopAnimController : Component
{
    public void ClosePopUp() => Node.Hide();
}
