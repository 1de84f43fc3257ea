/*
 * Flies a won ticket's icon from a point on the screen to the inventory button and adds one ticket
 * to the player's count. Launch creates the icon and Init arms it; after that OnFrame, OnHide and
 * OnQuit all lead to Grant, where isReady lets just the first of them pay out.
 */
namespace Wanders.Game.World;

/// <summary>A ticket that has been won and is granted as it reaches the bag.</summary>
public sealed class TicketFly : Component
{
    /// <summary>
    /// A share of the flight, reached after 0.9 seconds at speed 1 and after 0.6 at speed 1.5.
    /// </summary>
    private const float GrantedAt = 0.9f;

    private TicketType ticketType;
    private bool isReady;
    private float timer, randNum;
    private Vector2 startPos;

    public enum TicketType { Blindbox, Express, AdSkip }

    public static void Launch(TicketType type, Vector2 screenPoint)
    {
        // The icons are one ahead of the enum: Blindbox, which is 0, takes Icons[1].
        var icon = GameManager.Current.ui.effects.Add(new Image(Currency.Icons[(int)type + 1], 150));
        icon.ScreenPosition = screenPoint;
        icon.Attach(new TicketFly()).Init(type);
    }

    public void Init(TicketType index)
    {
        ticketType = index;
        randNum = Rng.Range(1f, 1.5f);
        startPos = Node.ScreenPosition;
        isReady = true;
    }

    protected override void OnFrame()
    {
        if (!isReady)
            return;
        timer += Time.Delta * randNum;
        Node.ScreenPosition = Vector2.Lerp(startPos, GameManager.Current.ui.inventoryBtn.ScreenPosition, Math.Min(timer, 1));
        if (timer >= GrantedAt)
            Grant();
    }

    // The claim is already saved, so a ticket whose flight is cut short must still arrive.
    protected override void OnQuit() => Grant();

    protected override void OnHide() => Grant();

    private void Grant()
    {
        if (!isReady)
            return;
        isReady = false;
        var shell = GameManager.Current;
        Action<int> add = ticketType switch
        {
            TicketType.Blindbox => shell.AddGachaTix,
            TicketType.Express => shell.AddExpressTicket,
            _ => shell.AddAdSkipTicket,
        };
        add(1);
        Node.Destroy();
    }
}
