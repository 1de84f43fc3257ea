/*
 * While two touches are down, turns the change in their distance into a new orthographic size for
 * the main camera, kept between zoomOutMin and zoomOutMax.
 */
namespace Wanders.Game.Qa;

/// <summary>Zooms the camera with two fingers: the replay's while one plays, else the tester's.</summary>
public sealed class PanZoom : Component
{
    private const float PerPixel = 0.01f;

    public float zoomOutMin = 1, zoomOutMax = 8;

    public void Zoom(float increment) =>
        Camera.Main.OrthographicSize = Math.Clamp(Camera.Main.OrthographicSize - increment, zoomOutMin, zoomOutMax);

    protected override void OnFrame()
    {
        var real = Input.Current.Touches;
        if (VirtualTouch.TouchCount != 2 && real.Count != 2)
            return;
        var (zero, one) = ReadReplayInputs.Instance?.IsReading == true
            ? (VirtualTouch.GetTouch(0), VirtualTouch.GetTouch(1))
            : (real[0], real[1]);
        float now = Vector2.Distance(zero.Position, one.Position);
        // Subtracting each Delta gives the earlier positions. Fingers going from 200 to 300 apart
        // give an increment of 1, so a size of 5 becomes 4.
        float before = Vector2.Distance(zero.Position - zero.Delta, one.Position - one.Delta);
        Zoom((now - before) * PerPixel);
    }
}
