namespace Wanders.Game.Qa;

/// <summary>A few words near the foot of the screen that go away by themselves. Several at once stack up.</summary>
public sealed class QaToast : SoleComponent<QaToast>
{
    private const float ShortSeconds = 2, LongSeconds = 3.5f, FadeSeconds = 0.25f;

    public static Node Build() => new Column
    {
        Name = "QA toasts", Dock = Anchor.Bottom, Y = 260, Width = 920, Spacing = 16, BlocksTaps = false,
        Components = [new QaToast()],
    };

    public static void Show(string text, bool isLong = false)
    {
        var words = new QaText(text) { Fill = Axes.X, Width = 0, Grows = true, Align = TextAlign.Centre, Colour = Palette.Cream };
        var toast = instance?.Node.Add(new QaCard(words) { Colour = Palette.Cocoa, Components = [new Arriving()] });
        toast?.FadeTo(0, FadeSeconds).After(isLong ? LongSeconds : ShortSeconds).Then(toast.Destroy);
    }

    /// <summary>Shows the text, and logs it as an error.</summary>
    public static void Complain(string text, bool isLong = false)
    {
        Show(text, isLong);
        QaLog.Error(text);
    }
}
