/*
 * Plays a short scripted film and tells the caller whether it was watched to its end. Play starts
 * two routines side by side, one for the progress bar and one for the film. Film runs its poses in
 * turn, each handing a time t from 0 to 1 to a method that places the sprites. Both the film's
 * last step and CloseEarly go through End.
 */
using System.Collections;

namespace Wanders.Game.Services;

/// <summary>A little silent film: Mirello finds a tuft of leaves, and there is more under it than she thought.</summary>
public sealed class Interlude : Component
{
    /// <summary>The length of <see cref="Film"/>, for the progress bar.</summary>
    private const float Seconds = 9;
    private const float Path = -300, Buried = -770;
    private static readonly Vector2 Wings = new(-640, Path), AtTheTuft = new(-40, Path), Tumbled = new(-230, Path);
    private static readonly Vector2 Planted = new(150, Buried), Landed = new(130, Path);
    private static readonly Vector2 Aloft = new(620, 420), Perched = new(350, Path);

    public Sprite mirello = null!, carrot = null!, pipi = null!;
    public Node hearts = null!;
    public Slider progress = null!;

    private Action<bool>? ended;

    /// <param name="whenEnded">Told whether it was watched to its end.</param>
    public void Play(Action<bool> whenEnded)
    {
        ended = whenEnded;
        Node.Show();
        // The bar does not follow the film itself, so the lengths must agree: 2.2 + 0.6 + 3 × 0.7
        // + 0.9 + 1 + 2.2 = 9. Change a pose and Seconds must change too.
        Run(Wait.Over(Seconds, t => progress.Value = t));
        Run(Film());
    }

    public void CloseEarly() => End(watchedOut: false);

    private IEnumerator Film()
    {
        (carrot.Position, carrot.Rotation, pipi.Visible, hearts.Visible) = (Planted, 0, false, false);
        yield return Pose("characters/mirello/walk", 2.2f, Stroll);
        yield return Pose("characters/mirello/stand", 0.6f, t => carrot.Rotation = Easing.Through(t, 0, 1.5f, -1.5f, 0));
        // The lambda shares the loop's variable, which is sound because each pose is over before
        // tug goes up.
        for (int tug = 1; tug <= 3; tug++)
            yield return Pose("characters/mirello/walk", 0.7f, t => Tug(tug, t));
        yield return Pose("characters/mirello/sit", 0.9f, Pop);
        pipi.Show();
        yield return Wait.Over(1, t => pipi.Position = Vector2.Lerp(Aloft, Perched, Ease.OutSine.At(t)) + Hops(t, 4, 40));
        hearts.Show();
        yield return Pose("characters/mirello/cheer", 2.2f, Rejoice);
        End(watchedOut: true);
    }

    /// <summary>
    /// Not an iterator itself, so the picture changes at the call, before the wait begins.
    /// </summary>
    private IEnumerator Pose(Picture picture, float seconds, Action<float> move)
    {
        mirello.Picture = picture;
        return Wait.Over(seconds, move);
    }

    private void Stroll(float t)
    {
        mirello.Position = Vector2.Lerp(Wings, AtTheTuft, t) + Hops(t, 7, 18);
        mirello.Rotation = MathF.Sin(t * 7 * MathF.PI) * 4;
    }

    /// <summary>
    /// The effort ends at 0, which puts the carrot back at Buried, where Pop starts. At full effort
    /// the third tug lifts it 66, from -770 to -704, and tilts it by 6.
    /// </summary>
    private void Tug(int strength, float t)
    {
        float effort = Easing.Through(t, 0, 1, 0.9f, 0) * strength;
        mirello.Rotation = effort * 6;
        (carrot.Y, carrot.Rotation) = (Buried + (effort * 22), effort * 2);
    }

    /// <summary>
    /// Mirello's two hops shrink as t grows: the first is about 82 high at t = 0.25, the second
    /// about 27 at 0.75.
    /// </summary>
    private void Pop(float t)
    {
        carrot.Position = Vector2.Lerp(Planted, Landed, Ease.OutCubic.At(t)) + Hops(t, 1, 260);
        carrot.Rotation = MathF.Sin(t * MathF.Tau) * 10;
        mirello.Position = Vector2.Lerp(AtTheTuft, Tumbled, Ease.OutQuad.At(t)) + Hops(t, 2, 110 * (1 - t));
        mirello.Rotation = 35 * (1 - t);
    }

    private void Rejoice(float t)
    {
        (mirello.Position, pipi.Y) = (Tumbled + Hops(t, 4, 50), Path + Hops(t, 6, 24).Y);
        (hearts.Y, hearts.Alpha) = (t * 160, Easing.Through(t, 0, 1, 1, 1, 0));
    }

    /// <summary>
    /// Gives count equal arcs over t from 0 to 1, on the ground at both ends, so adding it leaves a
    /// movement's start and finish where they were.
    /// </summary>
    private static Vector2 Hops(float t, int count, float height) => new(0, MathF.Abs(MathF.Sin(t * count * MathF.PI)) * height);

    /// <summary>
    /// Hides before telling, because the ad service refuses a new showing while this node is
    /// visible.
    /// </summary>
    private void End(bool watchedOut)
    {
        Node.Hide();
        ended?.Invoke(watchedOut);
    }
}
