using System.Diagnostics;
using SkiaSharp;
using Steps = System.Collections.Generic.IEnumerable<System.Func<bool>>;

namespace Wanders.Bench;

internal sealed partial class Benchmark
{
    private const int PanFrames = 240;

    private readonly List<(string Place, double Milliseconds, int Pictures)> visits = [];

    private readonly record struct Drawn(SKImage Image, SKRect Source, SKMatrix Matrix, SKRect Area, SKSamplingOptions Sampling, byte Alpha, SKColorFilter? Filter);

    private Steps Script() => Start().Concat(Pages()).Concat(Tours()).Concat(Pan()).Concat(Rest()).Concat(Minimise());

    private Steps Start()
    {
        var started = Process.GetCurrentProcess().StartTime;
        Report.Add("first frame after the process starts", (DateTime.Now - started).TotalMilliseconds, 1000, "ms");
        yield return Until(() => LoadingScreen.instance is { isReady: true });
        yield return Frames(90);
        LoadingScreen.Current.StartGame();
        yield return Until(() => LoadingScreen.instance is null && !Shell.IsFading);
        Shell.UISetTrueDoNotHide();
    }

    private Steps Pages()
    {
        string[][] ways = [["Bag"], ["Journal", "Diary"], ["Map"], ["Menu", "Achievements"], ["Menu", "Shop"], ["Menu", "Settings"]];
        List<(string Page, double Milliseconds)> worst = [];
        foreach (var way in ways)
        {
            foreach (var button in way)
            {
                // The cash shop leaves the menu open behind it, and a second press would fold it.
                if (button != "Menu" || !Shell.ui.menuTab.isOn)
                    Click(button);
                yield return Frames(90);
                worst.Add((button, frames.Where(frame => !frame.Fading).Max(frame => frame.Milliseconds)));
            }
            Input.Current.PressKey(Key.Back);
            yield return Frames(90);
            Shell.ShowMainHUD();
            yield return Frames(30);
        }
        string each = string.Join(", ", worst.Select(page => $"{page.Page} {page.Milliseconds:0}"));
        Report.Add("longest frame as a page first opens", worst.Max(page => page.Milliseconds), 50, "ms", each);
    }

    private Steps Tours()
    {
        foreach (var step in Tour())
            yield return step;
        var slowest = visits.MaxBy(visit => visit.Milliseconds);
        double first = Megabytes();
        string slowestFew = string.Join(", ", visits.OrderByDescending(visit => visit.Milliseconds).Take(4).Select(visit => $"{visit.Place} {visit.Milliseconds:0}"));
        Report.Add("slowest place to open", slowest.Milliseconds, 150, "ms", slowestFew);
        Report.Add("memory after every place", first, 350, "MB", $"{GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6:0} MB of it managed");
        foreach (var step in Tour())
            yield return step;
        Report.Add("growth over a second tour", 100 * ((Megabytes() / first) - 1), 5, "%");
    }

    // A place is open when it has been built and the last of its pictures has been drawn.
    private Steps Tour()
    {
        foreach (var place in GameContent.Current.Places.Keys.Where(name => name != LoadingScreen.OpeningScene))
        {
            var left = SceneController.instance;
            if (left?.SceneName == place)
                continue;
            Shell.Travel(place);
            yield return Until(() => SceneController.instance != left);
            var opening = Stopwatch.StartNew();
            double building = frames[^1].Milliseconds;
            if (Stage.Current.IsMissingPictures)
                yield return () => !Stage.Current.IsMissingPictures;
            double opened = building + opening.Elapsed.TotalMilliseconds;
            visits.Add((place, opened, SceneController.Current.Node.Scene!.All<PictureNode>().Count(node => node.IsShown)));
            yield return Until(() => !Shell.IsFading);
        }
    }

