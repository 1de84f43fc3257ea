/*
 * Tests here drive a stage by hand through Step and check the words its callbacks leave in Heard,
 * which News joins and empties, so each assertion covers only what came since the last. Time
 * passes only by stepping, at 60 steps to the second, and the step counts sit just before, on or
 * after a deadline. Witness nodes report the life-cycle hooks, and hooks, tweens and clips report
 * through Say. Scenes come from Catalogue, so a test fills that before it asks for one.
 */
using System.Collections;
using SkiaSharp;

namespace Wanders.Tests;

public class LifeCycleTests : StageFixture
{
    [Fact]
    public void Hooks_run_in_tree_order_inside_the_call_that_shows_and_destroying_waits_for_the_end_of_the_step()
    {
        // A node added hidden gets no hook at all, not even create, until it is first shown.
        var parent = Canvas.Add(new Node { Visible = false, Components = [new Witness("a", Heard)], Children = [Witnessed("b")] });
        Step();
        Assert.Equal("", News());

        parent.Show();
        Assert.Equal("a.create a.show b.create b.show", News());
        Step(2);
        // Both calls run their hooks at once and in full. The expected text holds one a.first,
        // from the steps before, and none after the second show: the first-frame hook runs once in
        // a life, not once a showing.
        parent.Hide();
        parent.Show();
        Step();
        Assert.Equal("a.first b.first a.hide b.hide a.show b.show", News());

        parent.Destroy();
        // Destroy only marks the node, so the sole instance still answers until the step ends. It
        // is the parent's witness, created first, and the child's later one has not displaced it.
        // In the step each hide comes before the first destroy.
        Assert.Same(parent, Witness.instance?.Node);
        Step();
        Assert.Equal("a.hide b.hide a.destroy b.destroy", News());
        Assert.Null(Witness.instance);
    }

    [Fact]
    public void An_unload_finishes_before_the_next_scene_begins_and_only_the_catalogue_can_be_loaded()
    {
        (Catalogue["old"], Catalogue["new"]) = (() => Witnessed("old"), () => Witnessed("new"));
        Stage.Scenes.Add("old");
        Step(2);
        News();

        // Both requests wait for the next step. The old scene must be gone by the time the new one
        // is created, or Witness.Current would still find the old witness.
        Stage.Scenes.Unload("old");
        Stage.Scenes.Add("new");
        Step();
        Assert.Equal("old.hide old.destroy new.create new.show", News());
        Assert.Equal("new", Witness.Current.Node.Scene?.Name);
        // A name missing from Catalogue is refused in the call itself, not in a later step.
        Assert.Throws<ArgumentException>(() => Stage.Scenes.Add("../old"));

        // A scene that unloads itself just as it is loaded afresh leaves the fresh copy standing.
        Step();
        News();
        Stage.Scenes.LoadAlone("new");
        Stage.Scenes.Unload("new");
        Step();
        Assert.Equal("new.hide new.destroy new.create new.show", News());
        Assert.True(Stage.Scenes.IsOpen("new"));

        // Nor does a scene that is being replaced get to add another beside its successor.
        Stage.Scenes.LoadAlone("new");
        Stage.Scenes.Add("old");
        Step();
        Assert.Equal(["new"], Stage.Scenes.Open.Select(scene => scene.Name));
    }

    [Fact]
    public void What_a_left_scene_held_is_let_go_once_the_scene_after_it_is_drawn_whole()
    {
        // The gate holds back the new scene's only picture, so the test decides when that scene
        // can be drawn whole.
        using var gate = new ManualResetEventSlim();
        (Catalogue["old"], Catalogue["new"]) = (() => Witnessed("old"), () => new Canvas { Children = [new Image(new Gated(gate))] });
        int released = 0;
        Stage.LeftSceneReleased += () => released++;
        Stage.Scenes.Add("old");
        Step();
        Draw(TimeSpan.Zero);
        Assert.Equal(0, released);

        Stage.Scenes.LoadAlone("new");
        Step();
        Draw(TimeSpan.Zero);
        // With no patience the draw returns without the picture, and the old scene's holdings must
        // stay.
        Assert.True(Stage.IsMissingPictures);
        Assert.Equal(0, released);

        gate.Set();
        Draw(Timeout.InfiniteTimeSpan);
        // A second whole draw must not announce the release again, so the count stays at one.
        Draw(Timeout.InfiniteTimeSpan);
        Assert.Equal(1, released);
    }

