/*
 * Shows a message with up to two buttons over a section. A caller sets the texts, then the
 * callbacks, then calls ShowWarning; closing hides the node and forgets the callbacks, so they
 * must be set anew each time. Tell does the whole round for a message that needs no callback.
 */
namespace Wanders.Game.Qa;

/// <summary>A message over one section. Without an option it stays until its caller closes it.</summary>
public sealed class WarningLogic : Component
{
    public Caption message = null!;
    public PillButton yes = null!, no = null!;

    public static Node Build(WarningLogic warning) => new Box("Warning")
    {
        Fill = Axes.Both, Size = new(24), Radius = 40, Colour = Palette.Dusk, TapTarget = true, Visible = false,
        Components = [warning],
        Children =
        [
            new Panel
            {
                Size = new(800, 420),
                Components = [new Arriving()],
                Children =
                [
                    warning.message = new QaText(size: 40) { Size = new(720, 240), Y = 50, Align = TextAlign.Centre },
                    new Row
                    {
                        Y = -130, Spacing = 28,
                        Children = [warning.yes = new QaButton("Yes"), warning.no = new QaButton("No", fill: Palette.Sand)],
                    },
                ],
            },
        ],
    };

    public void SetTexts(string text, string firstOption = "", string secondOption = "")
    {
        message.Text = text;
        Offer(yes, firstOption);
        Offer(no, secondOption);

        // An empty option hides its button, so a message with neither option can be closed only
        // from code.
        static void Offer(PillButton button, string option) =>
            (button.Visible, button.Name, button.Caption.Text) = (option.Length > 0, option, option);
    }

    public void ShowWarning()
    {
        // Added behind the caller's callback, which therefore runs before the warning closes.
        // SetCallBacks replaces the whole handler, so calling it after this would lose the
        // closing.
        yes.Click += CloseWarning;
        no.Click += CloseWarning;
        Node.Show();
    }

    public void SetCallBacks(Action? onYes, Action? onNo = null) => (yes.Click, no.Click) = (onYes, onNo);

    public void CloseWarning()
    {
        Node.Hide();
        SetCallBacks(null);
    }

    /// <summary>Shows a message in place of the one before.</summary>
    public void Tell(string text, string option = "")
    {
        // Clears the handlers of the message before; without this its callbacks would still answer
        // the new one.
        CloseWarning();
        SetTexts(text, option);
        ShowWarning();
    }
}
