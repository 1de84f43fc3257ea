/*
 * Builds two views of the diary: the popup for a new page, and the album with its close-up. Each
 * creates its component first, then stores the nodes in the component's fields while the tree is
 * put together. DiaryCollection reads those fields when the album is shown, so they must be set by
 * the time BuildAlbum returns.
 */
namespace Wanders.Game.Activities;

internal static class DiaryLayout
{
    public static Node BuildPopUp(GameManager shell)
    {
        var found = shell.ui.diaryPopUp = new DiaryPopUp();
        // Looks up found.popup only when called, so the button inside the card can refer to it
        // before the popup has been made.
        void Close() => found.popup.Close();
        var photo = new Snapshot(new(700), -2) { Y = 160 };
        found.icon = photo.Image;
        var card = new Sheet("A new diary page", new(920, 1300))
        {
            Title = { Width = 660 },
            Y = -40,
            Children =
            [
                photo,
                new Image("ui/sparkle", 110)
                {
                    Y = 160, Components = [new SparkleEffect { minVector = new(-340, -140), maxVector = new(340, 480) }],
                },
                found.descriptionTMP = new Caption(size: 44) { Y = -340, Size = new(780, 200) },
                found.button = new PillButton("Stick it in", Close, icon: "ui/book")
                {
                    Anchor = Anchor.Bottom, Y = 110, Width = 500,
                },
            ],
        };
        return found.popup = new Popup("Diary popup", card)
        {
            Closed = found.OnClosed,
            Components = [found, new ClosesOnBack(BackOrder.ItemPopup, Close)],
        };
    }

    public static Node BuildAlbum()
    {
        var album = new DiaryCollection();
        var footer = new AlbumFooter(album.PrvPage, album.NextPage);
        (album.prvBtn, album.diaryCollectedTMP, album.nextBtn) = (footer.Newer, footer.Count, footer.Older);
        return new JournalPage("Diary")
        {
            Components = [album],
            Children =
            [
                Entry(album, slot: 0, y: 290, side: -1),
                Entry(album, slot: 1, y: -270, side: 1),
                album.emptyNote = new EmptyNote("No pages yet. Mirello writes one whenever she tries something new."),
                footer,
                Enlarged(album),
            ],
        };
    }

    /// <summary>
    /// Entries must be made in slot order from 0, since the slot is passed to DisplayDiary while
    /// TurnTo fills the list by position. The length of that list is also the number of places in a
    /// spread.
    /// </summary>
    private static Node Entry(DiaryCollection album, int slot, float y, int side)
    {
        var display = new DiaryCollection.DiaryDisplay();
        // The side, -1 or 1, mirrors the layout: -1 puts the photo at X -170 with a tilt of 3, and
        // the texts at 245 on the other side.
        var photo = new Snapshot(new(420), -3 * side) { X = 170 * side };
        display.diaryImage = photo.Image;
        album.diaryDisplays.Add(display);
        return display.diaryObject = new Button($"Diary page {slot + 1}", () => album.DisplayDiary(slot))
        {
            Y = y, Size = new(820, 500),
            Components = [new Arriving()],
            Children =
            [
                photo,
                display.descriptionTMP = new Caption { Position = new(-245 * side, 30), Size = new(310, 350) },
                display.dateTMP = new Caption(size: 30) { Position = new(-245 * side, -180), Colour = Palette.Latte },
            ],
        };
    }

    private static Popup Enlarged(DiaryCollection album)
    {
        void Close() => album.diaryDisplayPopUP.Close();
        var photo = new Snapshot(new(760), 1.5f) { Y = 150 };
        // Kept out of diaryDisplays, so that the close-up is not counted as a place in the spread.
        var display = album.enlarged = new() { diaryImage = photo.Image };
        // The whole sheet is the object that Fill hides and shows, so a slot without a page leaves
        // no empty card.
        display.diaryObject = new Sheet(null, new(940, 1240), Close)
        {
            Children =
            [
                photo,
                display.descriptionTMP = new Caption(size: 44) { Y = -380, Size = new(800, 200) },
                display.dateTMP = new Caption { Position = new(230, -540), Width = 360, Colour = Palette.Latte },
            ],
        };
        return album.diaryDisplayPopUP = new Popup("Diary close-up", display.diaryObject)
        {
            Components = [new ClosesOnBack(BackOrder.ItemPopup, Close)],
        };
    }
}
