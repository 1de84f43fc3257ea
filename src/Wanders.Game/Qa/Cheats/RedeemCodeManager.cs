/*
 * Grants currencies and articles, and triggers shortcuts, on the running game. Every reward passes
 * through Redeem, which needs a GameManager and asks its debounce before the effect runs. Pay adds
 * a currency and shows it in a toast; Give first checks the id against the article tables and
 * saves afterwards. The remaining cheats hand their effect straight to Redeem.
 */
namespace Wanders.Game.Qa;

/// <summary>The rewards and shortcuts that a code can give. Only one a second takes effect.</summary>
[CheatClass("ECD67727-0C7C-4820-9FC4-C2CD2278E677", "Contains the cheats for Mirello Wanders 2")]
public sealed class RedeemCodeManager : CheatDefinition
{
    /// <summary>
    /// Looked up at each use, so no reference to an earlier toast is kept.
    /// </summary>
    private static SingleCarrotFX Toast => SingleCarrotFX.Current;

    /// <summary>
    /// An amount of 50 calls AddCarrots(50) and then shows 50 carrots. Text that is no int arrives
    /// as 0.
    /// </summary>
    [CheatMethod("F115ABE5-17FB-4D1E-AB79-A2F511431EB3", "To Add Carrot", false)]
    public static void RedeemAddCarrot(int amount) => Pay(Currency.Carrots, amount, shell => shell.AddCarrots(amount));

    [CheatMethod("39665690-FD66-4142-B920-C76C43C89423", "To Add Ticket", false)]
    public static void RedeemAddBlindBoxTicket(int amount) =>
        Pay(Currency.GachaTickets, amount, shell => shell.AddGachaTix(amount));

    [CheatMethod("95C8EBB6-F5DD-415D-92CC-8D026DA1D169", "To Add Express Ticket", false)]
    public static void RedeemAddExpressTicket(int amount) =>
        Pay(Currency.ExpressTickets, amount, shell => shell.AddExpressTicket(amount));

    [CheatMethod("ABCBBFF6-E99B-4958-BB32-1F2E1C6D274C", "To Add AdSkip Ticket", false)]
    public static void RedeemAddAdSkipTicket(int amount) =>
        Pay(Currency.AdSkipTickets, amount, shell => shell.AddAdSkipTicket(amount));

    [CheatMethod("4ECC73A9-8861-4BB1-B29C-54AD269B686B", "To Add Item", false)]
    public static void RedeemAddItem(int itemID) => Give(ArticleKind.Item, itemID, () =>
    {
        // This runs after the debounce was asked, so a request for an item already held still
        // counts there.
        if (SaveManager.GetItem(itemID))
            return;
        SaveManager.AddItem(itemID);
        Toast.CollectReward(itemID, 1);
    });

    /// <summary>
    /// Unlike an item, a fish is added without asking whether the player has one.
    /// </summary>
    [CheatMethod("1BAE2BC2-AAF4-4869-A08B-9AA130FFA4D7", "To Add Fish", false)]
    public static void RedeemAddFish(int itemID) => Give(ArticleKind.Fish, itemID, () =>
    {
        SaveManager.AddFish(itemID);
        Toast.GetFish(itemID, 1);
    });

    [CheatMethod("CA6753DF-8744-43A9-A8F3-BE7CC61331C1", "To Add Bug", false)]
    public static void RedeemAddBug(int itemID) => Give(ArticleKind.Bug, itemID, () =>
    {
        SaveManager.AddBug(itemID);
        Toast.GetBug(itemID, 1);
    });

    [CheatMethod("66AB6E9A-DDFA-46B0-B454-E88DB43A1002", "To NoCD NPC", false)]
    public static void RedeemNoCDNPC() => Redeem(shell => shell.dialogueController.resetHrs = 0);

    [CheatMethod("BE5B94B5-ADCB-4ED0-8508-78C3215EECCE", "To Random Activity", false)]
    public static void RedeemRandomActivity()
    {
        // Checked outside Redeem, so that a request made without a place never reaches the
        // debounce.
        if (SceneController.instance is { } place)
            Redeem(_ => place.RandomNewActivity());
    }

    [CheatMethod("addb2e2f-5bb2-4c31-9b07-1a6fe25fab8f", "To Enable EventLocation", false)]
    public static void RedeemEventLocation() => Redeem(shell => shell.EnableAllEventLocation());

    [CheatMethod("e9d8af74-f905-4817-b848-2cd8ccd99b02", "To Skip CurrentActivity", false)]
    public static void RedeemSkipActivity() => Redeem(shell => shell.SkipCurrentActivity());

    private static void Redeem(Action<GameManager> effect)
    {
        // The order matters: the debounce belongs to the instance, and asking it comes last,
        // directly before the effect.
        if (GameManager.instance is { } shell && shell.redeemRewardDebounce.ExecuteDebounced())
            effect(shell);
    }

    /// <summary>
    /// The currency only labels the toast while add changes the balance, so callers must make both
    /// name the same one.
    /// </summary>
    private static void Pay(int currency, int amount, Action<GameManager> add) => Redeem(shell =>
    {
        add(shell);
        Toast.Init(currency, amount);
    });

    private static void Give(ArticleKind kind, int id, Action add)
    {
        // Without a running game this returns before the complaint and the save.
        if (GameManager.instance is null)
            return;
        // A record that names something outside the tables would count as damaged at the next start.
        if (Article.Find(kind, id) is null)
        {
            QaToast.Complain($"There is no {kind} {id}");
            return;
        }
        Redeem(_ => add());
        // Comes after the add, so that the record includes the new article. It also runs when the
        // debounce held the add back.
        SaveManager.SaveGame();
    }
}
