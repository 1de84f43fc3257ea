/*
 * Builds developer test scenes for the variable store, the clock, the popups and the cheats. Each
 * builder makes a read-out and, where it needs one, a test component, then hands them to Bench
 * with its button labels and actions. Bench makes sure the long-lived root exists and lays
 * everything out on a canvas. The popup actions reach the framework through Quill.PopUp, so that
 * must be set by the time a button is clicked.
 */
namespace Wanders.Game.Framework;

/// <summary>The framework's developer scenes: each a read-out over a column of buttons, in English only.</summary>
internal static class DemonstrationLayout
{
    private const int MostButtonsAtFullSize = 6;

    /// <summary>
    /// Looked up on each use and not stored, so a scene can be built before the controller exists.
    /// </summary>
    private static PopupNavigationController Popups => Quill.PopUp!;

    public static Node Store()
    {
        var (readout, days) = (Readout(), TestSaveManager.Days);
        var variables = days.Body()!.Collection!.GetVariables();
        // Lists the first three variables only, though a change to any variable in the collection
        // redraws the list.
        void Refresh() =>
            readout.Text = string.Join('\n', variables.Take(3).Select(variable => $"{variable.FullPath} = {variable.Value}"));
        variables.ForEach(variable => variable.ChangeVariableEvent += Refresh);
        // The clear button only simulates the key press, so the clearing is done by whatever
        // listens for keypad 0.
        return Bench("Variable store", "ui/book", readout, new TestSaveManager(days.Body()!),
            ("Add a day", () => days.Value++),
            ("Clear the days (keypad 0)", () => Input.Current.PressKey(Key.Keypad0)));
    }

    public static Node Clock()
    {
        var readout = Readout("The timer takes five seconds, and outlasts a restart.");
        var test = new TimeTest(readout);
        return Bench("Clock", "ui/clock", readout, test,
            ("Set the timer", test.SetTimer),
            ("Blocks in a day", test.GetTotalDays),
            ("Period of block 12", () => test.GetPeriodNameByBlock(12)),
            ("Log every block", test.GetArrangedInfo),
            ("Log the current block", test.GetCurrentBlock));
    }

    public static Node PopupStack() => Bench("Popups", "ui/bubble", Readout("Escape closes a popup, or asks to leave."), null,
        ("GDPR opt-out", () => Popups.GetGDPRPopup()),
        ("CCPA opt-out", () => Popups.GetCCPAPopup()),
        ("Tracking prompt", () => Popups.GetIOS14Popup()),
        ("Notification over an alert", StackTwo),
        ("Curtain", DrawCurtain));

    public static Node Cheats()
    {
        var test = new TestCheatComponent();
        return Bench("Cheats", "ui/sparkle", Readout("The results go to the log."), test,
            ("List every cheat", test.GetMethodsInfo),
            ("Call one with arguments", test.InvokeMethod));
    }

    private static void StackTwo()
    {
        var (alert, notification) = (Popups.GetPopup<AlertPopup>()!, Popups.GetPopup<NotificationPopup>()!);
        alert.message?.Text = "This alert waited underneath.";
        notification.Configure(new("The button comes soon.", "ui/gift", 1, null, StoryAlertOpenMode.waitToCloseByUserInput));
        // The order puts the notification above the alert. Both accept buttons share one pop call
        // that names no popup, so it relies on the accepted popup being the top one.
        foreach (var popup in (AlertPopup[])[alert, notification])
        {
            popup.SetOnAccept(Popups.PopNavigationItem);
            Popups.PushNavigationItem(popup);
        }
    }

    private static void DrawCurtain()
    {
        var curtain = Popups.GetPopup<CurtainObject>()!;
        // Set before the curtain is pushed and its animation started, so the callback is in place
        // when the animation ends and can take the curtain off the stack.
        curtain._animationEndedCallback = Popups.PopNavigationItem;
        Popups.PushNavigationItem(curtain);
        curtain.EnterExitOnTime(1);
    }

    public static Caption Readout(string text = "") => new() { Text = text, Fill = Axes.Both, Size = new(-48) };

    public static Canvas Bench(
        string title, Picture icon, Caption readout, Component? subject, params (string Says, Action Click)[] buttons)
    {
        // Does nothing when the root is already there, so opening several benches still leaves one
        // root.
        LongLivedRoot.Ensure();
        // The sheet grows by 140 for each button: two give a height of 1040, five give 1460.
        var sheet = new Sheet(null, new(940, 760 + (buttons.Length * 140)))
        {
            // Past six buttons the whole sheet shrinks to three quarters, so seven make 1740
            // units, drawn as 1305, where six are drawn at their full 1600.
            Scale = new(buttons.Length > MostButtonsAtFullSize ? 0.75f : 1),
            Children =
            [
                new Image(icon, 220) { Anchor = Anchor.Top, Y = -200 },
                new Patch { Dock = Anchor.Top, Y = -350, Size = new(840, 280), Children = [readout] },
                new Column
                {
                    Dock = Anchor.Top, Y = -690, Spacing = 28,
                    Children =
                    [
                        .. buttons.Select(button =>
                            new PillButton(null, button.Click)
                            {
                                Name = button.Says, Width = 700, Caption = { Text = button.Says },
                            }),
                    ],
                },
            ],
        };
        (sheet.Title.Visible, sheet.Title.Caption.Text) = (true, title);
        // The subject is attached to the canvas, so it belongs to this scene and not to the
        // long-lived root. Without a subject the canvas gets no component.
        return new Canvas(title, Layer.Page)
        {
            Children = [new Backdrop(Palette.Sky), sheet],
            Components = subject is null ? [] : [subject],
        };
    }
}
