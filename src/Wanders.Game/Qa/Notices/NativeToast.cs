/*
 * Shows a short line of text in a bubble that fades away by itself. Show goes through the sole
 * instance and does nothing without one, while Complain also writes to the log, whether or not a
 * bubble could be shown.
 */
namespace Wanders.Game.Qa;

/// <summary>A passing line for the tester, over everything and in English only. A later one replaces it.</summary>
public sealed class NativeToast : SoleComponent<NativeToast>
{
    private const float ShortSeconds = 2, LongSeconds = 3.5f, FadeSeconds = 0.25f;

    private Node bubble = null!;
    private Caption words = null!;

    public static Node Build()
    {
        var toast = new NativeToast { words = new Caption(size: 34) { Fill = Axes.Both, Size = new(-64, -24), Colour = Palette.Cream } };
        toast.bubble = new Box("QA toast")
        {
            Anchor = Anchor.Bottom, Y = 340, Size = new(940, 150), Radius = 48, Colour = Palette.Cocoa, Visible = false,
            Children = [toast.words],
        };
        return new Canvas("QA toasts", Layer.Qa + 1) { Components = [toast], Children = [toast.bubble] };
    }

    public static void Show(string text, bool isLong = false) =>
        instance?.Display(QaSettings.Redact(text), isLong ? LongSeconds : ShortSeconds);

    /// <summary>Shows the text, and logs it as an error.</summary>
    public static void Complain(string text, bool isLong = false)
    {
        Show(text, isLong);
        // Redacted here as well, since Show keeps its redacted text to itself.
        Log.Error(QaSettings.Redact(text));
    }

    private void Display(string text, float seconds)
    {
        // Stops the fade of the line before, which would otherwise dim and hide the new one too
        // early.
        bubble.CancelTweens();
        (words.Text, bubble.Alpha, bubble.Visible) = (text, 1, true);
        // The wait comes before the fade, so a short line is gone after 2.25 seconds and a long
        // one after 3.75.
        bubble.Tween(1, 0, FadeSeconds, alpha => bubble.Alpha = alpha, Ease.OutQuad).After(seconds).Then(bubble.Hide);
    }
}