    // The same pan, played; played again, noting every image the game draws and where, its pictures, the stamps of its
    // shapes and words and its gradients; and then those images drawn by plain Skia calls with no game behind them,
    // taking turns with the game so that a busy moment burdens both.
    private Steps Pan()
    {
        string busiest = visits.MaxBy(visit => visit.Pictures).Place;
        Shell.Travel(busiest);
        yield return Frames(90);
        yield return Dragging();
        List<Frame> played = [.. frames];

        // By now every picture of the pan has its pixels, so that each frame is painted once and noted once.
        List<List<Drawn>> noted = [];
        Painter.DrawingPixels = (image, source, matrix, area, sampling, brush) =>
            noted[^1].Add(new(image, source, matrix, area, sampling, brush.Color.Alpha, brush.ColorFilter));
        drawInstead = (canvas, area) =>
        {
            noted.Add([]);
            Stage.Current.Draw(canvas, area);
        };
        yield return Dragging();
        Painter.DrawingPixels = null;

        using var paint = new SKPaint();
        void DrawNoted(SKCanvas canvas, SKRect area)
        {
            canvas.DrawColor(SKColors.Black);
            foreach (var drawn in noted[frames.Count])
            {
                // A sheet of stamps is let go when stamps are added to it, and its pixels go on in the next one.
                if (drawn.Image.Handle == IntPtr.Zero)
                    continue;
                canvas.SetMatrix(drawn.Matrix);
                paint.Color = SKColors.White.WithAlpha(drawn.Alpha);
                paint.ColorFilter = drawn.Filter;
                canvas.DrawImage(drawn.Image, drawn.Source, drawn.Area, drawn.Sampling, paint);
            }
            canvas.ResetMatrix();
        }
        List<Frame> bare = [];
        for (int turn = 0; turn < 2; turn++)
        {
            drawInstead = DrawNoted;
            yield return Frames(PanFrames);
            bare.AddRange(frames);
            drawInstead = null;
            yield return Dragging();
            played.AddRange(frames);
        }

        double game = Report.Median(played.Select(frame => frame.Milliseconds));
        double plain = Report.Median(bare.Select(frame => frame.Timing.Drawing.TotalMilliseconds));
        int images = (int)Report.Median(noted.Select(frame => (double)frame.Count));
        Report.Add("panning, against bare Skia", game / plain, 1.25, "×",
            $"{busiest}: {game:0.00} ms and {plain:0.00} ms, {images} images a frame");
        // A frame that came before the next step was due took none, and says nothing about a step's cost.
        double step = Report.Median(
            played.Where(frame => frame.Timing.Steps > 0).Select(frame => frame.Timing.Stepping.TotalMilliseconds / frame.Timing.Steps));
        Report.Add("a logic step", step, 0.3, "ms");
    }

    private Func<bool> Dragging()
    {
        Input.Current.Press(0, new(540, 1650));
        return Until(() =>
        {
            var point = new Vector2(540 + (480 * MathF.Sin(frames.Count * MathF.Tau / 120)), 1650);
            Input.Current.Move(0, point);
            if (frames.Count == PanFrames)
                Input.Current.Release(0, point);
            return frames.Count == PanFrames;
        });
    }

    private Steps Rest()
    {
        yield return Frames(60);
        yield return Frames(600);
        Report.Add("allocated by an idle frame (mean)", frames.Average(frame => frame.Allocated), 1024, "B");

        List<double> saving = [];
        while (saving.Count < 50)
        {
            long began = Stopwatch.GetTimestamp();
            Shell.AddCarrots(1);
            saving.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            yield return Frames(3);
        }
        Report.Add("saving a finished game", Report.Median(saving), 1, "ms", $"{Prefs.GetString(SaveManager.SaveKey).Length} characters");
    }

    // No frames come while it is minimised, so the rest happens on another thread.
    private Steps Minimise()
    {
        Process.Start("xdotool", ["search", "--name", "^Mirello Wanders$", "windowminimize"]);
        Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(2));
            var (before, span) = (Environment.CpuUsage.TotalTime, TimeSpan.FromSeconds(5));
            await Task.Delay(span);
            Report.Add("one core, while minimised", 100 * ((Environment.CpuUsage.TotalTime - before) / span), 2, "%");
            Device.Current.Quit();
        });
        yield break;
    }
}
