/*
 * Lists the snapshots that pass the filters and tracks which are selected. AddAllSnapshots
 * rebuilds the rows and starts again with an empty selection; the rows then report their ticks to
 * Select, and OfferActions shows the buttons that suit the selection. OnShow and OnHide are a
 * pair: what the first switches on or subscribes, the second undoes.
 */
using static Wanders.Game.Qa.CheatsManager.SnapShotDB;

namespace Quillmoss.QuillFramework;

/// <summary>The snapshot browser. This file lists and selects; its siblings hold the filters and the actions.</summary>
public sealed partial class SnapshotCheatsUISection : CheatsUISection
{
    public Caption totalSnapshots = null!;
    public QaList snapshotsContent = null!;
    public Node ElementButtons = null!, UploadButtons = null!;
    public Button reset = null!, upload = null!, load = null!, copyToClipboard = null!;
    public WarningLogic Warning = null!;

    /// <summary>In the order in which they were selected.</summary>
    private readonly List<SnapShot> selectedSnapshots = [];

    public void AddAllSnapshots()
    {
        var kept = CheatsManager.GetAllSnapShots().Where(PassesFilters);
        // The query is lazy, so the rows are built while Refill walks it, after it has cleared the
        // old ones.
        snapshotsContent.Refill((sortOrder ? kept.Reverse() : kept).Select(RowOf));
        // The rows are new, so a selection carried over from the old ones would match no tick.
        selectedSnapshots.Clear();
        OfferActions();
        OnSnapshotCreated();
        reset.Visible = Prefs.HasKey(CheatsManager.PresentKey);
    }

    protected override void OnShow()
    {
        CheatsManager.disableSnapShotsTimer = true;
        CheatsManager.OnSnapshotCreated += OnSnapshotCreated;
        ShowSettings();
        AddAllSnapshots();
    }

    protected override void OnHide()
    {
        CheatsManager.OnSnapshotCreated -= OnSnapshotCreated;
        CheatsManager.disableSnapShotsTimer = false;
    }

    /// <summary>
    /// Transfers may outlast the hiding of the section, so OnHide leaves their handlers in place
    /// and they are dropped here at the latest.
    /// </summary>
    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    /// <summary>
    /// Needs kinds with distinct numbers from 0 to 31, or two would share a bit.
    /// </summary>
    private static int BitOf(TypeSH kind) => 1 << (int)kind;

    /// <summary>
    /// The name match is case-sensitive, and an empty filter matches every name.
    /// </summary>
    private bool PassesFilters(SnapShot snapshot) =>
        (sortType & BitOf(snapshot.Type)) != 0
        && (snapshot.Important || !important.Value)
        && snapshot.Name.Contains(filter.Value, StringComparison.Ordinal);

    /// <summary>
    /// Updates only the total, which CheatsManager counts regardless of the filters. A snapshot
    /// made elsewhere while the section is open gets its row at the next rebuild.
    /// </summary>
    private void OnSnapshotCreated() => totalSnapshots.Text = $"Snapshots: {CheatsManager.GetSnapshotsCount()}";

    private Node RowOf(SnapShot snapshot)
    {
        var row = new SnapshotUIElement { OnElementSellected = Select, Marked = OnSnapshotCreated };
        var node = SnapshotRowLayout.Build(row);
        // Must follow Build, which assigns the captions and toggles that Initialize writes to.
        row.Initialize(snapshot);
        return node;
    }

    private void Select(SnapShot snapshot, bool selected)
    {
        if (selected)
            selectedSnapshots.Add(snapshot);
        else
            selectedSnapshots.Remove(snapshot);
        OfferActions();
    }

    /// <summary>
    /// With none selected, the foot for downloading shows. One offers delete, compare, restore and,
    /// if it is not on the server, upload; two offer delete and compare; three or more only delete.
    /// </summary>
    private void OfferActions()
    {
        OnElementPress(noneSelected: selectedSnapshots.Count == 0);
        MultipleSelection(selectedSnapshots.Count > 1);
        copyToClipboard.Visible = selectedSnapshots.Count <= 2;
    }

    private void OnElementPress(bool noneSelected) =>
        (ElementButtons.Visible, UploadButtons.Visible) = (!noneSelected, noneSelected);

    private void MultipleSelection(bool several) =>
        (load.Visible, upload.Visible) = (!several, selectedSnapshots is [{ IDServer: SnapShot.NotOnServer }]);
}
