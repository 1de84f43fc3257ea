/*
 * Drives the game's opening screens through a simulated player and checks what reaches the stored
 * preferences, the sent events and the ad and attribution services. Each test builds a Player,
 * launches it, answers by the names on screen and then reads the results back. The game's state
 * sits in statics such as Prefs and ConsentService, so a test that needs a different starting
 * state changes it between building the Player and launching it. Two private members at the end
 * fetch the live ad service and the attribution calls recorded for one service.
 */
namespace Wanders.Tests;

public class FirstRunTests
{
    /// <summary>
    /// The rows close in on both edges of the range: an offset of 3.5 hours still gets the notice
    /// and 4 does not, while -2.5 gets it and -3 does not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3.5, true)]
    [InlineData(-2.5, true)]
    [InlineData(4, false)]
    [InlineData(-3, false)]
    public void The_notice_comes_first_only_in_the_European_hours(double offset, bool notice)
    {
        using var player = new Player(utcOffsetHours: offset).Launch();
        player.WaitUntil(() => player.Sees("First run"));

        // Comparing both screens in one tuple proves that exactly one of them shows: offset 4 must
        // give (false, true), so a start that shows neither, or both, fails too.
        Assert.Equal((notice, !notice), (player.Sees("Privacy notice"), player.Sees("Age gate")));
    }

    [Fact]
    public void An_adult_is_asked_three_things_and_double_clicks_answer_only_one_each()
    {
        using var player = new Player().Launch();
        Assert.True(player.Sees("Logo"));
        player.Wait(2.5f);
        player.TakePicture("first-run-notice");
        Assert.Equal(1, LoadingScreen.instance!.slider.Value);
        player.Tap("Accept");
        player.Wait(0.6f);
        player.TakePicture("first-run-age-blank");
        // Until an age is chosen there is no confirm button, nothing has gone to attribution and
        // no ad is available.
        Assert.False(player.Sees("That's me"));
        Assert.Empty(player.EventsIn(AttributionService.FileName));
        Assert.False(Quill.Ads!.IsAdAvaible());

        player.SlideToAge(65);
        Assert.True(player.Reads("65+"));
        // The slider stops at 15 and one tap on "Older" adds a year, which is why 16 is the stored
        // age expected below.
        player.SlideToAge(15);
        player.Tap("Older");
        player.TakePicture("first-run-age");
        // The point is worked out while the button is on screen, because the later taps must land
        // on the same spot after the next screen has replaced it. The second tap comes 0.15
        // seconds after the first, and the consent question must survive it.
        var confirm = player.Find("That's me").ScreenBounds.Centre + new Vector2(120, 0);
        player.TapAt(confirm);
        player.Wait(0.15f);
        player.TapAt(confirm);
        player.Wait(1);
        player.TakePicture("first-run-consent");
        Assert.Equal((16, 1), (Prefs.GetInt("PlayerAge"), Prefs.GetInt("HasShownGDPR")));

        player.Tap("Yes, that's fine");
        player.TapAt(confirm);
        player.WaitUntil(() => LoadingScreen.instance is null);
        // Only the first two events are compared, so later ones may follow without breaking the
        // test.
        Assert.Equal(["AppStart", "AgeGate_Set"], player.Events.Take(2).Select(sent => sent.Name));
        Assert.Equal(["OptIn", "Connect", "SubscribeToImpressions"], Attribution(player, "installs"));
        Assert.Equal(["OptIn", "Connect"], Attribution(player, "campaigns"));
        Assert.Equal(("adultUsers", false), (AdService.Segment!.Name, AdService.Configuration!.ChildDirected));
    }

    [Fact]
    public void A_minor_is_never_asked_for_consent_and_nothing_more_is_noted()
    {
        using var player = new Player().Launch().FirstRun(age: 15);
        // This would be a further event if the game noted it. The list below must still hold
        // AppStart alone.
        player.Shell.SendTutorialEvent("3", "A step");
        player.Wait(2);

        Assert.NotEqual(ConsentStatus.Obtained, ConsentService.Status);
        Assert.Equal(["AppStart"], player.Events.Select(sent => sent.Name));
        Assert.Equal(["OptOut", "Connect"], Attribution(player, "campaigns"));
        // Only the first call to this service is pinned: the opt-out has to come before anything
        // else it is told.
        Assert.Equal("OptOut", Attribution(player, "installs")[0]);
        Assert.Equal(
            ("minorUsers", true, null), (AdService.Segment!.Name, AdService.Configuration!.ChildDirected, AdService.Configuration.UserId));
    }

