/*
 * Shows one collected letter at a time; a page number is an index into the saved list. Showing the
 * album or pressing a footer button ends in TurnTo, which sets the buttons, the count and the
 * letter from the save and the letter table. LetterAlbumLayout builds the nodes and fills the
 * fields that TurnTo writes to, so Build has to finish before the album is shown.
 */
namespace Wanders.Game.Activities;

/// <summary>The album in which the friends' letters can be read again, newest first.</summary>
public sealed class LetterCollection : Component
{
    public Image letterImg = null!;
    public Caption letterDescription = null!, from = null!, collectedTMP = null!;
    public Node ImageObject = null!, nextBtn = null!, prvBtn = null!, emptyNote = null!;

    public int pageNum { get; private set; }

    private static IReadOnlyList<SaveManager.LetterSave> Collected => SaveManager.data.lettersCollected ?? [];

    /// <summary>
    /// The list is read from its end, so the next page is one index lower. With three letters the
    /// album opens at 2, and two presses reach 0, where this button is hidden.
    /// </summary>
    public void NextPage() => TurnTo(pageNum - 1);

    public void PrvPage() => TurnTo(pageNum + 1);

    protected override void OnShow() => TurnTo(Collected.Count - 1);

    /// <summary>The letters of the album's total that have come, each once: a festival's letters are a bonus beyond it.</summary>
    private static int Counted(LetterData table) =>
        Collected.Select(entry => entry.letterNum).Distinct().Count(number => table.Find(number) is { eventLetter: false });

    private void TurnTo(int page)
    {
        var table = GameContent.Current.letterData;
        pageNum = page;
        // An empty album arrives as page -1. Neither button shows, as -1 is neither below -1 nor
        // above 0, and ElementAtOrDefault accepts the index without throwing.
        prvBtn.Visible = page < Collected.Count - 1;
        nextBtn.Visible = page > 0;
        emptyNote.Visible = Collected.Count == 0;
        // Repeats and festival letters have pages but add nothing here: numbers 3, 3 and 7, with 7
        // a festival's, count as 1 over three pages.
        collectedTMP.Text = $"{Counted(table)} / {table.letterAmount}";
        // Hidden before the lookups, so that a page with no entry, or a number missing from the
        // table, does not leave the previous letter on view.
        ImageObject.Hide();
        if (Collected.ElementAtOrDefault(page) is not { } entry || table.Find(entry.letterNum) is not { } letter)
            return;
        (letterImg.Picture, letterDescription.Says) = (letter.photo, letter.letterDetails);
        from.Says = table.GetFriend(letter.sender)?.characterName;
        ImageObject.Show();
    }
}

internal static class LetterAlbumLayout
{
    public static Node Build()
    {
        var album = new LetterCollection();
        var footer = new AlbumFooter(album.PrvPage, album.NextPage);
        var photo = new Snapshot(new(640, 480), -2) { Y = 280 };
        (album.prvBtn, album.collectedTMP, album.nextBtn) = (footer.Newer, footer.Count, footer.Older);
        album.letterImg = photo.Image;
        return new JournalPage("Letters from home")
        {
            Components = [album],
            Children =
            [
                album.ImageObject = new Node
                {
                    Components = [new Arriving()],
                    Children =
                    [
                        new Patch { Y = -250, Size = new(790, 560) },
                        photo,
                        new Image("post/mushroom-stamp", 170) { Position = new(310, 60), Rotation = 10 },
                        album.letterDescription = new Caption(size: 40)
                        {
                            Y = -230, Size = new(700, 380), Align = TextAlign.Left,
                        },
                        album.from = new Caption(size: 48)
                        {
                            Position = new(150, -470), Width = 400, Align = TextAlign.Right, Colour = Palette.Tomato,
                        },
                    ],
                },
                album.emptyNote = new EmptyNote("No letters yet. Ken is on his way, and it is a long way."),
                footer,
            ],
        };
    }
}
