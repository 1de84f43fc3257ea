/*
 * Records gestures and typing on the "Replay" bench, checks the macro text line by line and plays
 * it back. A recording begins about a second after it is asked for and grows in
 * SaveReplayInputs.Current.replayAsString, which Lines splits up. ReadReplayInputs.OnReading
 * reports true when a replay starts and false when it ends, and the tests wait on the list that
 * gathers these reports. A loopback server takes the uploads and serves the downloads. The second
 * class plays macros through a code and through the QA menu.
 */
using Wanders.DevServer;

namespace Wanders.Tests;

/// <summary>The record panel over the replay bench, and the macros that it makes.</summary>
public sealed class RecordingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the server is already up when its
    /// settings are handed to the Player.
    /// </summary>
    private readonly LoopbackServer server = LoopbackServer.Start();
    private readonly List<bool> reading = [];
    private readonly Player player;

    public RecordingTests()
    {
        player = new Player(settings: new Settings(server.Settings)).Launch("Replay");
        // The event is static and outlives the test, so Dispose has to remove this handler again.
        ReadReplayInputs.OnReading += reading.Add;
    }

    /// <summary>
    /// Every recorded line ends in a line break, so a macro's last element is an empty string. That
    /// is why expected lists end in "" and why three lines give a length of 4.
    /// </summary>
    private static string[] Lines => SaveReplayInputs.Current.replayAsString.Split('\n');

    private ScrollList List => player.Find<ScrollList>();

    private TextField Note => (TextField)player.Find("Note");

    public void Dispose()
    {
        ReadReplayInputs.OnReading -= reading.Add;
        // One test changes the shared screen resolution, so it is set back here for the tests that
        // follow.
        Screen.Resolution = (Screen.Width, Screen.Height);
        // The using block disposes of the server after the player, even if disposing of the player
        // throws.
        using (server)
            player.Dispose();
    }

    [Fact]
    public void ATapADragAndTypingGoUpAndPlayTheSameControlsInAWindowOfAnotherSize()
    {
        player.OpenQaMenu("Replay");
        player.TakePicture("replay-section");
        player.Tap("Show replay panel");
        player.Back();
        player.Tap("Record");
        // Waits past the delay of one second, or the tap on the bell would come before the
        // recording.
        player.Wait(1.2f);
        player.Tap("Ring the bell");
        var middle = List.ScreenBounds.Centre;
        player.Drag(middle, middle + new Vector2(0, 300), 0.5f, rest: 0.3f);
        float scrolled = List.Offset;
        player.Tap("Note");
        player.TakePicture("replay-recording");
        foreach (string key in (string[])["h", "Shift", "i", "Enter"])
            player.Tap($"Key {key}");
        Assert.Equal("hI", Note.Value);
        player.Tap("Stop");
        // After the swipe come the taps on Note, h, Shift and i. Enter commits the text first, so
        // the Field line stands before the tap on Enter itself. The tap on Stop belongs to the
        // panel and leaves no line.
        Assert.Equal(
            ["Resolution", "Wait", "Tap", "Wait", "Swipe", "Wait", "Tap", "Wait", "Tap", "Wait", "Tap", "Wait", "Tap", "Field", "Wait", "Tap", ""],
            Lines.Select(line => line.Split(' ')[0]));
        Assert.Equal("Field hI", Lines[^4]);

        player.Fill("Macro name", "Bell, list and note");
        player.Tap("Key Hide");
        player.TakePicture("replay-save");
        player.Tap("Upload");
        player.WaitForReply(() => player.Reads("The Uploaded Macro ID is: 100002"));
        player.Wait(0.5f);
        player.TakePicture("replay-uploaded");
        player.Tap("Ok");

        player.Quit();
        // The macro was recorded in a window of another size, so its points hit the same controls
        // only if they are scaled by its Resolution line.
        Screen.Resolution = (720, 1280);
        player.Launch("Replay");
        player.Tap("Replay panel");
        player.Fill("Macro id", "100002");
        player.Tap("Key Enter");
        player.Tap("Download");
        player.WaitForReply(() => reading.Count > 0);
        // The record controls are hidden while the replay runs, so they can't lie under its taps;
        // they are back once it has ended.
        Assert.False(player.Sees("Record controls"));
        player.WaitUntil(() => reading.Count == 2);

        Assert.Equal([true, false], reading);
        Assert.True(player.Reads("Rings: 1"));
        Assert.InRange(List.Offset, scrolled - 30, scrolled + 30);
        // Playback taps the keys and also runs the Field line, yet the text must come out once,
        // not as "hIhI".
        Assert.Equal("hI", Note.Value);
        Assert.True(player.Sees("Record"));
        Assert.Equal((720, 1280), Screen.Resolution);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TypingIsRecordedWithItsTextOnEitherKeyboardAndPlaysBack(bool onToolsKeyboard)
    {
        ReplaySystemCheats.StartRecordingInputs();
        player.Wait(1.5f);
        player.Tap("Note");
        if (onToolsKeyboard)
            Array.ForEach(["h", "i", "Space", "123", "2", "Enter"], key => player.Tap($"Key {key}"));
        else
            player.Type("hi 2");
        // Tapping elsewhere ends the typing, so a device keyboard without an Enter also gets its
        // Field line before the recording is cancelled.
        player.Tap("Ring the bell");
        ReplaySystemCheats.CancelRecording();
        if (!onToolsKeyboard)
            player.Tap("Key Hide");
        Assert.Equal("hi 2", Note.Value);
        // However many keys were pressed, the text is written as one Field line holding the final
        // value.
        Assert.Equal(["Field hi 2"], Lines.Where(line => line.StartsWith("Field", StringComparison.Ordinal)));

        // Emptied so that the text can only come from the replay. Cancelling the recording kept
        // the macro, which is what gets played here.
        Note.Value = "";
        ReadReplayInputs.Current.ReadCurrentMacro();
        player.WaitUntil(() => reading.Count == 2);
        Assert.Equal("hi 2", Note.Value);
    }

    [Theory]
    [InlineData(100, 0, 160, 0, "Swipe 100 0 160 0")]
    [InlineData(0, 100, 0, 150, "Tap 0 150")]
    [InlineData(100, 100, 160, 100, "Tap 160 100")]
    [InlineData(300, 400, 400, 300, "Tap 400 300")]
    public void AGestureIsASwipeOnlyIfItEndsMuchFurtherFromTheCorner(float x1, float y1, float x2, float y2, string line)
    {
        // What counts is how much further the end lies from (0, 0) than the start, not the length
        // of the path. From 100 to 160 is 60 and makes a swipe; 50 is still a tap. From (300, 400)
        // to (400, 300) both distances are 500, so the difference is zero. A tap is written with
        // its end point.
        ReplaySystemCheats.StartRecordingInputs();
        player.Wait(1.5f);
        player.Press(new Vector2(x1, y1));
        player.Move(new(x2, y2));
        player.Release(new(x2, y2));
        Assert.Equal($"Resolution {Screen.Width} x {Screen.Height} @ 60Hz", Lines[0]);
        // Of the 1.5 seconds, one is the delay before recording; the remaining half second and the
        // few frames of the gesture make about 0.55.
        Assert.InRange(float.Parse(Lines[1].Split(' ')[1], TextConventions.Culture), 0.54f, 0.56f);
        Assert.Equal([line, ""], Lines[2..]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TwoFingersWriteOnePinchWhicheverLiftsFirstAndNoGestureOfTheFingerLeft(int liftsFirst)
    {
        ReplaySystemCheats.StartRecordingInputs();
        player.Wait(1.5f);
        player.Press(new Vector2(300, 300));
        player.Press(new Vector2(700, 700), finger: 1);
        player.Move(new(250, 250));
        player.Move(new(750, 750), finger: 1);
        player.Move(new(200, 200));
        player.Move(new(800, 800), finger: 1);
        // Where each finger stands when the first one lifts; the Pinch line must end at these
        // points.
        static Vector2 At(int finger) => finger == 0 ? new(200, 200) : new(800, 800);
        int left = 1 - liftsFirst;
        player.Release(At(liftsFirst), finger: liftsFirst);
        // The finger left behind moves on by 100 in both directions and then lifts. That must
        // neither change the end of the pinch nor add a tap or swipe.
        player.Move(At(left) + new Vector2(100, 100), finger: left);
        player.Release(At(left) + new Vector2(100, 100), finger: left);

        // The next finger alone is a gesture of its own again.
        player.Press(new Vector2(500, 500));
        player.Release(new Vector2(500, 500));
        // The Pinch line gives start and end of finger 0, then start and end of finger 1,
        // whichever lifted first.
        Assert.Equal(
            ["Wait", "Pinch 300 300 200 200 700 700 800 800", "Wait", "Tap 500 500", ""],
            Lines[1..].Select(line => line.StartsWith("Wait ", StringComparison.Ordinal) ? "Wait" : line));
    }

    [Fact]
    public void ASecondStartDuringTheDelayTakesOverFromTheFirst()
    {
        ReplaySystemCheats.StartRecordingInputs();
        player.Wait(0.5f);
        ReplaySystemCheats.StartRecordingInputs();
        player.Wait(0.7f);
        // At 1.2 seconds the first start would already be recording, so its delay must have been
        // dropped. The second start is due 1 second after its own call.
        Assert.False(WriteReplayInputs.Current.isWriting);
        player.Wait(0.5f);
        player.Tap("Ring the bell");
        player.Wait(1.5f);
        Assert.Equal(["Resolution", "Wait", "Tap", ""], Lines.Select(line => line.Split(' ')[0]));
        // The tap comes 1.2 seconds after the second start, which leaves about 0.2 seconds of
        // recorded waiting.
        Assert.InRange(float.Parse(Lines[1].Split(' ')[1], TextConventions.Culture), 0.15f, 0.3f);
    }

    [Fact]
    public void HoldingThePanelRecordsNothingAndAStopBeforeTheStartKeepsTheLastMacro()
    {
        ReplayToolCheatView.ShowPanel(true);
        player.Tap("Record");
        player.Wait(1.1f);
        var panel = player.Find("Record controls").All<QaCard>()[0];
        var (before, start) = (panel.ScreenBounds.Centre, player.Find<RecordInputsView>().timer.ScreenBounds.Centre);
        player.Drag(start, start - new Vector2(200, 1100), 1, rest: 0.5f);
        // The drag is sqrt(200² + 1100²), about 1118 long. The panel may fall slightly short of
        // that, but must not overshoot.
        Assert.InRange(Vector2.Distance(before, panel.ScreenBounds.Centre), 1090, 1118);
        // No text exists before the first gesture, not even the Resolution line, so an empty
        // string proves that the drag was not recorded.
        Assert.Equal("", SaveReplayInputs.Current.replayAsString);
        Assert.Equal("0:00", WriteReplayInputs.Current.GetActualTimer());
        player.Tap("Ring the bell");
        // The drag with its rest took 1.5 seconds, but the first Wait is at most 0.2, so time
        // spent holding the panel is not counted.
        Assert.InRange(float.Parse(Lines[1].Split(' ')[1], TextConventions.Culture), 0, 0.2f);
        player.Tap("Stop");
        Assert.Equal(4, Lines.Length);
        player.Tap("Cancel");

        ReplaySystemCheats.StartRecordingInputs();
        player.Wait(0.5f);
        // Cancelled within the delay, before anything was written, so the previous macro of four
        // elements remains.
        ReplaySystemCheats.CancelRecording();
        player.Wait(1);
        player.Tap("Ring the bell");
        Assert.False(WriteReplayInputs.Current.isWriting);
        Assert.Equal(4, Lines.Length);

        player.Tap("Play last");
        // The three rings are the recorded one, the one after the cancelled start, and the one
        // that the replay adds.
        player.WaitUntil(() => player.Reads("Rings: 3"));
    }
}

/// <summary>
/// Starts macros from outside the record panel: by a code that names a macro held by the dev
/// server, and by a macro typed into the QA menu, which then taps that same menu. Player and
/// WaitForText come from the base class.
/// </summary>
public class ReplayCheatTests : AgainstDevServer
{
    [Fact]
    public void AServersBodyPlaysAMacroByItsId()
    {
        var reading = new List<bool>();
        ReadReplayInputs.OnReading += reading.Add;
        try
        {
            Player.EnterCode("macro 100001");
            WaitForText("The Macro 100001 is Playing...");
            Player.WaitUntil(() => reading.Count == 2);
            Assert.Equal([true, false], reading);
        }
        finally
        {
            // Removed even when an assertion fails, because the static event would otherwise keep
            // feeding this list during later tests.
            ReadReplayInputs.OnReading -= reading.Add;
        }
    }

    [Fact]
    public void TheMethodsSectionPlaysATypedMacroOnTheMenuItself()
    {
        Player.OpenQaMenu("Methods");
        Player.Tap("ReplaySystemCheats");
        // The position is measured first, because it becomes part of the macro that is typed
        // below.
        var back = Player.Find("< Return").ScreenBounds.Centre;
        Player.Tap("ExecuteMacro");
        Player.Fill(MethodUIElement.LastPressed!.Node.All<TextField>()[0].Name, $"Tap {back.X} {back.Y}");
        Assert.False(Player.Sees("RedeemCodeManager"));
        Player.Tap("Apply");
        Player.Step();
        // The list of classes is back, so the replayed tap pressed "< Return" on the menu from
        // which it was started.
        Assert.True(Player.Sees("RedeemCodeManager"));
    }
}
