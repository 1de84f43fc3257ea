using System.Collections.Concurrent;
using SkiaSharp;

namespace Wanders.Engine;

/// <summary>
/// The running game. Its owner (the window, or a test) feeds <see cref="Input"/>, calls <see cref="Step"/> sixty times
/// a second and <see cref="Draw"/> when it likes, passes on focus and pause, and calls <see cref="Quit"/> and then
/// <see cref="Dispose"/> at the end. A process has one at a time.
/// </summary>
public sealed class Stage : IDisposable
{
    private static readonly TimeSpan PatienceWithPictures = TimeSpan.FromMilliseconds(12);
    private static Stage? current;

    private readonly List<Component> running = [];
    private readonly Queue<Node> doomed = new();
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Painter painter = new();
    private bool focused = true, paused;
    private long shakesUntil;

    /// <param name="catalogue">Gives the builder of the scene with a name, or null if there is none.</param>
    public Stage(Func<string, Func<Node>?> catalogue)
    {
        current = this;
        Root.MakeRoot();
        Scenes = new Scenes(Root, catalogue);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public Node Root { get; } = new("Stage");

    public Scenes Scenes { get; }

    public Camera Camera { get; } = new();

    public Input Input { get; } = new();

    public UiEvents Ui { get; } = new();

    public long StepCount { get; private set; }

    /// <summary>How many pictures have been drawn.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The latest frame went without a picture whose pixels were not ready.</summary>
    public bool IsMissingPictures { get; private set; }

    /// <summary>
    /// Raised once the first frame after a scene was unloaded has been drawn whole, so that the host can hand back to
    /// the system the memory that the scene held.
    /// </summary>
    public event Action? LeftSceneReleased;

    /// <summary>The shown canvases, back to front.</summary>
    internal List<Canvas> ShownCanvases { get; } = [];

    internal Routines Routines { get; } = new();

    internal Tweens Tweens { get; } = new();

    public void Step()
    {
        StepCount++;
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Safely.Run(action);
        Input.Step();
        Ui.Step(Input);

        running.Clear();
        Root.CollectRunning(running);
        foreach (var component in running)
            component.StartOnce();
        foreach (var component in running)
            component.Step();
        Routines.Step();
        Tweens.Step();
        foreach (var component in running)
            (component as Animator)?.Advance();

        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
        Scenes.CarryOutRequests();
        Safely.Run(Root, static root => root.Arrange());
    }

    /// <summary>Draws the screen into <paramref name="area"/> of the canvas, which should have the screen's shape.</summary>
    public void Draw(SKCanvas canvas, SKRect area) => Draw(canvas, area, PatienceWithPictures);

    /// <summary>Hands work from another thread to the start of the next step.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>What a phone's vibration is on a desk.</summary>
    public void Shake() => shakesUntil = StepCount + Time.StepsIn(0.3f);

    public void SetFocused(bool value)
    {
        if (focused == value)
            return;
        focused = value;
        if (!focused)
            Input.CancelTouches();
        Tell(component => component.OnFocus(value));
    }

    public void SetPaused(bool value)
    {
        if (paused == value)
            return;
        paused = value;
        Tell(component => component.OnPause(value));
    }

    /// <summary>Gives everything its last word before the process ends.</summary>
    public void Quit() => Tell(component => component.OnQuit());

    public void Dispose()
    {
        foreach (var node in Root.Children.Reverse().ToArray())
            node.DestroyNow();
        painter.Dispose();
    }

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    /// <param name="patience">How long to wait for new pictures. One that takes longer appears in a later frame.</param>
    internal void Draw(SKCanvas canvas, SKRect area, TimeSpan patience)
    {
        FrameCount++;
        Paint(canvas, area);
        if (RasterCache.AwaitMissed(patience))
            Paint(canvas, area);
        IsMissingPictures = RasterCache.EndFrame();
        painter.EndFrame();
        if (Scenes.HasUnloaded && !IsMissingPictures)
            ReleaseLeftScene(canvas);
    }

    // The textures that this frame draws are held by its drawing until it is shown, and stay; the ones that only the
    // scene that was left drew, and scratch space of earlier frames, would otherwise fill the cache for good.
    private void ReleaseLeftScene(SKCanvas canvas)
    {
        Scenes.HasUnloaded = false;
        (canvas.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: false);
        LeftSceneReleased?.Invoke();
    }

    /// <summary>The nodes that the screen draws, back to front: those that are shown and not wholly faded.</summary>
    public List<Node> DrawingOrder()
    {
        List<Node> drawn = [];
        bool worldSeen = !ShownCanvases.Exists(static shown => shown.HidesWorld);
        foreach (var inWorld in (bool[])[true, false])
        {
            foreach (var root in ShownCanvases)
            {
                if (root.InWorld == inWorld && (worldSeen || !inWorld))
                    root.CollectDrawn(drawn, 1);
            }
        }
        return drawn;
    }

    /// <summary>Draws, over transparency, only what <paramref name="picks"/> chooses, each in its place and order.</summary>
    internal void DrawOnly(SKCanvas canvas, SKRect area, Func<Node, bool> picks)
    {
        painter.Picks = picks;
        try
        {
            Paint(canvas, area, clear: true);
            if (RasterCache.AwaitMissed(Timeout.InfiniteTimeSpan))
                Paint(canvas, area, clear: true);
        }
        finally
        {
            painter.Picks = null;
        }
    }

    private void Paint(SKCanvas canvas, SKRect area, bool clear = false)
    {
        float shake = StepCount < shakesUntil ? MathF.Sin(StepCount * 2.2f) * 9 : 0;
        painter.Open(canvas, area, Screen.Size, clear);
        if (!ShownCanvases.Exists(static shown => shown.HidesWorld))
            painter.PaintWorld(Camera.View * Matrix3x2.CreateTranslation(shake, 0));
        painter.PaintScreen();
        painter.Close();
    }

    private void Tell(Action<Component> news)
    {
        foreach (var component in Root.All<Component>())
        {
            if (component.IsRunning)
                Safely.Run(component, news);
        }
    }
}
