/*
 * Plays macros written out as text and checks what they do to the bell, list, note field and
 * camera of the "Replay" bench. Play hands the text to ReplaySystemCheats.ExecuteMacro, which runs
 * lines at once until one takes time; after that the replay moves on as the player steps. Rings
 * counts the effect, and the reading list must end up with one true and one false per replay.
 * Stops, faulty lines and exceptions all have to leave the virtual finger lifted. One test covers
 * the tools' own keyboard, without a macro.
 */
namespace Wanders.Tests;

/// <summary>Hand-written macros, played on the replay bench.</summary>
public sealed class ReplayTests : IDisposable
{
    private readonly Player player = new Player().Launch("Replay");
    private readonly List<bool> reading = [];

    public ReplayTests() => ReadReplayInputs.OnReading += reading.Add;

    private static ReadReplayInputs Replay => ReadReplayInputs.Current;

    /// <summary>
    /// Looked up at each use and given as the "x y" text that macro lines expect.
    /// </summary>
    private string Bell => At("Ring the bell");

    private ScrollList List => player.Find<ScrollList>();

    /// <summary>
    /// Reads the counter off the screen, with 0 when no such text is shown.
    /// </summary>
    private int Rings => player.Texts.Find(text => text.StartsWith("Rings: ")) is { } rung ? int.Parse(rung.Split(' ')[1]) : 0;

    public void Dispose()
    {
        ReadReplayInputs.OnReading -= reading.Add;
        player.Dispose();
    }

    /// <summary>"T" is a tap on the bell, and "/" a line break.</summary>
    [Theory]
    [InlineData("T/End/T", 2)]
    [InlineData("While 2/T/End/T//T", 4)]
    [InlineData("While/T/End", 1)]
    [InlineData("While -1/T/End", 1)]
    [InlineData("While 2/End/T", 1)]
    [InlineData("While 1/T/End/T/While 2/T/End/T", 7)]
    [InlineData("While 1/T/While 2/T/End/T", 10)]
    [InlineData("While 1/T/While 2/T/End", 8)]
    [InlineData("While 1/T/While 2/T/End/", 8)]
    [InlineData("While 1/T/While 2/T/End/T/End/T", 11)]
    [InlineData("While 1/While 2/T/End", 6)]
    [InlineData("While 1/While 2/T/End/End/T", 7)]
    [InlineData("While 1/While 1/T/End/While 2/T/End/End/T", 11)]
    [InlineData("While 1/T/While 1/T/While 2/T/End/End/End", 18)]
    [InlineData("While 1/T/While 1/T/While 2/T/End", 18)]
    [InlineData("While 1/T/While 1/T/While 2/T/End/T/End/T/End/T", 25)]
    [InlineData("While 1/T/End/End/T", 3)]
    [InlineData("While 1/T/End 5/T", 3)]
    [InlineData("T/While 30000/T/End/", 30002)]
    public void LoopsPlayTheirLinesAsOftenAsTheirCountsSayHoweverTheyNest(string macro, int rings)
    {
        // The second round must add the same number again, which shows that no loop state is left
        // over from the first.
        for (int time = 0; time < 2; time++)
        {
            // "While n" plays its lines n + 1 times, and a missing or negative count plays them
            // once. "While 1/T/While 2/T/End/T" gives (1 + 3 + 1) * 2 = 10, because a loop without
            // an End reaches to the end of the macro. A surplus End is passed over, and a blank
            // line ends the macro: "While 2/T/End/T//T" rings 3 + 1 times.
            Play(string.Join('\n', macro.Split('/').Select(line => line == "T" ? $"Tap {Bell}" : line)));
            player.WaitUntil(() => !Replay.IsReading);
            Assert.Equal(rings * (time + 1), Rings);
        }
        Assert.Equal([true, false, true, false], reading);
    }

    [Fact]
    public void WaitsCountGameTimeAndALateOneFromAStoppedReplayMovesNothing()
    {
        Play($"Wait 1\nTap {Bell}");
        player.Wait(0.5f);
        Replay.StopReadingFile();
        // The stopped replay's wait would run out at the same moment as this one, so a late
        // reaction to it would show as a second ring. The comma is read as a decimal separator.
        Play($"Wait 0,5\nTap {Bell}");
        // Stops one step short of the half second, so the ring must fall exactly on the next step.
        player.Step(Time.StepsIn(0.5f) - 1);
        Assert.Equal(0, Rings);
        player.Step();
        Assert.Equal(1, Rings);
        player.Wait(1);
        Assert.Equal(1, Rings);
        Assert.Equal([true, false, true, false], reading);
    }

