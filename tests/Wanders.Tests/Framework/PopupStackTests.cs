/*
 * Tests the popup stack: how popups cover one another, close, get reused and respond to the Back
 * key. Most tests launch the popup demonstration scene and press its buttons, while one uses the
 * full game shell to see who handles Back. Popups reads the hub's controller afresh each time, so
 * it is valid only once a player has been launched. Closing is animated, which is why checks on
 * what remains wait about half a second.
 */
namespace Wanders.Tests;

public sealed class PopupStackTests
{
    private static PopupNavigationController Popups => Quill.PopUp!;

    [Fact]
    public void PopupsStackReopenAndRecordTheirTimes()
    {
        using var player = new Player().Launch("PopupTest");
        player.TakePicture("popups");
        int emptied = 0;
        PopupNavigationController.OnAllPopupsClosed += () => emptied++;
        player.Tap("Notification over an alert");
        player.Press(Key.Back);
        // Back must not dismiss a notification, so both popups are still on the stack. Half a
        // second later the alert below is out of sight, and a tap on the curtain does not close
        // the notification either.
        Assert.Equal(2, Popups.NavigationStackCount);

        player.Wait(0.5f);
        Assert.False(player.Sees("AlertPopup(Clone)") || player.Sees("OK"));
        player.TapAt(player.Find("Curtain").ScreenBounds.Centre);
        Assert.True(Popups.IsPopupEnabled("NotificationPopup(Clone)"));
        player.Skip(TimeSpan.FromSeconds(124));
        player.Tap("OK");
        // Half a second and then 124 seconds, along with the steps taken on the way, come to 125
        // whole seconds recorded under the popup's name.
        Assert.Equal(125, Prefs.GetInt("Total_Time_Spent_Looking_NotificationPopup"));
        Assert.Equal(("NotificationPopup", "NotificationPopup"), Screens());

        player.Tap("OK");
        player.Wait(0.5f);
        // The event comes once, when the last popup goes and not for each one. Popups that are not
        // cached leave no node behind.
        Assert.Equal((("Main", "AlertPopup"), 1), (Screens(), emptied));
        Assert.Empty(Popups.Node.Children);

        player.Tap("Curtain");
        player.Wait(0.7f);
        player.TakePicture("curtain");
        player.WaitUntil(() => Popups.Node.Children.Count == 0);
    }

    [Fact]
    public void ANotificationCanFinishByItselfWithItsButtonHidden()
    {
        using var player = new Player().Launch("PopupTest");
        var (handler, notification) = (new Finish(), Popups.GetPopup<NotificationPopup>()!);
        // With no icon and a limit of 2 seconds, the notification must still be open at 1.9 and
        // have told its handler once by 2.1, without ever offering OK at either check.
        notification.Configure(new("Off it goes.", null, 2, handler, StoryAlertOpenMode.waitToAutoClose));
        Popups.PushNavigationItem(notification);
        player.Wait(1.9f);
        Assert.Equal((0, false, false), (handler.Finished, player.Sees("OK"), notification.iconRenderer!.Visible));
        player.Wait(0.2f);
        Assert.Equal((1, false), (handler.Finished, player.Sees("OK")));
    }

    [Fact]
    public void OnePressOfBackHasOneConsumer()
    {
        using var player = Player.Returning();
        player.Tap("Bag");
        player.Wait(1);
        player.Back();
        // This Back is used up by closing the bag. It must not also reach the exit prompt.
        Assert.False(player.Shell.UIOpened || player.Sees("Exit prompt") || Popups.IsAnyPopupOpen);

        Popups.GetCCPAPopup();
        Assert.True(player.Shell.UIOpened);
        player.Wait(0.5f);
        player.TakePicture("opt-out");
        player.Back();
        // Back closes the opt-out popup without opting out, and again nothing else responds. Only
        // the next press, with nothing open, brings the exit prompt, which belongs to the shell
        // and is not on the popup stack.
        Assert.False(Popups.IsAnyPopupOpen || player.Sees("Exit prompt") || CCPA.isCCPA());
        player.Back();
        Assert.True(player.Sees("Exit prompt"));
        Assert.False(Popups.IsAnyPopupOpen);
    }

    [Fact]
    public void WithoutAShellBackAsksBeforeLeaving()
    {
        using var player = new Player().Launch("PopupTest");
        // While a node with this name is shown, Back opens no exit popup. Hiding it is enough to
        // let the next press through.
        var dialog = player.Stage.Root.Add(new Node("MenuDialog"));
        player.Back();
        Assert.False(Popups.IsAnyPopupOpen);
        dialog.Hide();
        player.Back();
        player.TakePicture("exit");
        player.Tap("Leave");
        Assert.True(player.Device.HasQuit);
    }

    /// <summary>
    /// The last value lists, separated by spaces, the preference keys that must each hold 1 after
    /// the answer.
    /// </summary>
    [Theory]
    [InlineData("GDPR opt-out", "Opt out", "GDPROut GDPR_NonConsent")]
    [InlineData("CCPA opt-out", "Opt out", "CCPAOut CCPA_NonConsent")]
    [InlineData("Tracking prompt", "Allow", "HasiOS14PopupSent")]
    public void AcceptingAPromptSetsItsFlags(string prompt, string answer, string keys)
    {
        using var player = new Player().Launch("PopupTest");
        player.Tap(prompt);
        player.Tap(answer);
        Assert.All(keys.Split(' '), key => Assert.Equal(1, Prefs.GetInt(key)));
        Assert.False(Popups.IsAnyPopupOpen);
    }

    [Fact]
    public void ACachedPopupIsReusedEvenWhileItCloses()
    {
        using var player = new Player().Launch("PopupTest");
        var cached = Popups.Node.Add(PopupLayout.Modal(null, new(600))).Get<ModalWithClosePopup>()!;
        // The popup has to be in the list before Init runs, as the test wants it handed out again
        // instead of a fresh one.
        Popups._cachedPopups.Add(cached);
        Popups.Init();
        Popups.PushNavigationItem(Popups.GetPopup<ModalWithClosePopup>()!);
        // A cached popup that is open cannot be handed out a second time, so the answer is null.
        Assert.Null(Popups.GetPopup<ModalWithClosePopup>());
        player.Wait(0.5f);

        Popups.CloseAll();
        // CloseAll has only started the closing here, and the same popup must already be available
        // again. Two quick taps on Close then still count as one close.
        Popups.PushNavigationItem(Popups.GetPopup<ModalWithClosePopup>()!);
        int closes = 0;
        cached.SetonClose(() => closes++);
        player.Tap("Close");
        player.Tap("Close");
        Assert.Equal(1, closes);

        Popups.PopNavigationItem();
        player.Wait(0.5f);
        // Once closed, a cached popup is hidden but kept, ready for its next use.
        Assert.False(cached.Node.IsShown || cached.IsDestroyed);
    }

    private static (string Current, string Last) Screens() =>
        (Prefs.GetString("Current_Visited_Screen"), Prefs.GetString("Last_Visited_Screen"));

    private sealed class Finish : IPopupHandler
    {
        public int Finished { get; private set; }

        public void OnPopupFinish() => Finished++;
    }
}