    [Fact]
    public void A_fault_in_one_callback_is_logged_and_the_others_still_run()
    {
        // Only the level is noted, so the expected word is just Crash, whatever the message says.
        void Hear(LogLevel level, string line) => Heard.Add($"{level}");
        Canvas.Attach(new Hooks { EveryFrame = () => throw new InvalidOperationException() });
        Canvas.Attach(new Hooks { EveryFrame = Say("next") });
        Log.Written += Hear;
        Step();
        // Log.Written is static and outlives this test, so the handler has to come off or later
        // tests would write into this list.
        Log.Written -= Hear;

        Assert.Equal("Crash next", News());
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_for_good_when_its_owner_is_hidden()
    {
        var owner = Canvas.Add(new Node()).Attach(new Hooks());
        owner.Run(Steps());
        Assert.Equal("one", News());
        // Half a second is 30 steps: 29 pass in silence and the 30th resumes the routine.
        Step(29);
        Assert.Equal("", News());
        Step();
        Assert.Equal("two", News());

        // The routine now waits at its null yield, one step short of "three". Hiding drops it, and
        // showing the owner again does not bring it back.
        owner.Node.Hide();
        owner.Node.Show();
        Step(5);
        Assert.Equal("", News());

        IEnumerator Steps()
        {
            Heard.Add("one");
            yield return Wait.Seconds(0.5f);
            Heard.Add("two");
            yield return null;
            Heard.Add("three");
        }
    }

    [Fact]
    public void Tweens_go_on_while_hidden_but_end_silently_when_cancelled_or_destroyed()
    {
        Node hidden = Canvas.Add(new Node { Visible = false }), cancelled = Canvas.Add(new Node()), destroyed = Canvas.Add(new Node());
        hidden.MoveTo(new(100, 0), 1).Then(Say("hidden"));
        // This move must take its start when it begins, after a second, and not when it is asked
        // for. After 90 steps it is halfway from 100 back to 0, so X is 50; a start noted now
        // would be 0 and X would stay 0.
        hidden.MoveTo(new(0, 0), 1).After(1);
        cancelled.MoveTo(new(100, 0), 1).Then(Say("cancelled"));
        destroyed.Delay(1, Say("destroyed"));
        Step(30);
        // Cancelling at step 30 leaves the node where it stands, halfway at 50, and its callback
        // is never called.
        cancelled.CancelTweens();
        destroyed.Destroy();
        Step(60);

        Assert.Equal(("hidden", 50, 50), (News(), hidden.X, cancelled.X));
    }

    /// <summary>
    /// Each value is the curve worked out at a quarter of the way, compared to three decimals.
    /// OutQuad, for one, gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.4375)]
    [InlineData(Ease.InOutSine, 0.1464)]
    [InlineData(Ease.InOutCubic, 0.0625)]
    [InlineData(Ease.OutCirc, 0.6614)]
    [InlineData(Ease.OutBack, 0.8174)]
    [InlineData(Ease.OutBounce, 0.4727)]
    public void Eases_follow_their_equations(Ease ease, double atAQuarter) => Assert.Equal(atAQuarter, ease.At(0.25f), 3);

    [Fact]
    public void Clips_fire_their_events_once_a_pass_lead_on_and_start_over_when_shown()
    {
        var animator = new Animator(
            new Clip("Open", 0.5f) { Events = [(0.25f, Say("half"))], Left = Say("left"), Next = "Idle" },
            new Clip("Idle", 1) { Loops = true, Events = [(1, Say("loop"))] });
        var node = Canvas.Add(new Node { Components = [animator] });
        Step(20);
        // Asking for the clip that is already playing must not restart it, or "half" would be
        // heard twice. The 150 steps are then 30 of Open and 120 of Idle, which is two passes and
        // two loops.
        animator.Play("Open");
        Step(130);
        Assert.Equal("half left loop loop", News());

        node.Hide();
        // What is asked for while hidden does not last: showing the node starts again from the
        // first clip.
        animator.Play("Idle");
        node.Show();
        Assert.Equal("Open", animator.State);
    }

    [Fact]
    public void A_cooldown_and_a_replaced_slide_keep_their_promises()
    {
        var guard = new DebounceWrapper(1);
        var node = Canvas.Add(new Node());
        AnimateRectTransform.AnimateSlideOut(node, Vector2.Zero, Vector2.One, 0.5f, onFinished: Say("first"));
        Assert.True(guard.ExecuteDebounced());
        Step(24);
        // The first slide would end at step 30, so replacing it at 24 must silence its callback.
        // The second ends at step 54 and hides the node.
        AnimateRectTransform.AnimateFadeSlideOut(node, Vector2.Zero, Vector2.One, 5, 0.5f, onFinished: Say("second"));
        // A refused call must not renew the cooldown. At step 63 the second since the first call
        // is over, but only 39 steps have passed since this one.
        Assert.False(guard.ExecuteDebounced());
        Step(39);

        Assert.Equal(("second", false, true), (News(), node.Visible, guard.ExecuteDebounced()));
    }

    /// <summary>
    /// The size is a factor on the node's own scale: 2 * 1.5 = 3 at step 30, halfway back at 45 and
    /// 2 again at 60. With no delay the scale is already 2 at step 15.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30, 3)]
    [InlineData(0.5f, 45, 2.5f)]
    [InlineData(0.5f, 60, 2)]
    [InlineData(0, 15, 2)]
    public void A_bob_grows_and_after_its_delay_shrinks_back(float delay, int steps, float scale)
    {
        var node = Canvas.Add(new Node { Scale = new(2) });
        AnimateTransform.AnimateBob(node, maxSize: 1.5f, duration: 0.5f, delay);
        Step(steps);

        Assert.Equal(scale, node.Scale.X, 2);
    }

    [Fact]
    public void The_end_of_a_clip_hands_the_screen_over_and_takes_its_own_node_away()
    {
        Node next = Canvas.Add(new Node { Visible = false }), before = Canvas.Add(new Node());
        var end = new AnimationEnd { turnOnOnEnd = [next], turnOffOnEnd = [before] };
        // The event sits at the very end of the clip, on step 30, so 29 steps must change nothing.
        // AnimationEnd destroys the node it is attached to, here the intro.
        var intro = Canvas.Add(new Node { Components = [end, new Animator(new Clip("Intro", 0.5f) { Events = [(0.5f, end.AnimationHasEnded)] })] });
        Step(29);
        Assert.Equal((false, true), (next.Visible, before.Visible));
        Step();

        Assert.Equal((true, false, true), (next.Visible, before.Visible, intro.IsDestroyed));
    }

    private Node Witnessed(string name) => new() { Components = [new Witness(name, Heard)] };

    private void Draw(TimeSpan patience)
    {
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        Stage.Draw(surface.Canvas, new SKRect(0, 0, 54, 96), patience);
    }

    // Its pixels are not ready until the gate opens.
    private sealed class Gated(ManualResetEventSlim gate) : Picture("gated")
    {
        public override Rect Bounds => Rect.Around(Vector2.Zero, new(8, 8));

        /// <summary>
        /// The wait is in the returned action, so Prepare itself comes back at once even with the
        /// gate closed.
        /// </summary>
        internal override Action<SKCanvas> Prepare() => _ => gate.Wait();
    }
}
