/*
 * Builds the daily present popup from DailyReward.Cycle and connects it to its panel component.
 * Build puts the panel in the shell, makes one button for each present and hands the panel the
 * nodes it later switches on and off. The canvas starts hidden and is shown by DailyRewardCheck
 * when a claim is due.
 */
namespace Wanders.Game.Activities;

internal static class DailyRewardLayout
{
    public static Node Build(GameManager shell)
    {
        var panel = shell.dailyReward = new DailyReward();
        // The grid's three cells of 260 and two gaps of 28 add up to 836, the width given to the
        // Well beneath it, so change them together.
        return new Canvas("Daily reward", Layer.Popup)
        {
            Visible = false,
            Components = [panel],
            Children =
            [
                // Taller than the screen, since the whole canvas slides.
                new Backdrop { Height = 600 },
                new Sheet("Daily present", new(940, 1130))
                {
                    Children =
                    [
                        new Caption("A little something for dropping by. Come back tomorrow for the next!")
                        {
                            Anchor = Anchor.Top, Y = -140, Size = new(780, 110), Colour = Palette.Latte,
                        },
                        new Grid(3, new(260, 330))
                        {
                            Y = -10, Spacing = new(28),
                            Children = [.. DailyReward.Cycle.Select((present, day) => Day(panel, present, day))],
                        },
                        new Well
                        {
                            Anchor = Anchor.Bottom, Y = 110, Size = new(836, 130),
                            Children =
                            [
                                panel.adTicketTransform = new Image("ui/skip-ticket", 116) { Anchor = Anchor.Left, X = 90 },
                                new Caption("Skip tickets never run out") { Size = new(520, 110) },
                                new Image("ui/infinity", 80) { Anchor = Anchor.Right, X = -90 },
                            ],
                        },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// Also appends to panel.rewards, so it must run once for each present and in the order of
    /// Cycle; the panel finds a day's button by its index there.
    /// </summary>
    private static Button Day(DailyReward panel, DailyReward.Present present, int day)
    {
        StringT title = "Day {0}";
        Node claimed, pointer;
        // The buttons share one handler, which pays for Today whichever was pressed, so it matters
        // that OnShow enables only today's. The day counts from 0 here and from 1 in the label.
        var button = new Button($"Day {day + 1}", panel.AddDailRewardNum)
        {
            DisabledColour = Palette.Sand,
            Children =
            [
                new Caption(title.Format(day + 1)) { Anchor = Anchor.Top, Y = -46, Width = 220 },
                new Image(Currency.Icons[present.Currency], 170),
                // The glove taps the present and passes beneath its amount, which stays in sight to be read.
                pointer = new Pointing { Position = new(50, -10) },
                new Caption(size: 48) { Text = $"× {present.Amount}", Anchor = Anchor.Bottom, Y = 50, Width = 220 },
                claimed = new Image("ui/check", 110) { Position = new(60, -30) },
            ],
        };
        button.Dress(Palette.Butter, 40);
        // The tick and the glove are assigned inside the button's child list, so this has to
        // follow it.
        panel.rewards.Add(new(button, claimed, pointer));
        return button;
    }
}
