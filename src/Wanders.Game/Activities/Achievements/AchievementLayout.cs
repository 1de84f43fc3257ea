/*
 * Builds the achievement page's node tree and ties it to its logic. Build creates the
 * AchievementPage and stores it on the shell; the helpers then create the nodes and put those that
 * the page must reach into its fields. The canvas starts hidden and carries the page as a
 * component. Tabs, empty notes and news dots are kept in step here, by clicks and by hooks that
 * run every frame.
 */
namespace Wanders.Game.Activities;

internal static class AchievementLayout
{
    private static readonly StringT Collect = "Collect {0}", Promise = "Finish it today for {0} carrots.";
    private static readonly StringT AllEarned = "Every achievement is earned. There is nothing left to chase!";
    private static readonly StringT NoneEarned = "None yet. They come as Mirello wanders, fishes and makes friends.";

    public static Node Build(GameManager shell)
    {
        // Stored on the shell because the static task rules reach the page and its dot through
        // GameManager.
        var page = shell.achievementPage = new AchievementPage();
        // Adds to the shell's own buttons, so shell.ui must have its achievements and menu buttons
        // by now.
        AddNewsDots(shell, page);
        return new Node
        {
            Components =
            [
                new Hooks
                {
                    // The event is static, so it has to be unsubscribed again, or it would go on
                    // calling after this node is hidden. The hooks sit on the outer node rather
                    // than the canvas, so the check also runs while the page is shut.
                    Shown = () => SaveManager.FriendAdded += AchievementPage.AchievementCheck,
                    Hidden = () => SaveManager.FriendAdded -= AchievementPage.AchievementCheck,
                },
            ],
            Children = [Page(shell, page)],
        };
    }

    private static Canvas Page(GameManager shell, AchievementPage page) => new("Achievement page", Layer.Page)
    {
        Visible = false,
        Components = [page, new ClosesOnBack(BackOrder.Achievements, shell.CloseAchievementPage)],
        Children =
        [
            new Image("ui/starry-paper") { Fill = Axes.Both, Size = Vector2.Zero, Tiled = true, TapTarget = true },
            new Sprite("ui/bunting") { Anchor = Anchor.Top },
            new Sheet("Achievements", new(980, 1580), shell.CloseAchievementPage)
            {
                Y = -120,
                Children =
                [
                    new ScrollList(new Column { Spacing = 24, Padding = 12, Children = [Tasks(page), .. Lists(page)] })
                    {
                        Size = new(910, 1460), Y = -24,
                    },
                ],
            },
            TaskPopUp(shell, page),
        ],
    };

    private static Node Tasks(AchievementPage page)
    {
        for (int i = 0; i < AchievementPage.TasksADay; i++)
        {
            // All lambdas made in a for loop share its variable. Without this copy every task
            // would select row 3, the value of i once the loop has ended.
            int row = i;
            page.dailyTasks.Add(new(row, () => page.SelectDailyTask(row)));
        }
        return page.dailyTask = new Well
        {
            Name = "Daily tasks", Size = new(870, 390),
            Children =
            [
                new Caption("Today's tasks", 42) { Anchor = Anchor.Top, Y = -50, Width = 800 },
                new Row { Y = -34, Spacing = 30, Children = [.. page.dailyTasks] },
            ],
        };
    }

