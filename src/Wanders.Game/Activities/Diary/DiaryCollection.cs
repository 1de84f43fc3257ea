/*
 * Leafs through the diary entries found so far. SetupDiary runs at each showing and goes back to
 * the first spread; TurnTo then refills the places and sets the two buttons. EntryIn works out a
 * slot's index in the saved list from currentPageNum, so that number has to be set before a place
 * is filled.
 */
namespace Wanders.Game.Activities;

/// <summary>The album of the diary pages found so far, a spread at a time and newest first.</summary>
public sealed class DiaryCollection : Component
{
    public readonly List<DiaryDisplay> diaryDisplays = [];
    public Caption diaryCollectedTMP = null!;
    public Node nextBtn = null!, prvBtn = null!, emptyNote = null!;
    public Popup diaryDisplayPopUP = null!;
    public DiaryDisplay enlarged = null!;

    /// <summary>One place for a page.</summary>
    public sealed class DiaryDisplay
    {
        public Node diaryObject = null!;
        public Image diaryImage = null!;
        public Caption descriptionTMP = null!, dateTMP = null!;

        public void Fill(SaveManager.DiarySave? entry)
        {
            // Hidden until everything is filled in, so a place with no entry, or with an unknown
            // page, stays out of sight.
            diaryObject.Hide();
            if (entry is null || GameContent.Current.diaryData.Find(entry.diaryNum) is not { } page)
                return;
            var date = Clock.FromOA(entry.diaryCollectedOA);
            (diaryImage.Picture, descriptionTMP.Says) = (page.diaryIcon, page.description);
            dateTMP.Says = DateScript.Diary(date);
            diaryObject.Show();
        }
    }

    public int currentPageNum { get; private set; } = 1;

    private static IReadOnlyList<SaveManager.DiarySave> Collected => SaveManager.data.diaryCollected ?? [];

    public void NextPage() => TurnTo(currentPageNum + 1);

    public void PrvPage() => TurnTo(currentPageNum - 1);

    public void DisplayDiary(int slotNum)
    {
        enlarged.Fill(Collected.ElementAtOrDefault(EntryIn(slotNum)));
        diaryDisplayPopUP.Open();
    }

    public void SetupDiary()
    {
        diaryCollectedTMP.Text = $"{Collected.Count} / {GameContent.Current.diaryData.Count}";
        emptyNote.Visible = Collected.Count == 0;
        TurnTo(1);
    }

    protected override void OnShow() => SetupDiary();

    /// <summary>
    /// The newest entry is last in the list. With 5 entries and 2 places, spread 1 shows entries 4
    /// and 3, and spread 3 shows 0 and then -1, which ElementAtOrDefault turns into null and so an
    /// empty place.
    /// </summary>
    private int EntryIn(int slot) => Collected.Count - 1 - ((currentPageNum - 1) * diaryDisplays.Count) - slot;

    private void TurnTo(int spread)
    {
        currentPageNum = spread;
        foreach (var (slot, display) in diaryDisplays.Index())
            display.Fill(Collected.ElementAtOrDefault(EntryIn(slot)));
        prvBtn.Visible = spread > 1;
        // Asks for the slot just past this spread, to see whether an older entry is left. TurnTo
        // does not clamp, so hiding the buttons is what keeps the spread in range.
        nextBtn.Visible = EntryIn(diaryDisplays.Count) >= 0;
    }
}
