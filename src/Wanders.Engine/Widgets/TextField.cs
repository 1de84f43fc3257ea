/*
 * Edits the inherited Value at a caret, for as long as UiEvents names this as the edited field.
 * Edit turns keys and typed text into caret moves or calls to Replace, which sets Value and so
 * raises Changed. Each arrange copies the text near the caret into the label and slides the label
 * to keep the caret in view. Draw then adds the caret or the selection on top.
 */
using System.Globalization;

namespace Wanders.Engine;

/// <summary>One line of text that the player edits. It may be of any length: only the part around the caret is laid out.</summary>
public class TextField : Control<string>
{
    private const int ShownAroundCaret = 80;
    private const float Inset = 28;

    private readonly Label label;
    /// <summary>
    /// Both count UTF-16 chars: caret within Value, caretInLabel within the shorter text that the
    /// label holds.
    /// </summary>
    private int caret, caretInLabel;
    private bool allSelected;
    /// <summary>
    /// What the label was last filled from: value, caret and composition.
    /// </summary>
    private (string, int, string) shown;

    public TextField(string name, Label label) : base(name, "")
    {
        this.label = label;
        (label.Align, label.Wraps, label.MinFontSize) = (TextAlign.Left, false, label.FontSize);
        (label.Dock, label.Fill, label.Size) = (Engine.Anchor.Left, Axes.Y, new(100_000, 0));
        // The label is far wider than the field, so this masked node cuts it off 28 pixels from
        // either side.
        Add(new Node { Fill = Axes.Both, Size = new(-2 * Inset, 0), Masks = true, Children = [label] });
    }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Which characters may be typed; all if unset.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public Action? EditBegan { get; set; }

    /// <summary>The player pressed Enter or went elsewhere.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>The player pressed Enter.</summary>
    public Action<string>? Submitted { get; set; }

    public bool IsEditing => UiEvents.Current.EditedField == this;

    internal void BeginEdit()
    {
        caret = Value.Length;
        EditBegan?.Invoke();
    }

    internal void EndEdit()
    {
        allSelected = false;
        // A field that was destroyed while being edited ends without telling anyone.
        if (!IsDestroyed)
            EditEnded?.Invoke(Value);
    }

    internal void Edit(Key? key, string typed)
    {
        if (!IsInteractable)
            return;
        // Value can also be set from code, so the caret may lie past its end, where slicing would
        // throw.
        caret = Math.Min(caret, Value.Length);
        // Steps cover whole graphemes, so an emoji of several chars is never entered halfway. At
        // the end of the text the length is 0 and next stays at the caret.
        int previous = StartOfGraphemeBefore(caret), next = caret + StringInfo.GetNextTextElementLength(Value.AsSpan(caret));
        switch (key)
        {
            // Without a key this is typed text. An unset Accepts yields null, which is not false,
            // so the character passes.
            case null: Replace(caret, caret, string.Concat(typed.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false))); break;
            case Key.Backspace: Replace(previous, caret, ""); break;
            case Key.Delete: Replace(caret, next, ""); break;
            case Key.Left: caret = previous; break;
            case Key.Right: caret = next; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = Value.Length; break;
            case Key.Enter:
                // Deselects first, so that a Submitted handler can select another field and keep
                // it selected.
                UiEvents.Current.Select(null);
                Submitted?.Invoke(Value);
                break;
        }
        // Comes last because Replace still needs the old flag. Any key but SelectAll drops the
        // selection.
        allSelected = key == Key.SelectAll;
    }

    protected override void OnArrange()
    {
        caret = Math.Min(caret, Value.Length);
        var wanted = (Value, caret, Composition: IsEditing ? Input.Current.Composition : "");
        if (wanted != shown)
        {
            shown = wanted;
            // Text still being composed is shown at the caret but is not part of Value.
            string before = Value[Math.Max(0, caret - ShownAroundCaret)..caret] + wanted.Composition;
            label.Text = before + Value[caret..Math.Min(Value.Length, caret + ShownAroundCaret)];
            caretInLabel = before.Length;
        }
        Placeholder?.Visible = label.Text.Length == 0;
        // In a field 400 wide, 344 are left inside the insets: a caret at 500 moves the label by
        // -156, one at 200 leaves it at 0.
        label.X = IsEditing ? Math.Min(0, Bounds.Width - (2 * Inset) - CaretX) : 0;
    }

    protected override void Draw(Painter painter)
    {
        Draw(painter, Colour);
        if (!IsEditing)
            return;
        float left = Bounds.Min.X + Inset, x = left + label.X + CaretX, half = label.FontSize * 0.6f, y = Bounds.Centre.Y;
        if (allSelected)
            painter.Fill(new(new(left, y - half), new(Math.Min(left + label.TextSize.X, Bounds.Max.X - Inset), y + half)), label.Colour.WithAlpha(0.2f));
        else if (Time.Step % Time.StepsPerSecond < 36)
            painter.Line(new(x, y - half), new(x, y + half), label.Colour, 4);
    }

    private float CaretX => label.Layout.CaretAt(caretInLabel).X;

    private int StartOfGraphemeBefore(int index)
    {
        // Graphemes can only be measured forwards, so the walk starts up to 32 chars back and
        // stops at the last one that begins before index. For "abc" and index 3 it goes 0, 1, 2.
        int start = Math.Max(0, index - 32);
        while (start < index && start + StringInfo.GetNextTextElementLength(Value.AsSpan(start)) is var end && end < index)
            start = end;
        return start;
    }

    private void Replace(int from, int to, string text)
    {
        // With everything selected, typing and deleting alike replace the whole value.
        if (allSelected)
            (from, to) = (0, Value.Length);
        caret = from + text.Length;
        Value = string.Concat(Value.AsSpan(0, from), text, Value.AsSpan(to));
    }
}
