/*
 * Draws a marker for each finger and a line with the resolution, refresh rate and frame rate. The
 * static methods switch the overlay through Instance, which is set in the first frame; before that
 * they do nothing. While shown, each frame measures the rate and passes every touch to Follow,
 * which finds or makes the finger's marker. Hiding destroys the markers, so the next showing
 * starts afresh.
 */
namespace Wanders.Game.Qa;

/// <summary>Marks every finger on the screen, and shows the resolution and the frame rate.</summary>
public sealed class PointerInput : Component
{
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Handed out in the order in which markers are made. There are ten, so the eleventh marker
    /// starts again at the first.
    /// </summary>
    public readonly Colour[] crossColors =
    [
        Colour.Black, new(0, 0, 1), new(0, 1, 1), Grey, new(0, 1, 0), Grey, new(1, 0, 1), new(1, 0, 0), Colour.White,
        new(1, 235 / 255f, 4 / 255f),
    ];

    /// <summary>
    /// Runs in step with the list of fingers: the same index means the same finger, so both must
    /// grow and be emptied together.
    /// </summary>
    public readonly List<TouchPoint> Lines = [];

    /// <summary>The finger that each of <see cref="Lines"/> follows.</summary>
    public readonly List<int> fingers = [];

    public Func<TouchPoint> CrossPointer = QaOverlayLayout.Marker;
    public Caption txtFps = null!;

    /// <summary>Despite its name, true when the markers have their crosshairs.</summary>
    public bool OnlyPointers;

    /// <summary>How many times a second the frame rate is worked out.</summary>
    public float updateRateSeconds = 4;

    /// <summary>
    /// Base turns screen pixels into canvas units. On a canvas 1920 high and a screen 960 high it
    /// is 2, and a touch at (100, 50) lands at (200, 100).
    /// </summary>
    private float screenW, screenH, Base, fps;
    private long countedFromFrame, countedFromTime;
    private ((int, int) Resolution, int Hertz, float Fps) written;

    public static PointerInput? Instance { get; private set; }

    /// <summary>
    /// Without an instance the comparison gives false, and SetActive then returns without doing
    /// anything.
    /// </summary>
    public static void Toggle(bool withCross) => SetActive(Instance?.Node.Visible == false, withCross);

    public static void SetActive(bool status, bool flag)
    {
        if (Instance is not { } overlay)
            return;
        Log.Info(overlay.Node.Name);
        (overlay.Node.Visible, overlay.OnlyPointers) = (status, flag);
    }

    protected override void OnFirstFrame()
    {
        Node.Hide();
        var canvas = Node.Parent!.Bounds;
        (screenW, screenH, Base) = (canvas.Width / 2, canvas.Height / 2, canvas.Height / Screen.Height);
        Log.Info($"Canvas height {canvas.Height}, screen height {Screen.Height}");
        Instance = this;
    }

    /// <summary>
    /// Starts the count again, so that the time spent hidden does not enter the first figure.
    /// </summary>
    protected override void OnShow() => StartCounting();

    protected override void OnFrame()
    {
        MeasureFrameRate();
        var touches = Input.Current.Touches;
        for (int i = 0; i < touches.Count; i++)
            Follow(touches[i]);
    }

    protected override void OnHide()
    {
        Lines.ForEach(marker => marker.Node.Destroy());
        Lines.Clear();
        fingers.Clear();
    }

    protected override void OnDestroy() => Instance = null;

    private void StartCounting() => (countedFromFrame, countedFromTime) = (Stage.Current.FrameCount, Clock.Source.GetTimestamp());

    // Pictures drawn in real time: the logic's steps are sixty a second however slow the drawing is.
    private void MeasureFrameRate()
    {
        double dt = Clock.Source.GetElapsedTime(countedFromTime).TotalSeconds;
        // With the default of 4 a figure is due after more than a quarter of a second: 15 pictures
        // in 0.26 seconds give 57.7.
        if (dt > 1 / updateRateSeconds)
        {
            fps = (float)Math.Round((Stage.Current.FrameCount - countedFromFrame) / dt, 1, MidpointRounding.ToEven);
            StartCounting();
        }
        var now = (Screen.Resolution, Hertz: Device.Current.Display.RefreshRate, fps);
        // The caption is written only when one of the shown numbers has changed, not in every
        // frame.
        if (now == written)
            return;
        written = now;
        txtFps.Text = $"{now.Resolution.Width} x {now.Resolution.Height} @ {now.Hertz}Hz {fps:0.0} FPS";
    }

    private void Follow(Touch touch)
    {
        if (!fingers.Contains(touch.Finger))
        {
            var fresh = CrossPointer();
            // Read before the marker is added, so the first one gets index 0.
            fresh.SetCrossColor(crossColors[Lines.Count % crossColors.Length]);
            Node.Add(fresh.Node);
            Lines.Add(fresh);
            fingers.Add(touch.Finger);
        }
        var marker = Lines[fingers.IndexOf(touch.Finger)];
        // A released marker fades but stays in the list, and is used again if a touch with the
        // same finger number comes.
        if (touch.IsOver)
            marker.Desapair();
        else if (touch.Phase != TouchPhase.Stationary || !marker.visible)
            marker.SetPoint(screenW, screenH, touch.Position * Base, !OnlyPointers);
    }
}
