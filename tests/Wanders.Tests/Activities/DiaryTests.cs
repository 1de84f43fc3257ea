namespace Wanders.Tests;

public class DiaryTests
{
    private static DiaryData.Data PageFor(DiaryPickUpData.TimeOfDay time) =>
        GameContent.Current.diaryData
            .First(page => page.Activity is { } link && GameContent.Current.Activity(link).Diary!.Time == time);

    private static Player At(DiaryData.Data page, DateTime now, Action<SaveManager.Data>? arrange = null) =>
        Player.In(page.Activity!.Place, (save => save.diaryCollected = null) + arrange, now, page.Activity.Number);

    [Theory]
    [InlineData(18, 59, false)]
    [InlineData(19, 0, true)]
    [InlineData(6, 59, true)]
    [InlineData(7, 0, false)]
    public void A_night_page_is_found_only_at_night(int hour, int minute, bool found)
    {
        var page = PageFor(DiaryPickUpData.TimeOfDay.Night);
        using var player = At(page, Player.Noon.Date + new TimeSpan(hour, minute, 0));

        Assert.Equal(found, player.Reads(page.description));
        Assert.Equal(found, player.Stored.diaryCollected?.Count == 1);
    }

    [Fact]
    public void A_page_waits_for_the_daily_present_and_is_given_once()
    {
        var page = PageFor(DiaryPickUpData.TimeOfDay.All);
        using var player = At(page, Player.Noon, save => save.dailyRewardOA = 0);
        Assert.False(player.Sees("Diary popup"));
        player.Tap("Day 1");
        player.Wait(2);
        player.TakePicture("diary-found");
        player.Tap("Stick it in");
        player.WaitUntil(() => !player.Shell.UIOpened);

        player.Restart();
        Assert.False(player.Sees("Diary popup"));
        Assert.Equal(page.Id, Assert.Single(player.Stored.diaryCollected!).diaryNum);
    }
}
