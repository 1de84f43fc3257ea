namespace Wanders.Tests;

public class CarrotFarmTests
{
    private static Player AtRipeFarm() => Player.In("mv_oldtreehouse", save => save.carrotLetterCollected = false);

    [Theory]
    [InlineData(200)]
    [InlineData(400)]
    public void The_harvest_pays_once_and_ripens_again_while_the_label_is_still_counting(int carrots)
    {
        using var player = AtRipeFarm();
        Assert.False(player.Sees("Letter"));
        player.PanTo(player.Find("Carrot farm"));
        player.TakePicture("farm-ripe");
        player.TapInWorld("Carrot farm");
        player.Wait(1);
        player.TakePicture("farm-popup");
        var button = player.Find($"Collect {carrots}").ScreenBounds.Centre;
        for (int click = 0; click < 8; click++)
            player.TapAt(button);
        player.Wait(1);

        player.TapInWorld("Carrot farm");
        player.TakePicture("farm-young");
        Assert.False(player.Sees("Harvest popup") || player.Sees("Letter timer"));
        Assert.True(player.Sees("Bottom bar"));
        Assert.Equal(1000 + carrots, player.Stored.carrots);

        player.Skip(TimeSpan.FromMinutes(5));
        player.Wait(1);
        Assert.True(player.Reads("01h 54m"));
        player.TapInWorld("Carrot farm");
        Assert.True(player.Sees("Harvest popup"));
    }

    [Fact]
    public void A_harvest_left_in_the_popup_is_paid_at_quit()
    {
        using var player = AtRipeFarm();
        player.TapInWorld("Carrot farm");
        player.Quit();

        Assert.Equal((1200, true), (player.Stored.carrots, player.Stored.carrotLetterCollected));
    }
}
