namespace Wanders.Game.Content;

// Values that name something else in the content.
public sealed partial class Field
{
    /// <summary>The id of the table's row that has this key; -1 when there is none.</summary>
    public int Id(string table) => PositionIn(ContentReader.TableFile(table));

    /// <summary>The ids of a list of keys, or of the whole table for the word <c>all</c>. Bad keys are left out.</summary>
    public IReadOnlyList<int> Ids(string table) =>
        Is("all")
            ? [.. reader.Ids(ContentReader.TableFile(table)).Values.Order()]
            : [.. List(key => key.Id(table)).Where(id => id >= 0)];

    /// <summary>The position of the entry of this same file that has this key; -1 when there is none.</summary>
    public int Sibling() => PositionIn(Origin.File);

    /// <summary>The English name in the row with this key, which is how saves know villagers and houses.</summary>
    public string EnglishName(string table) =>
        Id(table) is >= 0 and var id ? reader.Peek(ContentReader.TableFile(table))!.Entries()[id]["name"].Word() : "";

    /// <summary>The scene name of a place that exists.</summary>
    public string Place()
    {
        string scene = Word();
        if (scene != "" && PlaceFile(scene) is null)
            Report($"there is no place '{scene}'");
        return scene;
    }

    /// <summary>Reads <c>{place, activity}</c>. Null when there is no such activity.</summary>
    public ActivityLink? Activity()
    {
        var link = new ActivityLink(this["place"].Place(), this["activity"].Amount());
        if (PlaceFile(link.Place) is not { } place)
            return null;
        if (link.Number < place["activities"].Entries().Count)
            return link;

        Report($"{link.Place} has no activity {link.Number}");
        return null;
    }

    /// <summary>The picture that this value names.</summary>
    public Picture Picture() => Picture(Word());

    /// <summary>A picture that has to exist because this value does, such as a row's icon.</summary>
    public Picture Picture(string picture)
    {
        if (picture != "" && !reader.HasPicture(picture))
            Report($"there is no picture art/{picture}.svg");
        return Engine.Picture.Named(picture);
    }

    /// <summary>Null when nobody has drawn it.</summary>
    public Picture? PictureIfDrawn(string picture) => reader.HasPicture(picture) ? Engine.Picture.Named(picture) : null;

    private Field? PlaceFile(string scene) => reader.Peek($"places/{scene}.yaml");

    private int PositionIn(string file)
    {
        string key = Word();
        if (reader.Ids(file).TryGetValue(key, out int id))
            return id;
        if (key != "")
            Report($"there is no '{key}' in {file}");
        return -1;
    }
}