    /// <summary>
    /// Returns the tab row, then each list followed by its empty note, to be spread into the page's
    /// column. The page's two content columns must exist before the first Choose, which sets their
    /// visibility.
    /// </summary>
    private static Node[] Lists(AchievementPage page)
    {
        var ongoing = new Tab("Under way") { Says = "Under way", Width = 290 };
        var earned = new Tab("Earned") { Says = "Earned", Width = 290 };
        page.earnedCount = new Caption { Width = 150, Wraps = false };
        page.ongoingContent = new Column { Spacing = 16 };
        page.achievementCompletedContent = new Column { Spacing = 16 };
        (ongoing.Click, earned.Click) = (() => Choose(medals: false), () => Choose(medals: true));
        Choose(medals: false);
        var (allEarned, noneEarned) = (EmptyNote(AllEarned), EmptyNote(NoneEarned));
        return
        [
            new Row
            {
                Spacing = 16,
                Children = [ongoing, earned, new Image("ui/trophy", 84), page.earnedCount],
                Components = [new Hooks { EveryFrame = FollowLists }],
            },
            page.ongoingContent,
            allEarned,
            page.achievementCompletedContent,
            noneEarned,
        ];

        // Shows one list and hides the other. A Column leaves no room for hidden children, so the
        // chosen list takes the other's place.
        void Choose(bool medals)
        {
            earned.Selected = page.achievementCompletedContent.Visible = medals;
            ongoing.Selected = page.ongoingContent.Visible = !medals;
        }

        // Runs every frame, so the notes follow both a change of tab and rows that are added or
        // removed. With the earned tab chosen and no rows in it, noneEarned shows; allEarned stays
        // hidden because its own list is.
        void FollowLists() =>
            (allEarned.Visible, noneEarned.Visible) = (IsEmpty(page.ongoingContent), IsEmpty(page.achievementCompletedContent));
    }

    /// <summary>Says why a list has no rows, in its place while it is chosen.</summary>
    private static Caption EmptyNote(StringT says) =>
        new(says, 38) { Name = "Empty list", Size = new(760, 130), Colour = Palette.Latte, Visible = false };

    /// <summary>
    /// A hidden list does not count as empty, so the two notes never show together.
    /// </summary>
    private static bool IsEmpty(Node list) => list.Visible && list.Children.Count == 0;

    private static Popup TaskPopUp(GameManager shell, AchievementPage page)
    {
        // Looks the popup up only when called. The card needs Close before the popup around it
        // exists, so the field is still unset while the card is built.
        void Close() => page.dailyTaskPopUp.Close();
        // The unfinished note and the reward row share the place at Y -260 and would overlap if
        // both were visible. The double reward's click reads shell.adsController when pressed, so
        // that may be set after the page is built.
        var card = new Sheet("Today's task", new(860, 760), Close, Palette.Carrot)
        {
            Children =
            [
                page.dailyTaskPopUpIMG = new Image(size: 250) { Y = 160 },
                page.dailyTaskPopUpDescription = new Caption(size: 42) { Y = -70, Size = new(740, 180) },
                page.unfinishedNote = new Caption(Promise.Format(AchievementPage.DoubleReward))
                {
                    Y = -260, Size = new(740, 110), Colour = Palette.Latte,
                },
                page.rewardObj = new Row
                {
                    Y = -260, Spacing = 30,
                    Children =
                    [
                        page.singleReward = new PillButton(
                            Collect.Format(AchievementPage.SingleReward), page.CollectDailyReward, Palette.Sand, "ui/carrot"),
                        page.doubleReward = new PillButton(
                            Collect.Format(AchievementPage.DoubleReward), () => shell.adsController.DoubleDailyTaskReward(),
                            icon: "ui/video")
                        {
                            Name = "Collect double", Width = 480,
                        },
                    ],
                },
            ],
        };
        return page.dailyTaskPopUp = new Popup("Task popup", card)
        {
            Components = [new ClosesOnBack(BackOrder.ItemPopup, Close)],
        };
    }

    // The menu is usually shut, so its own button repeats the dot of the entry inside.
    private static void AddNewsDots(GameManager shell, AchievementPage page)
    {
        // Starts hidden; drawing new tasks or finishing one shows it.
        page.notificationIcon = shell.ui.achievementsBtn.Add(new NewsDot { Visible = false, Position = new(-34, -24) });
        var echo = shell.ui.menuBtn.Add(new NewsDot { Visible = false });
        // Copies the first dot's state each frame, so code that shows or hides that one need not
        // know of the echo.
        shell.ui.menuBtn.Attach(new Hooks { EveryFrame = () => echo.Visible = page.notificationIcon.Visible });
    }
}
