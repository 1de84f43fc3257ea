namespace Wanders.Tests;

// Whatever a journey opens is looked over once it has arrived: no text may lie under something drawn after it.
public sealed partial class Player
{
    private const float CoverScale = 0.5f;

    // Ink and cover count from this opacity on; fainter is an edge, a shadow or a fading leftover.
    private const byte Opaque = 100;

    // A backdrop at least this strong puts the page beneath behind the one that it opens.
    private const float Hiding = 0.5f;

    // The bars can be told apart until a backdrop is nearly opaque.
    private const float Opaquely = 0.9f;

    // The letters are widened by this many pixels of the check's picture (eight of the screen's), so that touching
    // counts as covering.
    private const int Reach = 4;

    private readonly Dictionary<Node, (int Pose, int Still, int Restless)> arriving = [];
    private readonly HashSet<Node> lookedOver = [];
    private readonly Dictionary<Node, int> leaving = [];

    /// <summary>Off for a test that shows a fault on purpose.</summary>
    public bool LooksForCoveredText { get; set; } = true;

    /// <summary>
    /// Each shown text that something drawn after it covers, with what covers it. Text behind a backdrop that fills
    /// the screen belongs to the page beneath, and is left alone.
    /// </summary>
    public List<string> CoveredTexts()
    {
        var order = Stage.DrawingOrder();
        var place = new Dictionary<Node, int>(order.Count);
        for (int i = 0; i < order.Count; i++)
            place[order[i]] = i;
        int front = order.FindLastIndex(node => FillsTheScreen(node, Hiding));
        List<string> found = [];
        for (int i = front + 1; i < order.Count; i++)
        {
            if (order[i] is not Label { Text.Length: > 0, VisibleGraphemes: > 0 } label)
                continue;
            var area = Within(label.ScreenBounds.Grown(2 * Reach / CoverScale), Screen.Bounds);
            if (area.Width <= 0 || area.Height <= 0)
                continue;
            var later = new HashSet<Node>();
            for (int j = i + 1; j < order.Count; j++)
            {
                // A fainter backdrop dims what lies beneath without covering it.
                if (order[j].ScreenBounds.Overlaps(area) && !IsAside(order[j], label) && !Spans(order[j]))
                    later.Add(order[j]);
            }
            if (later.Count == 0)
                continue;
            using var ink = Bitmap.OfScreen(area, CoverScale, node => node == label);
            using (var all = Bitmap.OfScreen(area, CoverScale, later.Contains))
            {
                if (!Touches(ink, all))
                    continue;
            }
            // Wholly under its own page's drawing, or under a page opened over it, the text is put away, not covered:
            // a letter still in its envelope, the pages of a closed book, a shop under the speech that it prompted, a
            // place's bubbles under the city map that stands over the place.
            var canvas = label.Ancestor<Canvas>();
            var pages = GameManager.instance?.Pages.Where(page => page.IsShown).ToList() ?? [];
            using (var put = Bitmap.OfScreen(area, CoverScale, node => later.Contains(node)
                && (node.Ancestor<Canvas>() == canvas || pages.Exists(node.IsWithin) || IsTheMap(node))))
            {
                if (Hides(put, ink))
                    continue;
            }
            var cover = new List<Node>();
            foreach (var node in later)
            {
                if (Harmless.Excuses(label, node))
                    continue;
                using var drawn = Bitmap.OfScreen(area, CoverScale, candidate => candidate == node);
                if (Touches(ink, drawn))
                    cover.Add(node);
            }
            if (cover.Count > 0)
                found.Add($"'{label.Text}' ({PathOf(label)}) lies under {string.Join(", ", cover.Select(PathOf))}");
        }
        return found;
    }

    /// <summary>Fails if a shown text is covered, or a page's button lies on the bars that show through its backdrop.</summary>
    public void LookOver(string what)
    {
        if (CoveredTexts() is { Count: > 0 } covered)
            Assert.Fail($"On {what}, text is covered:\n" + string.Join("\n", covered));
        if (ButtonsOnTheBars() is { Count: > 0 } crowded)
            Assert.Fail($"On {what}, buttons lie on the bars:\n" + string.Join("\n", crowded));
    }

