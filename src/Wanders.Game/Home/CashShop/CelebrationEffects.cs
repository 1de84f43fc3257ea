namespace Wanders.Game.Home;

/// <summary>A carrot that bursts out of a pack and carries its share to the celebration's counter.</summary>
public sealed class CarrotEffect(CashShopPurchased cashShopPurchased, int amountToAdd) : Component
{
    protected override void OnFirstFrame()
    {
        Node.Position = cashShopPurchased.boughtIcon.Position;
        Node.MoveTo(Node.Position + (Rng.InUnitDisc() * 400), 0.5f, Ease.OutCirc).Then(() =>
            Node.MoveTo(cashShopPurchased.carrotIcon.Position, Rng.Range(1f, 1.25f), Ease.InBack).After(0.35f).Then(EndAnimation));
    }

    private void EndAnimation()
    {
        cashShopPurchased.Welcome(amountToAdd);
        Node.Destroy();
    }
}

/// <summary>A ticket that flutters out of a pack and fades.</summary>
public sealed class TicketEffect(CashShopPurchased cashShopPurchased) : Component
{
    protected override void OnFirstFrame()
    {
        Node.Position = cashShopPurchased.boughtIcon.Position;
        Node.FadeTo(0, 1);
        Node.MoveTo(Node.Position + (Rng.InUnitDisc() * 600), 1, Ease.OutCubic).Then(Node.Destroy);
    }
}

/// <summary>A spark that an arriving carrot knocks off the counter.</summary>
public sealed class MiscEffect(CashShopPurchased cashShopPurchased) : Component
{
    private static readonly Picture[] spriteList = ["ui/sparkle", "ui/star", "ui/heart"];

    protected override void OnFirstFrame()
    {
        (((Image)Node).Picture, Node.Position) = (Rng.Pick(spriteList), cashShopPurchased.carrotIcon.Position);
        Node.MoveTo(Node.Position + (Rng.InUnitDisc() * 300), 0.3f, Ease.OutCirc).Then(Node.Destroy);
    }
}
