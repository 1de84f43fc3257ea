/*
 * Connects one snapshot to the controls of its row. Initialize fills the controls and hooks up the
 * toggles, after the layout has assigned them; later edits are written to the snapshot itself and
 * saved with the database. Ticks go to the browser through OnElementSellected, and changes of the
 * important mark through Marked. Opening and closing the row set the tick too, so an unfolded row
 * joins the selection.
 */
using static Wanders.Game.Qa.CheatsManager.SnapShotDB;

namespace Wanders.Game.Qa;

/// <summary>One snapshot in the browser. Unfolding it selects it, and offers its name and description for editing.</summary>
public sealed class SnapshotUIElement : OptionRow<SnapshotUIElement>
{
    private static readonly Colour Restored = new(1, 235 / 255f, 4 / 255f);

    public Caption title = null!, branch = null!, idInServer = null!, auhor = null!, date = null!;
    public Caption description = null!, os = null!, type = null!;
    public Node InServer = null!, editors = null!;
    public Toggle selected = null!, important = null!;
    public QaField titleEditor = null!, descriptionEditor = null!;
    public Button Edit = null!, Save = null!, Cancel = null!;
    public Action<SnapShot, bool>? OnElementSellected;
    public Action? Marked;

    private SnapShot snapShot = null!;

    /// <summary>
    /// Serves both the rows and the filter boxes, so a kind has the same label in each. Backup
    /// falls to the last case, as would a kind added without a case of its own.
    /// </summary>
    public static (string Label, Colour Colour) LookOf(TypeSH kind) => kind switch
    {
        TypeSH.time => ("Automatic", new(0, 1, 1)),
        TypeSH.trigger => ("Event", new(1, 0, 0)),
        TypeSH.demand => ("Local", Colour.Black),
        TypeSH.online => ("Downloaded", new(0, 1, 0)),
        _ => ("Imported", new(1, 0, 1)),
    };

    public void Initialize(SnapShot snapshot)
    {
        snapShot = snapshot;
        (InServer.Visible, idInServer.Text) = (snapshot.IDServer != SnapShot.NotOnServer, $"{snapshot.IDServer}");
        (auhor.Text, os.Text, branch.Text) = (snapshot.Author ?? "", snapshot.OS ?? "", $"{snapshot.Branch}");
        date.Text = snapshot.Timestamp.ToString(TextConventions.Culture);

        // The bright colours need a dark rim on cream.
        if (Prefs.GetString(CheatsManager.RestoredKey) == snapshot.Filename)
            (title.Colour, title.Rim) = (Restored, Palette.Cocoa);
        (type.Text, type.Colour) = LookOf(snapshot.Type);
        type.Rim = snapshot.Type is TypeSH.time or TypeSH.online ? Palette.Cocoa : null;

        // Set silently, and before the handlers are attached, so that showing the stored mark does
        // not save the database.
        important.SetSilently(snapshot.Important);
        (selected.Changed, important.Changed) = (OnSnapshotSelected, OnImportantChanged);
        // Doubles as the first fill: it writes the name and description and hides the editors.
        OnCancel();
    }

    public void OnSnapshotSelected(bool isSelected) => OnElementSellected?.Invoke(snapShot, isSelected);

    /// <summary>
    /// Saves at once, without the Save button. The list is not rebuilt, so under the important-only
    /// filter a row that loses its mark stays until the next rebuild.
    /// </summary>
    public void OnImportantChanged(bool isImportant)
    {
        snapShot.important = isImportant;
        CheatsManager.SaveDB();
        Marked?.Invoke();
    }

    public void OnEdit() => ShowEditors(true);

    public void OnSave()
    {
        (snapShot.name, snapShot.description) = (titleEditor.Value, descriptionEditor.Value);
        CheatsManager.SaveDB();
        // Reads the saved values back into the captions and closes the editors; nothing is lost,
        // as the snapshot already holds the new text.
        OnCancel();
    }

    public void OnCancel()
    {
        // Overwrites whatever was typed with the snapshot's own values, which is how unsaved edits
        // are dropped.
        Node.Name = title.Text = titleEditor.Value = snapShot.Name;
        description.Text = descriptionEditor.Value = snapShot.Description;
        description.Visible = description.Text.Length > 0;
        ShowEditors(false);
    }

    public override void OpenOption()
    {
        // Goes through the toggle, not straight to the browser, so that the tick and the selection
        // agree.
        selected.Value = true;
        base.OpenOption();
    }

    public override void CloseOption()
    {
        selected.Value = false;
        base.CloseOption();
    }

    /// <summary>
    /// Folding drops unsaved edits, so the row opens again with the editors closed.
    /// </summary>
    protected override void Fold()
    {
        OnCancel();
        base.Fold();
    }

    /// <summary>
    /// Edit and the pair of Save and Cancel swap places, so they are never offered together.
    /// </summary>
    private void ShowEditors(bool editing)
    {
        editors.Visible = Save.Visible = Cancel.Visible = editing;
        Edit.Visible = !editing;
    }
}
