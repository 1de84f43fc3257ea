/*
 * Trades vouchers for furniture at the village's machine and checks the prize, the voucher's use
 * and the machine's bubble. AtTheMachine prepares a save with vouchers and owned pieces and
 * returns with the machine's menu open; the tests go on from there through the list, the swap and
 * the prize. Parlour supplies the rewards and the voucher's number to both sides.
 */
namespace Wanders.Tests;

public sealed class VoucherTests
{
    /// <summary>
    /// Calls ByRoom at each use, so leaving a reward out of a later list relies on rewards from two
    /// calls comparing equal.
    /// </summary>
    private static VoucherMachineController.Trades Parlour => VoucherMachineController.Trades.ByRoom(GameContent.Current)[0];

    [Theory]
    [InlineData(FurnitureData.FurnitureType.Heavy)]
    [InlineData(FurnitureData.FurnitureType.Wallpaper)]
    public void AVoucherGivesThePieceThatThePlayerLacks(FurnitureData.FurnitureType type)
    {
        var lacking = Parlour.furnitureRewards.Last(reward => reward.furnitureType == type);
        // Everything but one piece is owned, so only that piece can be the right prize.
        using var player = AtTheMachine(vouchers: 1, owned: Parlour.furnitureRewards.Except([lacking]));
        player.TakePicture("voucher-menu");
        player.Tap("Use a voucher");
        // Backing out of the list must not spend the voucher; it is still there once when the list
        // opens again.
        player.Tap("Back");
        player.Tap("Use a voucher");
        player.Wait(0.3f);
        player.TakePicture("voucher-list");
        Assert.Single(player.Named("Parlour voucher"));
        player.Tap("Parlour voucher");
        player.Tap("Swap it");
        player.WaitUntil(() => player.Reads(lacking.Article.Name));
        player.Wait(0.5f);
        player.TakePicture("voucher-prize");

        player.Tap("Lovely!");
        player.Tap("Use a voucher");
        Assert.True(VoucherMachineController.Current.noVoucherAvailableScreen.IsShown);
        player.Back();
        Assert.False(player.Shell.UIOpened);
        player.TakePicture("voucher-machine");
        // Starting again shows that the prize was stored and not only held in memory.
        player.Restart();
        Assert.True(lacking.IsHeld);
    }

    [Fact]
    public void WhoHasEverythingGetsACopyButNothingWithoutTheVoucher()
    {
        using var player = AtTheMachine(vouchers: 1, owned: Parlour.furnitureRewards);
        player.Tap("Use a voucher");
        player.Tap("Parlour voucher");
        player.Tap("Swap it");
        // The only voucher is already spent, so this second confirmation must give nothing.
        VoucherMachineController.Current.ConfirmTrade();

        int pieces = Parlour.furnitureRewards.Sum(reward =>
            SaveManager.Quantity(SaveManager.StacksOf(reward.Article.Kind), reward.furnitureNum));
        // One of each piece was owned, and one copy is added.
        Assert.Equal(Parlour.furnitureRewards.Count + 1, pieces);
    }

    [Fact]
    public void TheMachineShowsItsBubbleOnlyWhileTheBagHoldsAVoucher()
    {
        using var player = AtTheMachine(vouchers: 1, owned: []);
        var machine = player.Named("Voucher machine").OfType<WorldButton>().Single();
        // Closes the menu that AtTheMachine left open, to look at the machine in the world.
        player.Back();
        Assert.True(machine.Bubble.IsShown);

        player.TapInWorld("Voucher machine");
        player.Tap("Use a voucher");
        player.Tap("Parlour voucher");
        player.Tap("Swap it");
        player.Tap("Lovely!");
        player.Back();
        player.TakePicture("voucher-machine-empty");
        Assert.False(machine.Bubble.IsShown);
        // Only the bubble goes; the machine itself can still be found.
        Assert.Contains(machine, player.Named("Voucher machine"));
    }

    [Fact]
    public void The_confetti_falls_behind_the_prizes_name_and_button()
    {
        using var player = AtTheMachine(vouchers: 1, owned: []);
        player.Tap("Use a voucher");
        player.Tap("Parlour voucher");
        player.Tap("Swap it");
        player.WaitUntil(() => player.Stage.Root.All<Confetti>().Exists(confetti => confetti.IsShown));
        player.Wait(0.5f);

        var order = player.Stage.DrawingOrder();
        // What is drawn earlier lies behind, so the confetti must come before the earlier of name
        // and button. An index of -1, for confetti not drawn at all, fails the lower bound.
        int words = Math.Min(order.IndexOf(VoucherMachineController.Current.rewardTMP), order.IndexOf(player.Find("Lovely!")));
        var confetti = Assert.Single(player.Stage.Root.All<Confetti>(), confetti => confetti.IsShown);
        Assert.InRange(order.IndexOf(confetti), 0, words - 1);
    }

    /// <summary>
    /// The owned pieces are added inside the callback, while the save is being arranged. The caller
    /// disposes the player.
    /// </summary>
    private static Player AtTheMachine(int vouchers, IEnumerable<VoucherMachineController.Trades.FurnitureReward> owned)
    {
        var player = Player.In("mv_villagecentral", save =>
        {
            save.itemBought = [new(Parlour.voucherNum, vouchers)];
            foreach (var reward in owned)
                SaveManager.Add(reward.Article);
        });
        player.TapInWorld("Voucher machine");
        player.Wait(0.5f);
        return player;
    }
}