    [Fact]
    public void A_returning_adult_who_never_answered_is_asked_once_and_a_refusal_holds()
    {
        using var player = new Player();
        // A save is stored and the consent answer removed before launch, so the game starts as a
        // returning player's with that one question open.
        Saves.Store();
        Prefs.DeleteKey("ConsentStatus");
        player.Launch().Tap("No, thank you");
        // The count taken after the refusal is the baseline: continuing, restarting and finishing
        // a tutorial step must add nothing to it.
        int noted = player.Events.Count;
        player.Continue().Restart();
        player.Shell.SendTutorialEvent("3", "A step");

        Assert.Equal(noted, player.Events.Count);
        Assert.DoesNotContain("Tutorial_End", Attribution(player, "campaigns"));

        // The form is opened again by hand to show that a refusal can be reversed, and that the
        // new answer outlasts a restart.
        ConsentService.Current.ShowForm();
        player.Tap("Yes, that's fine");
        player.Restart();
        player.Shell.SendTutorialEvent("3", "A step");
        Assert.Equal(new() { ["step"] = "3", ["step_name"] = "A step" }, player.Events[^1].Values);
        Assert.Contains("Tutorial_End", Attribution(player, "campaigns"));
    }

    [Fact]
    public void The_services_keys_come_from_the_settings_and_are_never_written_down()
    {
        string[] keys = ["0a1b2c3d4", "5e6f7a8b9", "attribution-key-android", "attribution-key-ios", new('Q', 60)];
        var settings = new Settings(
            ("adsKeyAndroid", keys[0]), ("adsKeyIos", keys[1]), ("attributionKeyAndroid", keys[2]),
            ("attributionKeyIos", keys[3]), (OfferwallManager.ConnectKeySetting, keys[4]));
        using var player = new Player(settings: settings).Launch().FirstRun();
        // A video, the offerwall and a restart are all run through first, so that the services
        // have used their keys before the logs and files are searched.
        AdsController.Instance.StageAdReward(() => { });
        player.Tap("Watch a video first");
        player.WaitUntil(() => !player.Shell.UIOpened);
        OfferwallRewardPopup.Current.ShowOfferwall();
        player.Tap("Close");
        player.Restart();

        Assert.Equal((keys[1], keys[2]), (AdService.Configuration!.AppKey, AttributionManager.Current.sdkKey));
        string written = string.Join('\n', [
            .. player.LogLines,
            .. Directory.GetFiles(player.Device.DataFolder.Root, "*", SearchOption.AllDirectories).Select(File.ReadAllText),
        ]);
        // Each key is passed to written.Contains, so a single key found anywhere in the log or in
        // a file under the data folder fails the test.
        Assert.DoesNotContain(keys, written.Contains);
    }

    [Fact]
    public void The_keypad_keeps_the_last_two_digits()
    {
        using var player = new Player().Launch(AgeGateNumpad.SceneName);
        (string Key, string Shown)[] presses =
            [("1", "1"), ("2", "12"), ("3", "23"), ("Rub out", "2"), ("Rub out", "- -"), ("7", "7"), ("0", "70")];
        foreach (var (key, shown) in presses)
        {
            player.Tap(key);
            Assert.Equal((shown, shown != "- -"), (player.Find<AgeGateNumpad>().ageText.Text, player.Find("OK").Interactable));
        }
        player.TakePicture("age-keypad");
        player.Tap("OK");
        Assert.Equal(70, Prefs.GetInt("PlayerAge"));
    }

    /// <summary>
    /// Looked up afresh on each use, so after a restart it gives the service now running, not one
    /// kept from before.
    /// </summary>
    private static InterludeAdService AdService => (InterludeAdService)AdsManager.Current.Service;

    /// <summary>
    /// Keeps the order in which the calls were recorded, which the tests rely on when they compare
    /// whole lists.
    /// </summary>
    private static List<string> Attribution(Player player, string service) =>
        [.. player.EventsIn(AttributionService.FileName)
            .Where(sent => sent.Values["service"] == service).Select(sent => sent.Name)];
}
