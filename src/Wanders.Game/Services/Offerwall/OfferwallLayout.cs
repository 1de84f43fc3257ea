/*
 * Builds the offerwall's two popups, the list of jobs and the claim panel, and ties them to the
 * code behind them. The job buttons call the wall's Take, and its OffersChanged event refreshes
 * the rows. Leaving the wall goes through Dismiss, which leads the manager to ask for the balance.
 * What was earned then reaches the claim panel, which turns it into carrots.
 */
namespace Wanders.Game.Services;

internal static class OfferwallLayout
{
    private static readonly StringT Watch = "Watch", Collect = "Collect";

    public static Node Build(OfferwallManager manager) => new("Offerwall service")
    {
        Components = [manager],
        Children = [Wall(manager.Service), Claim()],
    };

    /// <summary>
    /// The close button and the back key both use Dismiss. Closing the panel directly would skip
    /// the Dismissed event, and the earnings would not be counted on leaving.
    /// </summary>
    private static Popup Wall(LocalOfferwall wall)
    {
        var sheet = new Sheet("Odd jobs", new(940, 1240), wall.Dismiss, Palette.Leaf)
        {
            Children =
            [
                new Image("characters/moca", 210) { Anchor = Anchor.TopLeft, Position = new(150, -190) },
                new Caption("Moca pays once for each job, and counts out the carrots as you leave.")
                {
                    Anchor = Anchor.Top, Position = new(100, -190), Size = new(600, 190),
                    Align = TextAlign.Left, Colour = Palette.Latte,
                },
                new Column
                {
                    Dock = Anchor.Bottom, Y = 56, Spacing = 24, Children = [.. WallOffer.All.Select(offer => Job(wall, offer))],
                },
            ],
        };
        // The wall opens and closes this panel itself, so the field must be set before ShowContent
        // or Dismiss is called.
        return wall.panel = new Popup("Offerwall", sheet, Layer.RewardPrompt)
        {
            Deafens = true, Components = [new CountsAsPage(), new ClosesOnBack(BackOrder.Notice, wall.Dismiss)],
        };
    }

    private static Well Job(LocalOfferwall wall, WallOffer offer)
    {
        // The label can be fixed here, because whether an offer has a Progress does not change.
        var take = new PillButton(offer.Progress is null ? Watch : Collect, () => wall.Take(offer))
        {
            Name = $"Take {offer.Key}", X = 285, Size = new(220, 96),
        };
        var count = new Caption(size: 44) { X = 285, Width = 200, Colour = Palette.Latte };
        var done = new Image("ui/check", 96) { X = 285 };
        // A row has no proper state until this first runs, which is why ShowContent raises the
        // event before it opens the panel. Exactly one of the three shows: with two of three
        // letters read it is "2 / 3", with three the button, and after payment the check mark.
        wall.OffersChanged += () =>
        {
            (take.Visible, done.Visible, count.Visible) = (offer.CanBeTaken, offer.IsDone, !offer.CanBeTaken && !offer.IsDone);
            // The video has no Progress and would read " / 1", but its count stays hidden, as it
            // can be taken until it is done.
            count.Text = $"{offer.Progress?.Invoke()} / {offer.Goal}";
        };
        return new Well
        {
            Size = new(840, 196),
            Children =
            [
                new Image(offer.Art, 130) { X = -330 },
                new Caption(offer.Task, 34) { Position = new(-40, 36), Size = new(410, 96), Align = TextAlign.Left },
                new Image("ui/carrot", 64) { Position = new(-218, -44) },
                new Caption(size: 40) { Text = $"{offer.Pay}", Position = new(-80, -44), Width = 190, Align = TextAlign.Left },
                take, count, done,
            ],
        };
    }

    private static Node Claim()
    {
        var popup = new OfferwallRewardPopup();
        var prompt = new Prompt("Well earned!", "characters/moca", null, new PillButton("Claim", popup.ClaimReward))
        {
            Children =
            [
                new Image("ui/carrot", 140) { Position = new(-110, -70) },
                popup.rewardText = new Caption(size: 84) { Position = new(130, -70), Align = TextAlign.Left },
            ],
        };
        // The back key claims as well, so the panel cannot be waved away with the reward
        // unclaimed.
        popup.offerwallRewardGO = new Popup("Offerwall reward", prompt, Layer.RewardPrompt)
        {
            Deafens = true, Components = [new CountsAsPage(), new ClosesOnBack(BackOrder.Notice, popup.ClaimReward)],
        };
        // The component sits on the outer node, not on the popup. Its OnFrame shows and hides the
        // popup, and its OnHide stops listening for earnings, so it must not be hidden along with
        // it.
        return new Node { Components = [popup], Children = [popup.offerwallRewardGO] };
    }
}
