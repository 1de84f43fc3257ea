namespace Wanders.Game.Content;

/// <summary>The diary's pages. Most are written where they are found, on an activity; tables/diary.yaml holds the rest.</summary>
public sealed class DiaryData(ContentReader reader, IEnumerable<PlaceData> places) : Table<DiaryData.Data>(Gather(reader, places))
{
    public const string Name = "diary";

    public const int EggHuntPage = 141;

    public int? FindDiary(Picture diaryToFind) => this.LastOrDefault(page => page.diaryIcon == diaryToFind)?.Id;

    private static Data[] Gather(ContentReader reader, IEnumerable<PlaceData> places)
    {
        var found =
            from place in places
            from activity in place.Activities
            where activity.Diary is not null
            select new Data(activity.Diary!.Page, activity.Diary.Text, activity.Origin, new(place.Scene, activity.Number));

        var pages = new Dictionary<int, Data>();
        foreach (var page in found.Concat(reader.Table(Name).List(ReadLoosePage)))
        {
            if (!pages.TryAdd(page.Id, page))
                reader.Report(page.Origin.Error($"diary page {page.Id} is also at {pages[page.Id].Origin}"));
        }

        // A page's number is its position, so one that nobody has written still takes up its place.
        var table = new Origin(ContentReader.TableFile(Name));
        int[] numbers = [.. Enumerable.Range(0, pages.Keys.DefaultIfEmpty(-1).Max() + 1)];
        if (numbers.Except(pages.Keys).ToList() is [_, ..] gaps)
            reader.Report(table.Error($"nothing gives diary pages {string.Join(", ", gaps)}"));
        return [.. numbers.Select(number => pages.GetValueOrDefault(number) ?? new Data(number, StringT.Empty, table, null))];
    }

    private static Data ReadLoosePage(Field row)
    {
        int page = row["page"].Amount();
        row.Picture($"{Name}/{page}");
        return new Data(page, row["text"].Text(), row.Origin, null);
    }

    public sealed class Data(int page, StringT text, Origin origin, ActivityLink? activity) : TableRow(page, "", origin)
    {
        public StringT description => text;

        /// <summary>The activity that gives the page, and of which its picture is composed. Null when it has a drawing.</summary>
        public ActivityLink? Activity => activity;

        public Picture diaryIcon => Picture.Named($"{Name}/{Id}");
    }
}