    [Fact]
    public void ASwipeDragsTheListAndAPinchMovesBothFingers()
    {
        var middle = List.ScreenBounds.Centre;
        // The macro claims a window of half the size and gives halved points; scaling them back up
        // must make the finger land on the list.
        Play($"Resolution 540 x 960 @ 60Hz\nSwipe {Half(middle)} {Half(middle + new Vector2(0, 300))}");
        player.Wait(0.5f);
        // The world reads the real fingers only.
        Assert.True(VirtualTouch.TouchCount == 1 && Replay.IsReading && Input.Current.Touches.Count == 0);
        player.WaitUntil(() => !Replay.IsReading);
        // The finger travels 300, but the list may follow a little less, as a drag has to be
        // recognised first.
        Assert.InRange(List.Offset, 250, 300);
        Assert.Equal(Screen.Resolution, (Screen.Width, Screen.Height));

        var (before, twoFingers) = (List.Offset, new List<int>());
        var (end, apart, together) = (middle - new Vector2(0, 200), new Vector2(100, 1000), new Vector2(200, 1000));
        // Each finger is given as start, then end: the first goes down by 200 from the middle, the
        // second from x = 100 to x = 200. There is no Resolution line, so the points are taken as
        // they are.
        Play($"Pinch {Points(middle)} {Points(end)} {Points(apart)} {Points(together)}");
        while (Replay.IsReading)
        {
            twoFingers.Add(VirtualTouch.TouchCount);
            player.Step();
        }
        // Single throws if the count changed at any step, so both fingers must stay down for the
        // whole pinch.
        Assert.Equal(2, twoFingers.Distinct().Single());
        // The replay is over and the touch count is back at zero, but the last position of the
        // second finger can still be read.
        Assert.InRange(VirtualTouch.GetTouch(1).Position.X, 199, 200);
        Assert.InRange(before - List.Offset, 150, 200);
        // The camera's size grows by a hundredth of the distance by which the fingers closed in:
        // 100 closer makes it 1 larger, which zooms out.
        float zoomedOut = (Vector2.Distance(middle, apart) - Vector2.Distance(end, together)) * 0.01f;
        Assert.Equal(Camera.NaturalSize + zoomedOut, Camera.Main.OrthographicSize, 0.02f);
        Assert.True(player.Reads($"Zoom: {Camera.Main.OrthographicSize:0.00}"));
        Assert.Equal(0, VirtualTouch.TouchCount);
    }

    [Theory]
    [InlineData("Tap 5")]
    [InlineData("Jump 5 6")]
    [InlineData("Wait soon")]
    [InlineData("Resolution 0 x 1920 @ 60Hz")]
    [InlineData("Resolution -1080 x -1920 @ 60Hz")]
    [InlineData("Swipe 1 2 3")]
    [InlineData("While 2\nTap 5 5\n\nEnd")]
    [InlineData("While x\nEnd")]
    public void AFaultyLineEndsTheReplayThereOnce(string macro)
    {
        // The bell on either side shows where the replay ended: the first tap rings, the last is
        // never reached. A blank line inside an open loop counts as a fault as well.
        Play($"Tap {Bell}\n{macro}\nTap {Bell}");
        player.Wait(0.5f);
        Assert.Equal([true, false], reading);
        Assert.Equal(1, Rings);
        Assert.False(Replay.virtualTouch.pointersData.IsDown);
        // A resolution of zero or less must be refused before it is applied.
        Assert.Equal((Screen.Width, Screen.Height), Screen.Resolution);
    }

    [Fact]
    public void AStopInTheMiddleOfADragLiftsTheFinger()
    {
        var middle = List.ScreenBounds.Centre;
        Play($"Swipe {middle.X} {middle.Y} {middle.X} {middle.Y + 400}\nTap {Bell}");
        player.Wait(0.5f);
        // Precondition: half a second in, the drag must still be under way, or the stop would have
        // nothing to lift.
        Assert.True(Replay.virtualTouch.pointersData.IsDragging);
        ReplaySystemCheats.StopRecordingAndUpload();
        player.Wait(1);
        Assert.False(Replay.virtualTouch.pointersData.IsDown);
        // The tap after the swipe must not run once the replay has been stopped.
        Assert.Equal((0, 0), (Rings, VirtualTouch.TouchCount));
        Assert.Equal([true, false], reading);
    }

    /// <summary>A tap meets the fault as it presses; a drag after its first step, on the way.</summary>
    [Theory]
    [InlineData("Tap {0}")]
    [InlineData("Swipe {0} {1}")]
    [InlineData("Pinch {0} {1} {1} {0}")]
    public void AFaultUnderAReplayedFingerEndsTheReplayAndBringsTheControlsBack(string action)
    {
        ReplayToolCheatView.ShowPanel(true);
        var faulty = new FaultyNode { TapTarget = true, Size = new(10, 10) };
        List.Parent!.Add(faulty);
        bool tap = action.StartsWith("Tap", StringComparison.Ordinal);
        // A tap presses at once inside Play, so the fault has to be armed beforehand. A swipe or
        // pinch gets it after one step, with the finger already down.
        faulty.Faults = tap;

        // From a button, whose press asks at every move whether the finger is still over it.
        var bell = player.Find("Ring the bell").ScreenBounds.Centre;
        Play(string.Format(action, Points(bell), Points(bell + new Vector2(0, 300))) + $"\nTap {Bell}");
        if (!tap)
        {
            player.Step();
            Assert.False(player.Sees("Record controls"));
            faulty.Faults = true;
        }
        // The exception comes out of the next wait, not out of Play, so it still reaches whoever
        // drives the frames.
        Assert.Contains("This control is broken", Assert.Throws<InvalidOperationException>(() => player.Wait(0.5f)).Message);
        // Waiting again without an exception shows that the fault was met once and that the replay
        // doesn't resume.
        player.Wait(0.5f);
        Assert.False(faulty.Faults);
        Assert.Equal([true, false], reading);
        Assert.False(Replay.virtualTouch.pointersData.IsDown);
        Assert.Equal((0, 0), (VirtualTouch.TouchCount, Rings));
        Assert.True(player.Sees("Record controls"));
    }

