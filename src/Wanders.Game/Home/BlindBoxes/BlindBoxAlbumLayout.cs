/*
 * Builds the album page around a BlindBoxCollection and stores in it the controls that it updates.
 * Build makes the footer and the card first, then the page with its shelves, and last takes the
 * page's own title as the subtitle. The collection fills in pictures and texts when it refreshes.
 */
namespace Wanders.Game.Home;

/// <summary>The album's page: a set's figures on four shelves.</summary>
internal static class BlindBoxAlbumLayout
{
    private const int Shelves = 4, FiguresAShelf = 3;

    public static Node Build()
    {
        var album = new BlindBoxCollection();
        var footer = new AlbumFooter(album.PrvPage, album.NextPage)
        {
            Newer = { Name = "Previous set" },
            Older = { Name = "Next set" },
        };
        (album.prvBtn, album.nxtBtn, album.tally) = (footer.Newer, footer.Older, footer.Count);
        album.card = new FigureCard("Put it back", album.ClosePopUp);
        var page = new JournalPage(null)
        {
            Title = { X = 90, Y = -100 },
            Components = [album],
            Children =
            [
                album.titleLogo = new Image(size: 190) { Anchor = Anchor.Top, Position = new(-300, -104) },
                new Column { Y = -26, Spacing = 8, Children = [.. Enumerable.Range(0, Shelves).Select(shelf => Shelf(album, shelf))] },
                footer,
                album.gachaponDisplayPopUp = new Popup("Album figure", album.card)
                {
                    Components = [new ClosesOnBack(BackOrder.ItemPopup, album.ClosePopUp)],
                },
            ],
        };
        album.subTitle = page.Title;
        return page;
    }

    /// <summary>
    /// Shelf 2 holds the slots from 2 * 3 = 6 to 8.
    /// </summary>
    private static Node Shelf(BlindBoxCollection album, int shelf) => new()
    {
        Size = new(780, 246),
        Children =
        [
            new Panel(Palette.Wood, 12) { Dock = Anchor.Bottom, Size = new(780, 28), OutlineWidth = 5 },
            new Row { Y = 4, Children = [.. Enumerable.Range(shelf * FiguresAShelf, FiguresAShelf).Select(slot => Figure(album, slot))] },
        ],
    };

    private static Button Figure(BlindBoxCollection album, int slot)
    {
        var picture = new Image(size: 216);
        // The collection pairs this list with a set's characters by position, and a click passes
        // the slot as the index of a character. The figures must therefore be created in slot
        // order, shelf by shelf.
        album.gachapons.Add(picture);
        return new($"Figure {slot}", () => album.OpenPopUp(slot)) { Size = new(250, 220), Children = [picture] };
    }
}
