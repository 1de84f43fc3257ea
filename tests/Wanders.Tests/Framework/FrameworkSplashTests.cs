/*
 * Follows the splash screen from launch until it gives way to the game. Start launches its scene
 * and turns off its editor mode before the player is stepped any further. The tests then answer or
 * wait as a player would, reading progress from the bar, the open scenes and the stored
 * preferences.
 */
using Quillmoss.QuillFramework;

namespace Wanders.Tests;

public sealed class FrameworkSplashTests
{
    private static bool GameIsOpen => Scenes.Current.IsOpen(LoadingScreen.SceneName);

    [Fact]
    public void ANewPlayerIsAskedBeforeTheGameIsLetIn()
    {
        using var player = new Player();
        var splash = Start(player);
        player.Wait(4);
        player.TakePicture("splash-opening");
        Assert.Equal(0.3f, splash.progressBar.Value, 3);

        // Twenty seconds without an answer must leave the bar at 0.5, with the age gate unseen and
        // the game closed. Only Accept, and then the age, may move things on.
        player.Wait(20);
        player.TakePicture("splash-notice");
        Assert.Equal((0.5f, false, false), (splash.progressBar.Value, GameIsOpen, player.Sees("Age gate")));
        player.Tap("Accept");
        player.SlideToAge(AgeGate.Oldest);
        player.TakePicture("splash-age");
        Assert.Equal((0.65f, false), (splash.progressBar.Value, GameIsOpen));
        player.Tap("That's me");

        player.WaitUntil(() => splash.IsDestroyed);
        Assert.Equal(("EU", 2, true), (Prefs.GetString("UserType"), Prefs.GetInt("MySessions"), CCPA.HasAge));
        Assert.True(GameIsOpen);
        Assert.False(Scenes.Current.IsOpen(SplashScreenController.SceneName));
    }

    /// <summary>
    /// Without an image the wait is as long as with a picture, 7.2 seconds, but "Show" is not
    /// logged. A scene used as the image lets the game in at 6.
    /// </summary>
    [Theory]
    [InlineData("picture", 7.2)]
    [InlineData("scene", 6)]
    [InlineData("nothing", 7.2)]
    public void AReturningPlayerWaitsOutTheOpeningAndTheImage(string image, double letInAt)
    {
        using var player = new Player(utcOffsetHours: 5);
        Saves.Store();
        // A stored count of 2 marks a returning player, so no question is answered here, and the
        // launch raises the count to 3.
        Prefs.SetInt("MySessions", 2);
        var splash = Start(player);
        if (image != "picture")
            splash.imageSource = () => image == "scene" ? new() { sceneAsImage = true } : null;

        player.WaitUntil(() => GameIsOpen);
        player.TakePicture($"splash-{image}");
        Assert.InRange(Time.Seconds, letInAt, letInAt + 0.15);
        Assert.Equal(image != "nothing", player.LogLines.Contains("Show"));
        player.WaitUntil(() => splash.IsDestroyed);
        Assert.Equal(("WW", 3), (Prefs.GetString("UserType"), Prefs.GetInt("MySessions")));
        player.Continue();
    }

    private static SplashScreenController Start(Player player)
    {
        var splash = player.Launch(SplashScreenController.SceneName).Find<SplashScreenController>();
        splash.inEditor = false;
        return splash;
    }
}
