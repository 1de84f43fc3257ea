namespace Wanders.Game.Core;

/// <summary>The kinds of currency, by the numbers that toasts and rewards know them by.</summary>
public static class Currency
{
    public const int Carrots = 0, GachaTickets = 1, ExpressTickets = 2, AdSkipTickets = 3;

    public static readonly IReadOnlyList<Picture> Icons = ["ui/carrot", "ui/gacha-ticket", "ui/express-ticket", "ui/skip-ticket"];
}
