/*
 * Holds the filters, the sort order and the settings of the snapshot browser. A change of filter
 * or order rebuilds the whole list through AddAllSnapshots, which reads the state kept here and in
 * the widgets. The two numbers go to CheatsManager as soon as their text is valid, without a
 * rebuild. TurnArrows derives the arrows from the current state, so it must run after each change
 * to that state.
 */
using static Wanders.Game.Qa.CheatsManager.SnapShotDB;

namespace Quillmoss.QuillFramework;

public sealed partial class SnapshotCheatsUISection
{
    public QaField filter = null!, autoSnapshotTime = null!, maxSnapshotsNumber = null!;
    public Toggle important = null!;
    public Node settings = null!, checks = null!;
    public Node sortArrow = null!, settingsArrow = null!, filtersArrow = null!;

    /// <summary>One bit for each kind that is listed.</summary>
    private int sortType = Enum.GetValues<TypeSH>().Sum(BitOf);

    /// <summary>True for the newest first.</summary>
    private bool sortOrder;

    public void OnChangeFilter(string text) => AddAllSnapshots();

    public void OnToggleTChange(bool listed) => ListKind(TypeSH.time, listed);

    public void OnToggleEChange(bool listed) => ListKind(TypeSH.trigger, listed);

    public void OnToggleDChange(bool listed) => ListKind(TypeSH.demand, listed);

    public void OnToggleOChange(bool listed) => ListKind(TypeSH.online, listed);

    public void OnToggleBChange(bool listed) => ListKind(TypeSH.backup, listed);

    public void OnToggleIChange(bool onlyImportant) => AddAllSnapshots();

    public void OnChangeSort()
    {
        sortOrder = !sortOrder;
        TurnArrows();
        AddAllSnapshots();
    }

    public void UnfoldFilters()
    {
        checks.Visible = !checks.Visible;
        TurnArrows();
    }

    public void UnfoldSettings()
    {
        settings.Visible = !settings.Visible;
        // Folding the settings folds the kinds with them, but unfolding does not bring the kinds
        // back, because &= can only clear the flag.
        checks.Visible &= settings.Visible;
        TurnArrows();
    }

    public void OnAutoSnapshotTextChange(string text) =>
        Store(autoSnapshotTime, text, seconds => CheatsManager.TimeToSnapshot = seconds);

    public void OnMaxSnapshotsTextChange(string text) =>
        Store(maxSnapshotsNumber, text, most => CheatsManager.MaxSnapShots = most);

    private static void Store(QaField field, string text, Action<int> store)
    {
        // Zero is valid. Empty text, a lone minus, -5 or a number too large for an int tints the
        // field and leaves the last valid number in force.
        bool valid = int.TryParse(text, TextConventions.Culture, out int number) && number >= 0;
        field.Wrong = !valid;
        if (valid)
            store(number);
    }

    private void ListKind(TypeSH kind, bool listed)
    {
        // For a kind numbered 2 the bit is 4: unticking it turns 7 into 3, and ticking it again
        // gives 7.
        sortType = listed ? sortType | BitOf(kind) : sortType & ~BitOf(kind);
        AddAllSnapshots();
    }

    private void ShowSettings()
    {
        autoSnapshotTime.SetSilently($"{CheatsManager.TimeToSnapshot}");
        maxSnapshotsNumber.SetSilently($"{CheatsManager.MaxSnapShots}");
        // The text was just replaced by the stored numbers, so a tint left from an earlier bad
        // entry no longer applies.
        autoSnapshotTime.Wrong = maxSnapshotsNumber.Wrong = false;
        TurnArrows();
    }

    private void TurnArrows()
    {
        sortArrow.Scale = Flip(sortOrder);
        (settingsArrow.Scale, filtersArrow.Scale) = (Flip(settings.Visible), Flip(checks.Visible));

        static Vector2 Flip(bool upright) => new(1, upright ? 1 : -1);
    }
}
