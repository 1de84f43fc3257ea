/*
 * Tests the desktop window's parts without opening a window: ahead-of-time compilation, the pacing
 * of steps, the mapping between window and game points, the restored window position and the
 * turning of mouse and touch events into fingers. Time is simulated and sizes are given as plain
 * numbers, so the results do not depend on the machine's display.
 */
using Microsoft.Extensions.Time.Testing;
using SDL;
using Wanders.Desktop;

namespace Wanders.Tests;

public sealed class WindowTests
{
    /// <summary>Else the first picture, and the first opening of each page, wait while the runtime compiles their code.</summary>
    [Theory]
    [InlineData("Wanders.Desktop", "MirelloWanders.dll")]
    [InlineData("Wanders.Desktop", "Wanders.Game.dll")]
    [InlineData("Wanders.Desktop", "Wanders.Engine.dll")]
    [InlineData("Wanders.Desktop", "SkiaSharp.dll")]
    [InlineData("Bench", "Wanders.Game.dll")]
    public void TheProgramsThatOpenTheWindowAreCompiledAheadOfTime(string program, string assembly)
    {
        var built = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        // Only a release build is compiled ahead, so any other build has nothing to check.
        if (built.Name != "release")
            return;
        var file = Path.Combine(built.Parent!.Parent!.FullName, program, "release", assembly);
        using var image = new System.Reflection.PortableExecutable.PEReader(File.OpenRead(file));
        // A managed assembly has this header only if it also carries native code; a size of zero
        // means that everything is left to the runtime compiler.
        Assert.True(image.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, $"{file} holds only intermediate code");
    }

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void ThereAreSixtyStepsASecondAtAnyFrameRateAndAStallIsNotMadeUp(int framesPerSecond)
    {
        var time = new FakeTimeProvider();
        var pacer = new StepPacer(time);
        var steps = 0;
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
        {
            time.Advance(TimeSpan.FromSeconds(1) / framesPerSecond);
            steps += pacer.TakeDueSteps();
        }
        Assert.InRange(steps, 600, 601);

        time.Advance(TimeSpan.FromHours(8));
        // Eight hours yield no more than the catch-up limit, and the second call gets nothing, so
        // the rest of the backlog is dropped and not spread over later frames.
        Assert.Equal((StepPacer.MaxCatchUp, 0), (pacer.TakeDueSteps(), pacer.TakeDueSteps()));
        time.Advance(pacer.UntilNextStep);
        Assert.Equal(1, pacer.TakeDueSteps());
    }

    [Theory]
    [InlineData(540, 960, 135, 720)]
    [InlineData(1000, 480, 432.5f, 360)]
    [InlineData(1080, 3000, 270, 1980)]
    public void APointIsTheSameToTheGameInAWindowOfAnyShape(int width, int height, float x, float y)
    {
        // The game is 1080 by 1920 with Y upwards. A window of 1000 by 480 scales it by 0.25 to a
        // width of 270, with bars of 365 at each side: X is 365 + 67.5 = 432.5 and Y is 480 - 120
        // = 360.
        var letterbox = Letterbox.In(new(width, height));

        Assert.Equal(new Vector2(270, 480), letterbox.ToGame(new(x, y)));
        Assert.Equal(new Vector2(x, y), letterbox.ToWindow(new(270, 480)));
    }

    [Fact]
    public void AWindowLeftOnALostDisplayComesBackIntoView()
    {
        var desktop = new SDL_Rect { w = 1920, h = 1000 };

        // X is pulled back to 1920 - 500 = 1420 and Y up to 0; the size fits and stays.
        Assert.Equal(new(1420, 0, 500, 800), new WindowState(3000, -50, 500, 800).KeptWithin(desktop));
        // Too tall for the desktop, so it shrinks to 900 high and 506 wide in the same shape,
        // centred at 707 and 50.
        Assert.Equal(new(707, 50, 506, 900), new WindowState(0, 0, 1080, 1920).KeptWithin(desktop));
    }

    [Fact]
    public void ACtrlDragIsTwoMirroredFingersAndTheBarsTakeNoPresses()
    {
        var input = new Input();
        var fingers = new Fingers(input);
        IEnumerable<(int, float, TouchPhase)> Step()
        {
            input.Step();
            return input.Touches.Select(touch => (touch.Finger, touch.Position.X, touch.Phase));
        }

        // X is below zero, on a bar beside the game, so no touch begins.
        fingers.Press(Fingers.Mouse, new(-5, 900));
        Assert.Empty(Step());
        fingers.Press(Fingers.Mouse, new(400, 900), mirrored: true);
        // The second finger mirrors the first across the width of 1080: 1080 - 400 = 680.
        Assert.Equal([(0, 400, TouchPhase.Began), (1, 680, TouchPhase.Began)], Step());
        fingers.Move(Fingers.Mouse, new(300, 900));
        Assert.Equal([(0, 300, TouchPhase.Moved), (1, 780, TouchPhase.Moved)], Step());
        fingers.Release(Fingers.Mouse, new(300, 900));
        Assert.Equal([(0, 300, TouchPhase.Ended), (1, 780, TouchPhase.Ended)], Step());

        fingers.Press(id: 77, new(100, 100));
        // The mouse was released, so its move adds no touch, and the new finger takes the freed
        // number 0.
        fingers.Move(Fingers.Mouse, new(900, 900));
        Assert.Equal([(0, 100, TouchPhase.Began)], Step());
        Assert.Equal([(0, 100, TouchPhase.Stationary)], Step());
    }
}
