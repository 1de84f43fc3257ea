/*
 * Shows one variable in the editor that suits its type and turns each change into a staged edit.
 * The layout must have filled the node fields before Initialize loads the variable, picks the
 * editor and attaches the handlers. From then on the handlers of the editors lead to
 * markAsChanged, which ticks the row, stages the text and marks it if it does not parse. Unticking
 * the row goes the other way: it drops the edit and shows the stored value again. Nothing here
 * writes to the variable store.
 */
using static Wanders.Game.Framework.PersistentTypeData;

namespace Wanders.Game.Qa;

/// <summary>One variable, with the editor of its kind. Any edit stages it. The date editor is in the sibling file.</summary>
public sealed partial class VariableUIElement : OptionRow<VariableUIElement>
{
    public Caption title = null!, description = null!, NoBoolDefValue = null!;
    public Node NoBool = null!, Bool = null!, textOptions = null!;
    public QaField NoBoolValue = null!;
    public Toggle BoolValue = null!, BoolDefValue = null!, selected = null!;

    private string originalValue = "", defaultValue = "";
    private TypeData varType;
    private Guid idVariable;

    private Type? ValueType => GetTypeFromEnum(varType);

    public void Initialize(VariableBase variable, bool fullPath, string? stagedValue)
    {
        (varType, idVariable) = (variable.IdType, variable.IdVariable);
        (originalValue, defaultValue) = (variable.Value, variable.DefaultValue);
        string heading = fullPath ? variable.FullPath : variable.NameVariable;
        title.Text = varType == TypeData.DateTime ? heading : $"{heading} ({originalValue})";
        (description.Text, description.Visible) = (variable.Description, variable.Description.Length > 0);
        // The tick can be touched only while an edit is staged, so a tester can use it to drop an
        // edit but not to stage an unchanged value.
        selected.SetSilently(selected.Interactable = stagedValue is not null);

        Bool.Visible = varType == TypeData.Bool;
        Date.Visible = dateOptions.Visible = varType == TypeData.DateTime;
        // The text editor serves whatever is neither a Bool nor a DateTime, so one editor is
        // visible at a time.
        NoBool.Visible = textOptions.Visible = !Bool.Visible && !Date.Visible;
        NoBoolValue.Accepts = TypedText.Characters(ValueType);
        // A staged text wins over the stored value, so reopening the list does not hide a pending
        // edit.
        AssignValue(stagedValue ?? originalValue, defaultValue);

        (selected.Changed, BoolValue.Changed, NoBoolValue.Changed) = (onSelectedToSave, onValueChangedBool, onValueChangedNoBool);
        seconds.Changed = milliseconds.Changed = _ => onValueChangedDate();
    }

    /// <summary>Fills the editor without staging anything. A text that is no value of the kind is shown as it is.</summary>
    public void AssignValue(string value, string byDefault)
    {
        object? read = TypedText.Read(value, ValueType), readDefault = TypedText.Read(byDefault, ValueType);
        switch (varType)
        {
            case TypeData.Bool:
                BoolValue.SetSilently(read is true);
                BoolDefValue.SetSilently(readDefault is true);
                break;
            case TypeData.DateTime:
                // A staged date that cannot be read falls back to the stored one, then to the
                // earliest date. MarkIfWrong below still judges the text that was passed in, not
                // the date shown instead.
                ShowDate(read as DateTime? ?? TextConventions.ReadDate(originalValue) ?? DateTime.MinValue);
                DateDefValue.Text = byDefault;
                break;
            case not TypeData.Null:
                NoBoolValue.SetSilently(TextConventions.Write(read) ?? value);
                NoBoolDefValue.Text = TextConventions.Write(readDefault) ?? byDefault;
                break;
        }
        MarkIfWrong(value);
    }

    public void markAsChanged(string text)
    {
        // Ticking leads at most to onSelectedToSave(true), which just enables the toggle. The
        // staging itself is the next step.
        selected.Value = true;
        StagedEdits.Current.Stage(idVariable, text);
        MarkIfWrong(text);
    }

    public void onSelectedToSave(bool staged)
    {
        selected.Interactable = staged;
        if (staged)
            return;
        StagedEdits.Current.Unstage(idVariable);
        // Runs after the edit is dropped. AssignValue fills the editors silently; otherwise
        // putting the old value back would stage it as a new edit.
        AssignValue(originalValue, defaultValue);
    }

    public void onValueChangedBool(bool value) => markAsChanged(value.ToString());

    public void onValueChangedNoBool(string text) => markAsChanged(text);

    public void OnClickCopyNoBooleanValue() => Device.Current.Clipboard = NoBoolValue.Value;

    /// <summary>
    /// Set through Value and not SetSilently, so that the pasted text is staged like a typed one.
    /// </summary>
    public void OnClickPasteNoBooleanValue() => NoBoolValue.Value = Device.Current.Clipboard;

    public void OnClickCopyNoBooleanDefault() => Device.Current.Clipboard = NoBoolDefValue.Text;

    /// <summary>Leaving an editor keeps what was staged.</summary>
    public void OnCancelEdition() { }

    /// <summary>
    /// Marks the fields of both the text and the date editor without asking which is shown, since
    /// the other one is hidden. A switch has no such mark.
    /// </summary>
    private void MarkIfWrong(string text) => NoBoolValue.Wrong = seconds.Wrong = TypedText.Read(text, ValueType) is null;
}