    /// <summary>
    /// The bars stay in sight under a page's faint backdrop, so a page's button that lies on one of theirs, or on the
    /// letter's countdown, looks like one muddle of buttons.
    /// </summary>
    public List<string> ButtonsOnTheBars()
    {
        if (GameManager.instance is not { } shell)
            return [];
        var order = Stage.DrawingOrder();
        int front = order.FindLastIndex(node => FillsTheScreen(node, Opaquely)), bars = order.IndexOf(shell.ui.mainCanvas);
        if (bars <= front)
            return [];
        var ours = order.Where(node => node.Ancestor<Canvas>() == shell.ui.mainCanvas && (node is Button || node.Name == "Letter timer")).ToList();
        var theirs = order.Skip(bars).Where(node => node is Button && node.Ancestor<Canvas>() is { Order: > Layer.Hud and < Layer.Toast and not Layer.Counter }
            && !IsAside(node));
        return [.. from button in theirs
                   from bar in ours
                   where button.ScreenBounds.Overlaps(bar.ScreenBounds) && !Covers(button.ScreenBounds, Screen.Bounds)
                   select $"{PathOf(button)} on {PathOf(bar)}"];
    }

    // After each step: a page, a toast or a throw of confetti that has come is looked over once it has stopped moving.
    // A page that stays open is looked over again once the bars or a toast have moved over or beside it and come to
    // rest, for what they leave under its buttons then was not there when it came.
    private void WatchArrivals()
    {
        if (!LooksForCoveredText || GameManager.instance is not { } shell)
            return;
        var coming = shell.Pages.Where(page => page.IsShown).Append(shell.ui.achievementPopUp).Where(node => node.IsShown).ToList();
        coming.AddRange(Stage.Root.All<Confetti>().Where(confetti => confetti.IsShown));
        // A popup that a page opens over itself is not a page of its own, but moves as one: it is watched as one.
        coming.AddRange(Stage.Root.All<Popup>().Where(popup => popup.IsShown).Except(coming));
        // A page that has closed may still be on its way out, over the page beneath: nothing is looked over until it
        // has gone (or for a second at most), as what it hides for that moment is not covered.
        foreach (var page in arriving.Keys.Except(coming).ToList())
        {
            int steps = leaving.GetValueOrDefault(page) + 1;
            if (page.IsShown && steps < MostSteps)
            {
                leaving[page] = steps;
                continue;
            }
            leaving.Remove(page);
            arriving.Remove(page);
            lookedOver.Remove(page);
        }
        foreach (var back in coming)
            leaving.Remove(back);
        int around = SurroundingsOf(shell);
        if (around != surroundings.Pose && surroundings.Still >= StillSteps)
            lookedOver.Clear();
        surroundings = Follow(surroundings, around);
        if (leaving.Count > 0)
            return;
        foreach (var node in coming)
        {
            int pose = PoseWithPrompts(node);
            arriving[node] = Follow(arriving.TryGetValue(node, out var known) ? known : (pose + 1, 0, 0), pose);
        }
        // A popup on its way out has not arrived, even one whose insides never rest.
        if (!coming.TrueForAll(node => HasArrived(arriving[node]) && node is not Popup { IsOpen: false }) || !HasArrived(surroundings) || shell.IsFading)
            return;
        var fresh = coming.FindAll(lookedOver.Add);
        if (fresh is [var first, ..])
            LookOver(first is Confetti ? $"confetti over {PathOf(first.Parent)}" : PathOf(first));
    }

    private (int Pose, int Still, int Restless) surroundings;

    // The pose of the next step: still for as long as it has not changed, and restless for as long as it has not
    // been still.
    private static (int Pose, int Still, int Restless) Follow((int Pose, int Still, int Restless) last, int pose) =>
        last.Pose == pose ? (pose, last.Still + 1, last.Still + 1 >= StillSteps ? 0 : last.Restless + 1) : (pose, 0, last.Restless + 1);

    private static bool HasArrived((int Pose, int Still, int Restless) known) => known.Still >= StillSteps || known.Restless >= RestlessSteps;

