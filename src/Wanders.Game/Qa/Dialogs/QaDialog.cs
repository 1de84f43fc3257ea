namespace Wanders.Game.Qa;

/// <summary>A question over everything else. Any answer closes it, and so does the back key.</summary>
public static class QaDialog
{
    public static void Show(string title, string message, params IReadOnlyList<(string Words, Action? Act)> answers) =>
        Show(title, new QaText(message, 40) { Size = new(780, 220), Align = TextAlign.Centre }, answers);

    /// <summary>The last answer is the one that goes ahead.</summary>
    public static void Show(string title, Node body, params IReadOnlyList<(string Words, Action? Act)> answers)
    {
        var buttons = new Row { Anchor = Anchor.Bottom, Y = 96, Spacing = 28 };
        var sheet = new Sheet(null, new(900, body.Height + 280)) { Children = [body, buttons] };
        sheet.Title.Caption.Text = title;
        sheet.Title.Show();
        body.Y = 40;

        // The name keeps the back key from closing the menu underneath as well.
        var popup = new Popup(PopupNavigationController.MenuDialog, sheet, Layer.Qa) { Deafens = true };
        popup.Closed = popup.Destroy;
        popup.Attach(new CountsAsPage());
        popup.Attach(new Hooks { EveryFrame = CloseOnBack });
        foreach (var (index, (words, act)) in answers.Index())
            buttons.Add(new QaButton(words, popup.Close + act, index == answers.Count - 1 ? Palette.Leaf : Palette.Sand, 340));
        Scenes.Current.Keep(popup).Open();

        void CloseOnBack()
        {
            if (!Input.Current.WasPressed(Key.Back))
                return;
            Input.Current.TakeBack();
            popup.Close();
        }
    }
}
