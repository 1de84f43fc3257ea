/*
 * Fills the journal's city page and its lists from a city's data and the save. Init sets the stamp
 * and the title and leaves the rest to Fill, which each kind of tab supplies. A tab remembers a
 * city that gave it something to show, and OnShow runs Init on it again to pick up new finds.
 * Lists drop their rows when hidden and depend on that refill. The controls must be assigned
 * before the first Init.
 */
namespace Wanders.Game.Core;

/// <summary>A page about one city. It is filled afresh at each showing, since more may have been found.</summary>
public abstract class MapTab : Component
{
    public Image locationStampImage = null!;
    public Caption titleText = null!;

    private LocationData.Data? cachedData;

    public void Init(LocationData.Data data)
    {
        (locationStampImage.Picture, titleText.Says) = (data.locationStampSprite, data.locationName);
        if (Fill(data))
            cachedData = data;
    }

    /// <summary>False when the city has nothing for this page.</summary>
    protected abstract bool Fill(LocationData.Data data);

    protected override void OnShow()
    {
        if (cachedData is not null)
            Init(cachedData);
    }
}

/// <summary>How much of a city has been found.</summary>
public sealed class MapLocation : MapTab
{
    /// <summary>Fish, bugs, villagers.</summary>
    public readonly List<(Caption Amount, Slider Bar)> amountTextList = [];
    public Image postcard = null!;

    protected override bool Fill(LocationData.Data data)
    {
        var content = GameContent.Current;
        // A city without an entry in Maps gives a null picture here instead of an exception.
        postcard.Picture = content.Maps.GetValueOrDefault((Cities)data.Id)?.Art;
        Tally(0, data.fishIndex, SaveManager.GetFishObtained);
        Tally(1, data.bugIndex, SaveManager.GetBugObtained);
        Tally(2, data.friendIndex, id => SaveManager.GetFriendIndex(content.characterData[id]._name.EN) is not null);
        return true;
    }

    private void Tally(int row, IReadOnlyList<int> ids, Func<int, bool> isFound)
    {
        var (amount, bar) = amountTextList[row];
        // With 3 of 8 found the caption reads 3/8 and the bar stands at 3 of 8. Both numbers come
        // from the same list, so the value cannot pass the maximum.
        int found = ids.Count(isFound);
        amount.Text = $"{found}/{ids.Count}";
        (bar.Max, bar.Value) = (ids.Count, found);
    }
}

/// <summary>A list of what there is to find in a city.</summary>
public abstract class MapList : MapTab
{
    public Node contentTransform = null!, emptyNote = null!;

    protected abstract IEnumerable<Node> Rows(LocationData.Data data);

    protected override bool Fill(LocationData.Data data)
    {
        contentTransform.Clear();
        // The rows are a lazy query that constructs nodes as it runs. ToList runs it once, so the
        // nodes counted are the ones added.
        var rows = Rows(data).ToList();
        rows.ForEach(row => contentTransform.Add(row));
        emptyNote.Visible = rows.Count == 0;
        if (rows.Count == 0)
            Log.Info("missing index");
        return rows.Count > 0;
    }

    protected override void OnHide() => contentTransform.Clear();
}

public sealed class MapReputation : MapList
{
    /// <summary>
    /// Portraits are matched to friends by position, and the longer list is cut to the shorter, so
    /// both must keep the same order and length.
    /// </summary>
    protected override IEnumerable<Node> Rows(LocationData.Data data) => data.friendIndex.Zip(
        data.friendPortrait, (id, portrait) => new ElementReputation(portrait, GameContent.Current.characterData[id]));
}

public sealed class MapFish : MapList
{
    protected override IEnumerable<Node> Rows(LocationData.Data data) => data.fishIndex.Select(id => new ElementFish(id));
}

public sealed class MapBug : MapList
{
    protected override IEnumerable<Node> Rows(LocationData.Data data) => data.bugIndex.Select(id => new ElementBug(id));
}