    [Fact]
    public void AFieldLineTypesIntoTheFieldThatWasTapped()
    {
        // The macro holds a backslash and an n, which the Field line turns into a real line break.
        // The last Field line follows a tap on the bell, so it must not change the note.
        Play($"Tap {At("Note")}\nField two words\\nand a line\nTap {Bell}\nField not for the bell");
        // Checked without a step in between: taps and Field lines take no game time.
        Assert.Equal("two words\nand a line", ((TextField)player.Find("Note")).Value);
        Assert.True(player.Sees("Keyboard"));
    }

    [Fact]
    public void TheCheatsAnswerToTheGuidsThatAServersBodyNames()
    {
        const string Replay = "EF1E027B-DC41-47D2-9BFA-88DC03D79D99";
        // Calls a cheat as a server's body would, by the GUID of its class and that of its method.
        // The constant above hides the Replay property within this test.
        void Call(string method, params object[] arguments) => CheatMethodInvoker.Invoke(new(Replay, method, arguments));

        Call("6DFD97FE-C2CF-4DFB-9D6D-D72707B4BE42", $"Tap {Bell}\nWait 1\nTap {Bell}");
        Assert.Equal(1, Rings);
        Call("00D14622-AEF0-4316-97C3-564EC40B1314");
        player.Step();
        Assert.True(player.Reads("Recording starts in 1 second..."));

        // It stops the replay, not the recording, whatever its name says.
        Call("D11F0346-152B-4C7E-9C9F-AA34A68C7BB5");
        player.Wait(1.5f);
        Assert.True(player.Reads("Replay has ended / stopped"));
        // The replay's second tap was dropped by the stop, while the recording began after its
        // delay all the same.
        Assert.Equal((1, true), (Rings, WriteReplayInputs.Current.isWriting));
        Call("CEFBB076-D615-4917-B9EC-137FA313D6AA");
        Assert.False(WriteReplayInputs.Current.isWriting);
        Assert.Equal([true, false], reading);
    }

    [Fact]
    public void TheKeyboardSwitchesLayoutsAndHandsItsTextToTheFieldWhenPutAway()
    {
        player.Tap("Note");
        // Del on an empty field does nothing, and a second Shift undoes the first, so the letter
        // comes out in lower case.
        foreach (string key in (string[])["Del", "Shift", "Shift", "a", "123", "7"])
            player.Tap($"Key {key}");
        Assert.False(player.Sees("Key q"));
        player.Tap("Key #+=");
        player.TakePicture("replay-keyboard-symbols");
        foreach (string key in (string[])["€", "Space", "Space", "Del", "Hide"])
            player.Tap($"Key {key}");
        // Two spaces less one deletion leave a single space at the end, which must not be trimmed.
        Assert.Equal("a7€ ", ((TextField)player.Find("Note")).Value);
        Assert.False(player.Sees("Key Hide"));

        player.Tap("Note");
        // The keyboard opens on the letters again, not on the symbols it was left with.
        Assert.True(player.Sees("Key q") && !player.Sees("Key €"));
        player.Tap("Key Hide");

        ReplayToolCheatView.ShowPanel(true);
        player.Tap("Macro id");
        // The id field opens the keyboard on its digits. Letters can still be reached, but the x
        // is not taken, so the result is 42.
        Assert.False(player.Sees("Key q"));
        foreach (string key in (string[])["4", "abc", "x", "123", "2", "Enter"])
            player.Tap($"Key {key}");
        Assert.Equal("42", ((TextField)player.Find("Macro id")).Value);
    }

    private void Play(string macro) => ReplaySystemCheats.ExecuteMacro(macro);

    private string At(string name) => Points(player.Find(name).ScreenBounds.Centre);

    private static string Points(Vector2 point) => $"{point.X} {point.Y}";

    private static string Half(Vector2 point) => Points(point / 2);

    /// <summary>A control that breaks once, when the finger moving over it is next looked for.</summary>
    private sealed class FaultyNode : Node
    {
        public bool Faults { get; set; }

        /// <summary>
        /// Clears the flag before throwing, so the fault occurs once and later frames read normal
        /// bounds again. Otherwise the test couldn't go on to check the clean-up.
        /// </summary>
        public override Rect Bounds
        {
            get
            {
                if (!Faults)
                    return base.Bounds;
                Faults = false;
                throw new InvalidOperationException("This control is broken");
            }
        }
    }
}
