/*
 * Runs the voucher machine's screens and its trade. SetupTTab shows the main menu, OpenVoucherTab
 * lists the vouchers in the bag, SelectVoucher shows the chosen one for confirmation, and
 * ConfirmTrade spends it and draws the prize. From there the present's animation takes over, and
 * AnimationContinue in PresentController reveals the reward. The trades come in through the
 * constructor, and ByRoom can build them from the game's tables.
 */
namespace Wanders.Game.Home;

/// <summary>Swaps a voucher for a piece of furniture, one that the player lacks if there is any.</summary>
public sealed class VoucherMachineController(IReadOnlyList<VoucherMachineController.Trades> trades)
    : SoleComponent<VoucherMachineController>
{
    public readonly List<VoucherPrefab> voucherAvailable = [];
    public Grid contentTrfm = null!;
    public Node mainMenuScreen = null!, noVoucherAvailableScreen = null!;
    public Node voucherSelectionScreen = null!, choosingVoucherScreen = null!, voucherConfirmationScreen = null!;
    public Node presentDrop = null!, presentOpen = null!;
    public Image voucherImg = null!, rewardImg = null!;
    public Caption voucherTMP = null!, rewardTMP = null!;

    public int selectedVoucherNum { get; private set; }

    /// <summary>
    /// An index into trades, not an item id; ConfirmTrade finds the rewards by it.
    /// </summary>
    public int selectedTradeNum { get; private set; }

    /// <summary>Whether the bag holds a voucher that the machine takes.</summary>
    public bool HasVoucher => trades.Any(trade => SaveManager.GetItem(trade.voucherNum));

    public void SetupTTab()
    {
        presentDrop.Visible = presentOpen.Visible = voucherSelectionScreen.Visible = noVoucherAvailableScreen.Visible = false;
        mainMenuScreen.Show();
    }

    public void OpenVoucherTab()
    {
        // The grid and the list are emptied together and refilled together, so spent vouchers
        // vanish and none is listed twice.
        contentTrfm.Clear();
        voucherAvailable.Clear();
        foreach (var (tradeNum, trade) in trades.Index())
        {
            // The trade's index in the full list goes along, because skipped trades make the
            // position on screen differ: if just the third is held, it is shown first but keeps
            // tradeNum 2.
            if (SaveManager.GetItem(trade.voucherNum))
                voucherAvailable.Add(contentTrfm.Add(new VoucherPrefab(trade.voucherNum, tradeNum)));
        }
        contentTrfm.Columns = voucherAvailable.Count > 1 ? 2 : 1;
        mainMenuScreen.Visible = voucherConfirmationScreen.Visible = false;
        voucherSelectionScreen.Visible = choosingVoucherScreen.Visible = voucherAvailable.Count > 0;
        noVoucherAvailableScreen.Visible = voucherAvailable.Count == 0;
    }

    public void SelectVoucher(int voucherNum, int tradeNum)
    {
        (selectedVoucherNum, selectedTradeNum) = (voucherNum, tradeNum);
        var voucher = Article.Of(ArticleKind.Item, voucherNum);
        (voucherImg.Picture, voucherTMP.Says) = (voucher.Icon, voucher.Description);
        choosingVoucherScreen.Hide();
        voucherConfirmationScreen.Show();
    }

    public void ConfirmTrade()
    {
        var rewards = trades[selectedTradeNum].furnitureRewards;
        // Rewards are checked first, so a voucher with nothing to give is not used up; if the
        // voucher cannot be removed, no prize is given.
        if (rewards.Count == 0 || !SaveManager.RemoveItem(selectedVoucherNum, 1))
            return;
        // With five rewards of which three are held, the draw is between the other two; with all
        // five held, it is among all five, and the prize is a duplicate.
        var lacking = rewards.Where(reward => !reward.IsHeld).ToList();
        var prize = Rng.Pick(lacking.Count > 0 ? lacking : rewards).Article;
        SaveManager.Add(prize);
        // Saved before the animation starts, so quitting while the present drops loses neither
        // side of the trade.
        SaveManager.SaveGame();

        (rewardImg.Picture, rewardTMP.Says) = (prize.Icon, prize.Name);
        voucherSelectionScreen.Hide();
        presentDrop.Show();
    }

    /// <summary>A voucher, by its item id, and what it may bring.</summary>
    public sealed record Trades(int voucherNum, IReadOnlyList<Trades.FurnitureReward> furnitureRewards)
    {
        /// <summary>
        /// ByRoom joins these keys to itemData, so a key without an item there yields no trade,
        /// while a room without pieces yields one with no rewards, which ConfirmTrade turns down.
        /// The order here is the order of the trades.
        /// </summary>
        private static readonly (string Voucher, FilterTypeEnum.FurnitureFilterType Room)[] Rooms =
        [
            ("voucher-living", FilterTypeEnum.FurnitureFilterType.Living),
            ("voucher-bed", FilterTypeEnum.FurnitureFilterType.Bed),
            ("voucher-bath", FilterTypeEnum.FurnitureFilterType.Toilet),
            ("voucher-kitchen", FilterTypeEnum.FurnitureFilterType.Kitchen),
        ];

        /// <summary>Each voucher brings anything that belongs in its room, except wallpaper 0, the plain wall.</summary>
        public static List<Trades> ByRoom(GameContent tables) =>
        [
            .. from entry in Rooms
               join voucher in tables.itemData on entry.Voucher equals voucher.Key
               let pieces = tables.furnitureData.All.Where(piece => piece.filterType == entry.Room)
               let papers = tables.wallpaperData.Skip(1).Where(paper => paper.filterType == entry.Room)
               select new Trades(voucher.Id,
               [
                   .. pieces.Select(piece => new FurnitureReward(piece.Id, piece.Type)),
                   .. papers.Select(paper => new FurnitureReward(paper.Id, FurnitureData.FurnitureType.Wallpaper)),
               ]),
        ];

        /// <summary>
        /// Holds the type beside the number, since furniture and wallpaper are numbered in separate
        /// tables.
        /// </summary>
        public sealed record FurnitureReward(int furnitureNum, FurnitureData.FurnitureType furnitureType)
        {
            public Article Article => Article.Of(furnitureType, furnitureNum);

            /// <summary>
            /// Counted afresh at each call, so a prize just won is known to the next draw.
            /// </summary>
            public bool IsHeld => SaveManager.Quantity(SaveManager.StacksOf(Article.Kind), furnitureNum) > 0;
        }
    }
}
