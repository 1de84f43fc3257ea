using static Wanders.Game.Content.Achievement;
using TaskType = Wanders.Game.Content.DailyRewardData.Data.TaskType;

namespace Wanders.Tests;

public class AchievementTests
{
    private static Achievement First(AchievementType type) =>
        AchievementPage.achievements.First(goal => goal.achievementType == type);

    private static int Task(string key) => AchievementPage.dailyTaskData[key].Id;

    private static void OpenPage(Player player)
    {
        player.Tap("Menu");
        player.Tap("Achievements");
        player.WaitUntil(() => player.Sees("Achievement page") && !player.Shell.IsFading);
    }

    [Fact]
    public void A_check_awards_and_stores_one_achievement_whose_toast_waits_for_the_page_to_close()
    {
        using var player = Player.Returning();
        player.Wait(8);
        OpenPage(player);
        var (fish, bug) = (First(AchievementType.Fishing), First(AchievementType.BugCaught));
        (player.Save.fishCaughtAmount, player.Save.bugCaughtAmount, player.Save.achievementsCompleted) = (1, 1, []);

        AchievementPage.AchievementCheck();
        Assert.Equal([fish.Id], player.Stored.achievementsCompleted!);
        AchievementPage.AchievementCheck();
        Assert.Equal([fish.Id, bug.Id], player.Stored.achievementsCompleted!);
        player.Wait(1);
        Assert.False(player.Sees("Toast"));

        player.Back();
        player.WaitUntil(() => player.Sees("Toast") && player.Reads(fish.title));
        player.WaitUntil(() => player.Reads(bug.title));
        OpenPage(player);
        player.Tap("Earned");
        Assert.True(player.Reads(fish.description));
        player.TakePicture("achievements-earned");
    }

    [Fact]
    public void A_list_with_no_rows_says_why()
    {
        const string AllEarned = "Every achievement is earned. There is nothing left to chase!";
        const string NoneEarned = "None yet. They come as Mirello wanders, fishes and makes friends.";
        using var player = Player.Returning(save => save.achievementsCompleted = []);
        player.Wait(8);
        player.Save.achievementsCompleted = [];
        OpenPage(player);
        player.Tap("Earned");
        Assert.True(player.Reads(NoneEarned) && !player.Reads(AllEarned));
        player.Back();

        player.Save.achievementsCompleted = [.. AchievementPage.achievements.Select(goal => goal.Id)];
        OpenPage(player);
        player.Tap("Under way");
        player.TakePicture("achievements-all-earned");
        Assert.True(player.Reads(AllEarned) && !player.Reads(NoneEarned));
        player.Tap("Earned");
        Assert.False(player.Reads(AllEarned) || player.Reads(NoneEarned));
    }

    [Fact]
    public void Goals_are_met_at_their_limits_and_not_before()
    {
        using var player = Player.Returning();
        player.ClockRuns = false;
        var (save, day, friend, set) =
            (player.Save, First(AchievementType.CheckIn), First(AchievementType.BestFriend), First(AchievementType.GachaponSet));

        save.StartGameOA = 0;
        Assert.False(AchievementProgress.Of(day).IsMet);
        player.SetClock(Player.Noon);
        save.StartGameOA = Player.Noon.AddDays(-day.amount).AddSeconds(1).ToOADate();
        MetOnlyAfter(day, () => player.Skip(TimeSpan.FromSeconds(1)));

        save.friends = [new(friend.friendName) { friendship = 120 }];
        Assert.Equal(99, AchievementProgress.Of(friend).Percent);
        MetOnlyAfter(friend, () => save.friends[0].BFFgiftReceived = true);

        save.blindBoxSaves = [new([]) { city = set.cities, blindBoxCollected = [.. Enumerable.Range(0, 11)] }];
        MetOnlyAfter(set, () => save.blindBoxSaves[0].blindBoxCollected.Add(11));

        var tank = First(AchievementType.MuseumFishLog);
        var kinds = player.Shell.locationData[tank.intData].fishIndex;
        save.fishDonated = [.. kinds.Select(_ => new SaveManager.DonatedItem(kinds[0]))];
        MetOnlyAfter(tank, () => save.fishDonated.AddRange(kinds.Select(kind => new SaveManager.DonatedItem(kind))));

        static void MetOnlyAfter(Achievement goal, Action lastStep)
        {
            Assert.False(AchievementProgress.Of(goal).IsMet);
            lastStep();
            Assert.True(AchievementProgress.Of(goal).IsMet);
        }
    }

    [Fact]
    public void A_first_meeting_is_checked_at_once_and_a_minigame_check_awards_all_that_are_met()
    {
        using var player = Player.Returning(save => save.miniGameSaves = [new("gtd", 999), new("bos", 999)]);
        SaveManager.GetFriend(First(AchievementType.NewFriend).friendName);
        AchievementPage.MiniGameCheck();

        AchievementType[] won = [AchievementType.NewFriend, AchievementType.GuessTheDice, AchievementType.BigOrSmall];
        Assert.All(won, type => Assert.Contains(First(type).Id, player.Stored.achievementsCompleted!));
        Assert.DoesNotContain(First(AchievementType.GuessTheJoker).Id, player.Stored.achievementsCompleted!);
    }

    [Fact]
    public void Tasks_count_up_to_their_goal_and_pay_once()
    {
        using var player = Player.Returning(save =>
            save.dailyTask = [new(Task("say-hello")), new(Task("do-the-rounds")), new(Task("blind-box"))]);
        for (int talk = 0; talk < 3; talk++)
            AchievementPage.DailyTaskAdd(TaskType.TalkToFriend);
        Assert.Equal([1, 2, 0], player.Stored.dailyTask!.Select(task => task.qtyNum));
        player.WaitUntil(() => player.Reads("Catch up with two friends."), 20);

        OpenPage(player);
        player.TakePicture("achievements");
        player.Tap("Task 3");
        Assert.False(player.Sees("Collect double"));
        player.Back();
        player.Tap("Task 2");
        player.Wait(0.5f);
        player.TakePicture("achievements-task");
        player.Tap("Collect double");
        player.TakeReward();
        player.WaitUntil(() => !player.Sees("Task 2"));
        player.Shell.achievementPage.CollectDailyReward();

        Assert.Equal(1200, player.Stored.carrots);
        Assert.Equal([false, true, false], player.Stored.dailyTask!.Select(task => task.taskRewarded));
    }

    [Fact]
    public void A_new_day_keeps_only_the_tasks_whose_reward_is_waiting()
    {
        using var player = Player.Returning(save => save.dailyTask =
        [
            new(Task("say-hello")) { qtyNum = 1, taskRewarded = true },
            new(Task("shopping-list")) { qtyNum = 2 },
            new(Task("do-the-rounds")) { qtyNum = 2 },
        ]);
        player.Restart(TimeSpan.FromDays(1));

        var tasks = player.Stored.dailyTask!;
        Assert.Equal([(2, false), (0, false), (0, false)], tasks.Select(task => (task.qtyNum, task.taskRewarded)));
        Assert.Equal(Task("do-the-rounds"), tasks[0].TaskNum);
        Assert.NotEqual(tasks[1].TaskNum, tasks[2].TaskNum);
        Assert.All(tasks, task => Assert.Empty(AchievementPage.dailyTaskData[task.TaskNum].requirements));
    }
}
