/*
 * Builds the rows of the achievements page from achievement numbers and saved tasks. The base
 * constructor lays out and fills the icon and captions, then an ongoing row covers the icon and
 * adds its progress. Achievement rows are made anew whenever the page is set up, while a task card
 * is kept and refilled through Display.
 */
namespace Wanders.Game.Activities;

/// <summary>The row of an achievement that has been earned.</summary>
public class AchievementDisplay : Box
{
    /// <summary>
    /// Shared with the ongoing row, whose bar starts at the same left edge as the captions.
    /// </summary>
    protected const float TextLeft = 170, TextWidth = 670;

    protected readonly Image achievementIcon;
    private readonly Caption titleTMP, descriptionTMP;

    public AchievementDisplay(int achievementNum)
    {
        this.achievementNum = achievementNum;
        (Colour, Radius, Size) = (Palette.Cream, 36, new(870, 166));
        achievementIcon = Add(new Image(size: 136) { Anchor = Engine.Anchor.Left, X = 88 });
        titleTMP = Add(Line(38, top: 18, height: 54, Palette.Cocoa));
        descriptionTMP = Add(Line(30, top: 70, height: 76, Palette.Latte));
        AchievementDisplaySetup();
    }

    public int achievementNum { get; }

    /// <summary>
    /// Needs the icon and both captions to exist, so the constructor calls it last. A later call on
    /// an ongoing row would put the achievement's own picture back in place of the trophy.
    /// </summary>
    public void AchievementDisplaySetup()
    {
        var achievement = AchievementPage.achievements[achievementNum];
        Name = achievement.title.EN;
        (titleTMP.Says, descriptionTMP.Says) = (achievement.title, achievement.description);
        achievementIcon.Picture = achievement.icon;
    }

    private static Caption Line(float size, float top, float height, Colour ink) => new(size: size)
    {
        Dock = Engine.Anchor.TopLeft, Position = new(TextLeft, -top), Size = new(TextWidth, height),
        Align = TextAlign.Left, Colour = ink,
    };
}

/// <summary>The row of one that is under way. Its medal is kept as a surprise.</summary>
public sealed class OngoingAchievement : AchievementDisplay
{
    public OngoingAchievement(int achievementNum) : base(achievementNum)
    {
        // Measured once, when the row is built; 45 becomes 0.45 on the bar and 45% beside it.
        int percent = AchievementProgress.Of(AchievementPage.achievements[achievementNum]).Percent;
        // Tall enough that a description of two lines keeps clear of the bar.
        Height = 214;
        (achievementIcon.Picture, achievementIcon.Silhouette, achievementIcon.Colour) = ("ui/trophy", true, Palette.Sand);
        Add(new ProgressBar
        {
            Dock = Engine.Anchor.BottomLeft, Position = new(TextLeft, 22), Size = new(550, 32), Value = percent / 100f,
        });
        percentage = Add(new Caption(size: 32)
        {
            Dock = Engine.Anchor.BottomRight, Position = new(-24, 12), Width = 110, Text = $"{percent}%",
        });
    }

    public Caption percentage { get; }
}

/// <summary>The card of one of the day's tasks.</summary>
public sealed class OngoingDailyTask : Button
{
    private readonly Image TaskIconIMG;
    private readonly ProgressBar fillIMG;
    private readonly Caption qty;
    private readonly Node finished;

    public OngoingDailyTask(int row, Action select) : base($"Task {row + 1}", select)
    {
        this.Dress(Palette.Cream, 40);
        Size = new(250, 260);
        TaskIconIMG = Add(new Image(size: 150) { Y = 36 });
        fillIMG = Add(new ProgressBar(Palette.Carrot) { Y = -82, Size = new(200, 46) });
        qty = Add(new Caption(size: 32) { Y = -82, Width = 180 });
        finished = Add(new NewsDot());
    }

    /// <summary>
    /// Hides the card for a missing task, a rewarded one or a TaskNum with no data. DisplayTask
    /// then reads the cards' visibility to decide whether the task section shows at all.
    /// </summary>
    public void Display(SaveManager.DailyTask? task)
    {
        if (task is not { taskRewarded: false } || AchievementPage.dailyTaskData.Find(task.TaskNum) is not { } kind)
        {
            Hide();
            return;
        }
        Show();
        TaskIconIMG.Picture = kind.taskIcon;
        qty.Text = $"{task.qtyNum}/{kind.quantity}";
        (fillIMG.Max, fillIMG.Value) = (kind.quantity, task.qtyNum);
        // At 5 of 5 the dot appears and the card turns to Butter. Both are set either way, because
        // the same card is later reused for another task.
        finished.Visible = task.qtyNum >= kind.quantity;
        Colour = finished.Visible ? Palette.Butter : Palette.Cream;
    }
}
