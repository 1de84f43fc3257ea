/*
 * Asks the tester a question in a popup with one button per answer. Show passes it to the sole
 * instance and does nothing when there is none, in which case no answer ever runs.
 */
namespace Wanders.Game.Qa;

/// <summary>A question for the tester, over the QA menu and in English only. Every answer closes it.</summary>
public sealed class NativeDialog : SoleComponent<NativeDialog>
{
    private Popup? popup;

    public static Node Build() => new("QA dialogs") { Components = [new NativeDialog()] };

    public static void Show(string title, string message, params (string Says, Action Click)[] answers) =>
        instance?.Ask(title, message, answers);

    private void Ask(string title, string message, (string Says, Action Click)[] answers)
    {
        // Only one question stands at a time: a new one removes the old without running any of its
        // answers.
        popup?.Destroy();
        var prompt = new Prompt(StringT.Empty, "characters/ken", null, answers.Select(Answer))
        {
            Title = { Caption = { Text = title } }, Message = { Text = message },
        };
        popup = Node.Add(new Popup("QA dialog", prompt, Layer.Qa)
        {
            Deafens = true, Components = [new CountsAsPage(), new ClosesOnBack(BackOrder.Notice, Close)],
        });
        popup.Open();
    }

    /// <summary>
    /// Close runs before the answer's own action. An action may thus ask a further question, which
    /// would otherwise be closed at once.
    /// </summary>
    private PillButton Answer((string Says, Action Click) answer) =>
        new(null, Close + answer.Click) { Name = answer.Says, Caption = { Text = answer.Says } };

    private void Close() => popup?.Close();
}