    // Something has arrived when nothing in it has moved for a sixth of a second, or, if it never rests, after two
    // seconds, by when the longest opening (the letter's, a second and a half) is over: one that moves again after
    // resting, as a popup on its way out, has not. Confetti never rests, and is looked at in mid-throw. What is
    // leaving is waited for for a second at most.
    private const int StillSteps = 10, RestlessSteps = 120, MostSteps = 60;

    // Where the bars and the toasts are, and whether they show.
    private static int SurroundingsOf(GameManager shell)
    {
        var pose = new HashCode();
        foreach (var node in (Node?[])[shell.ui.UITopGroup, shell.ui.UIBottomGroup, shell.ui.achievementPopUp, SingleCarrotFX.instance?._groupObject])
        {
            if (node is { IsShown: true })
                pose.Add(PoseOf(node));
        }
        return pose.ToHashCode();
    }

    // A page's prompts lie beside it in its canvas, drawn after it: one on its way in or out is not yet over the
    // page, and the page has not arrived until they rest.
    private static int PoseWithPrompts(Node page)
    {
        if (page is Confetti || page.Parent is not Canvas canvas)
            return PoseOf(page);
        var pose = new HashCode();
        foreach (var part in canvas.Children.SkipWhile(child => child != page))
            pose.Add(PoseOf(part));
        return pose.ToHashCode();
    }

    private static int PoseOf(Node node)
    {
        if (node is Confetti)
            return 0;
        var pose = new HashCode();
        foreach (var part in node.All<Node>())
        {
            if (part.IsShown)
                pose.Add((part.ScreenBounds, part.Alpha));
        }
        return pose.ToHashCode();
    }

    private static bool IsTheMap(Node node) =>
        GameManager.instance?.ui.mapUI.IsShown == true && node.Ancestor<Canvas>() is { InWorld: true, Order: Layer.Map };

    private static bool Spans(Node node) => node is Box or Image && Covers(node.ScreenBounds, Screen.Bounds);

    private static bool FillsTheScreen(Node node, float hiding) => Spans(node) && node switch
    {
        Box box => box.Colour.A * box.Alpha >= hiding,
        Image image => image.Picture is not null,
        _ => false,
    };

    // The lessons' pointing glove may lie over what it points at, but not over an amount that it offers ("× 200"),
    // which is what the player reads before claiming it; its ring is thin, and fades as it grows.
    private static bool IsAside(Node node, Label? over = null) =>
        node is Sprite { Picture.Name: "ui/pointer" } ? over?.Text.StartsWith('×') != true : node.Ancestor<Pointing>() is not null;

    private static bool Covers(Rect outer, Rect inner) => outer.Grown(1).Contains(inner.Min) && outer.Grown(1).Contains(inner.Max);

    // In whole pixels of the check's picture: a part pixel past the screen's edge would hold a word's ink and no cover.
    private static Rect Within(Rect rect, Rect bounds)
    {
        var min = Vector2.Max(rect.Min, bounds.Min);
        var size = Vector2.Max(Vector2.Min(rect.Max, bounds.Max) - min, Vector2.Zero);
        return new(min, min + (new Vector2(MathF.Floor(size.X * CoverScale), MathF.Floor(size.Y * CoverScale)) / CoverScale));
    }

    private static bool Hides(Bitmap cover, Bitmap ink)
    {
        byte[] over = cover.Opacities(), letters = ink.Opacities();
        for (int i = 0; i < letters.Length; i++)
        {
            if (letters[i] >= Opaque && over[i] < 230)
                return false;
        }
        return true;
    }

    private static bool Touches(Bitmap ink, Bitmap drawn)
    {
        byte[] letters = ink.Opacities(), cover = drawn.Opacities();
        int width = ink.Width, height = ink.Height;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (cover[(y * width) + x] < Opaque)
                    continue;
                for (int dy = Math.Max(0, y - Reach); dy <= Math.Min(height - 1, y + Reach); dy++)
                {
                    for (int dx = Math.Max(0, x - Reach); dx <= Math.Min(width - 1, x + Reach); dx++)
                    {
                        if (letters[(dy * width) + dx] >= Opaque)
                            return true;
                    }
                }
            }
        }
        return false;
    }
}
