/*
 * Assembles the journal as a pop-up: four chapter pages, a row of bookmarks that shows one page
 * and hides the others, and a cover that swings away in front. Chapters and bookmarks are matched
 * by index. Build also assigns the pop-up and the album's pointer to shell.ui, where GameManager
 * opens, closes and shows them, so it has to run before the journal is used.
 */
namespace Wanders.Game.Core;

/// <summary>The book, with a bookmark for each of its chapters.</summary>
internal static class JournalLayout
{
    private const float BookmarkY = 770, RaisedBookmarkY = 796, SpineX = -490;

    private sealed record Chapter(string Name, Picture Icon, Colour Colour, Node Page);

    public static Node Build(GameManager shell)
    {
        Chapter[] chapters =
        [
            new("Places", "ui/map", Palette.Sky, JournalMapLayout.Build()),
            new("Diary", "ui/book", Palette.Butter, DiaryLayout.BuildAlbum()),
            new("Letters", "ui/letter", Palette.Leaf, LetterAlbumLayout.Build()),
            new("Figures", "ui/gacha-ticket", Palette.Plum, BlindBoxAlbumLayout.Build()),
        ];
        var bookmarks = chapters.Select(Bookmark).ToList();
        // Placed by the last bookmark at its raised height, so the figures must remain the last
        // chapter for the lesson to point at them.
        var hint = shell.ui.diarySwipingTutorialObj = new Pointing
        {
            Position = new(bookmarks[^1].X + 30, RaisedBookmarkY), Visible = false,
        };
        foreach (var (index, bookmark) in bookmarks.Index())
        {
            bookmark.Click = () =>
            {
                AudioManager.PlaySFX("uibob");
                TurnTo(index);
                // The &= can hide the hint but not bring it back: turning to the last chapter puts
                // it out, and the other bookmarks leave it as it was.
                hint.Visible &= bookmark != bookmarks[^1];
            };
        }
        // Sets the first state without the sound of a click: Places showing and its bookmark
        // raised.
        TurnTo(0);

        var book = new Node
        {
            Y = -130,
            Children =
            [
                .. bookmarks,
                new Sprite("journal/book"),
                .. chapters.Select(chapter => chapter.Page),
                Cover(),
                new IconButton("Close journal", "ui/close", shell.ExitTravelJournal, 108) { Position = new(456, 770) },
                hint,
            ],
        };
        return shell.ui.travelJournal = new Popup("Travel journal", book, Layer.Page, "TravelJournalExit")
        {
            Components = [new ClosesOnBack(BackOrder.TravelJournal, shell.ExitTravelJournal)],
        };

        void TurnTo(int open)
        {
            foreach (var (index, chapter) in chapters.Index())
                (chapter.Page.Visible, bookmarks[index].Y) = (index == open, index == open ? RaisedBookmarkY : BookmarkY);
        }
    }

    private static Button Bookmark(Chapter chapter, int index)
    {
        // Its foot is tucked behind the cover.
        var bookmark = new Button(chapter.Name)
        {
            X = -320 + (196 * index), Size = new(180, 170), Children = [new Image(chapter.Icon, 92) { Y = 32 }],
        };
        bookmark.Dress(chapter.Colour, 36, shadow: 0);
        return bookmark;
    }

    private static Sprite Cover()
    {
        var cover = new Sprite("journal/cover") { X = SpineX };
        cover.Attach(new Animator(new Clip("Swing open", 0.7f)
        {
            Pose = t =>
            {
                // From t = 0.35 the cover narrows to nothing while growing 8% taller. At t = 0.675
                // the ease is halfway, so the scale is 0.5 by 1.04.
                float open = Ease.InOutSine.At((t - 0.35f) / 0.65f);
                (cover.Scale, cover.Alpha) = (new(1 - open, 1 + (0.08f * open)), t < 1 ? 1 : 0);
            },
        }));
        return cover;
    }
}
