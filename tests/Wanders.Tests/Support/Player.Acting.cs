namespace Wanders.Tests;

public sealed partial class Player
{
    /// <summary>A corner of the sky with nothing in it, for bringing the bars back.</summary>
    public static readonly Vector2 Sky = new(540, 1900);

    /// <summary>Waits until something of that name can really be clicked, and clicks it. If it stays covered, the test fails.</summary>
    public void Tap(string name) => Tap(() => Named(name), $"'{name}'");

    public void Tap(Node node) => Tap(() => node.IsShown ? [node] : [], node.ToString());

    /// <summary>
    /// As a mouse would: moves over the window, then onto the button once it is within reach and at rest, and clicks
    /// it once. Unlike a finger it never clicks anything else first, so a button that a moving mouse cannot reach fails.
    /// </summary>
    public void Click(string name)
    {
        var from = Stage.Input.Pointer;
        Glide(from, from + new Vector2(40, -40));
        Node? target = null;
        var restingAt = Vector2.NaN;
        if (!Eventually(IsReady, 2))
            Assert.Fail($"'{name}' did not come within reach of a mouse moving over the window");
        Glide(Stage.Input.Pointer, target!.ScreenBounds.Centre);
        ClickAt(target.ScreenBounds.Centre);

        bool IsReady()
        {
            target = Named(name).Find(CanBeClicked);
            var before = restingAt;
            restingAt = target?.ScreenBounds.Centre ?? Vector2.NaN;
            return Vector2.Distance(before, restingAt) < 3;
        }
    }

    private void Glide(Vector2 from, Vector2 to)
    {
        for (int step = 1, steps = Time.StepsIn(0.2f); step <= steps; step++)
            Move(Vector2.Lerp(from, to, (float)step / steps));
    }

    /// <summary>Presses the mouse's button and lets it go where the mouse is told to be, with no movement first.</summary>
    public void ClickAt(Vector2 point)
    {
        Act(input => input.Press(0, point, mouse: true));
        Release(point);
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point, int finger = 0) => Act(input => input.Press(finger, point));

    public void Move(Vector2 point, int finger = 0) => Act(input => input.Move(finger, point));

    public void Release(Vector2 point, int finger = 0) => Act(input => input.Release(finger, point));

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Wait(seconds);
        Release(point);
    }

    /// <param name="rest">How long the pointer rests at the end before it lets go, so that nothing glides on.</param>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, float rest = 0)
    {
        Press(from);
        for (int step = 1, steps = Time.StepsIn(seconds); step <= steps; step++)
            Move(Vector2.Lerp(from, to, (float)step / steps));
        Wait(rest);
        Release(to);
    }

    public void Scroll(Vector2 point, float notches)
    {
        Move(point);
        Act(input => input.Scroll(notches));
    }

    /// <summary>Presses Escape, and waits out the second in which another press would be ignored.</summary>
    public void Back()
    {
        Press(Key.Back);
        Wait(1.25f);
    }

    public void Press(Key key) => Act(input => input.PressKey(key));

    public void Type(string text) => Act(input => input.Type(text));

    private void Act(Action<Input> act)
    {
        act(Stage.Input);
        Step();
    }

    private void Tap(Func<List<Node>> candidates, string what)
    {
        Node? target = null;
        var restingAt = Vector2.NaN;
        if (!Eventually(IsReady, 10))
        {
            Assert.Fail(candidates() is [var stuck, ..]
                ? $"{what} cannot be clicked: it is dead, off the screen, or under {PathOf(Stage.Ui.HitAt(stuck.ScreenBounds.Centre))}"
                : $"{what} is not shown");
        }
        TapAt(target!.ScreenBounds.Centre);

        bool IsReady()
        {
            var found = candidates();
            if (found.Exists(IsInTheBars) && GameManager.instance is { idle: true, UIOpened: false })
                TapAt(Sky);
            target = found.Find(CanBeClicked);
            // Like a person, it lets a moving button settle first.
            var before = restingAt;
            restingAt = target?.ScreenBounds.Centre ?? Vector2.NaN;
            return Vector2.Distance(before, restingAt) < 3;
        }
    }

    private static bool IsInTheBars(Node node) => GameManager.instance is { } shell && node.IsWithin(shell.ui.mainCanvas);

    /// <summary>Whether a click at its middle would reach it.</summary>
    public bool CanBeClicked(Node node) =>
        node.IsInteractable && Screen.Bounds.Contains(node.ScreenBounds.Centre) && Stage.Ui.HitAt(node.ScreenBounds.Centre)?.IsWithin(node) == true;

    private static string PathOf(Node? node) => node is null ? "nothing" : node is Canvas ? $"{node}" : $"{PathOf(node.Parent)}/{node}";
}
