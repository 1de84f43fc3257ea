namespace Wanders.Game.Content;

/// <summary>A place as its file describes it. Points are pixels from its top left corner, y down.</summary>
public sealed class PlaceData(string scene, Field file)
{
    public const int Height = 1920;
    public const int ScreenWidth = 1080;

    /// <summary>The name of its file, by which saves and travel know it.</summary>
    public string Scene => scene;
    public Origin Origin { get; } = file.Origin;
    public StringT Name { get; } = file["name"].Text();
    public Cities City { get; } = file["city"].Choice<Cities>();
    public int Width { get; } = file["width"].Amount();

    /// <summary>Null indoors.</summary>
    public (Colour Top, Colour Horizon)? Sky { get; } = file.Has("sky") ? file["sky"].Pair(colour => colour.Colour()) : null;

    /// <summary>Back to front. Things stand on the last one whose parallax is 1.</summary>
    public IReadOnlyList<LayerData> Layers { get; } = file["layers"].List(layer => new LayerData(layer));
    public IReadOnlyList<ThingData> Things { get; } = ThingData.ReadAll(file["things"]);
    public IReadOnlyList<FixtureData> Fixtures { get; } = FixtureData.ReadAll(file["fixtures"]);
    public BugSpawnData? Bugs { get; } = file["bugs"].Optional(bugs => new BugSpawnData(bugs));

    /// <summary>The x at which the camera looks while Mirello is elsewhere.</summary>
    public float Idle { get; } = file["idle"].Number(or: file["width"].Amount() / 2f);
    public IReadOnlyList<ActivityData> Activities { get; } = file["activities"].List(activity => new ActivityData(activity));

    /// <summary>Everyone who can be talked to here, at one time or another.</summary>
    public IEnumerable<VillagerData> Villagers =>
        Things.Concat(Activities.SelectMany(activity => activity.Things)).OfType<VillagerData>();

    public IEnumerable<FishingData> FishingSpots => Activities.Select(activity => activity.Fishing).OfType<FishingData>();

    public override string ToString() => Scene;
}

public sealed class LayerData(Field layer)
{
    public Picture Art { get; } = layer["art"].Picture();

    /// <summary>Shown at night, untinted.</summary>
    public Picture? Lights { get; } = layer["lights"].Optional(lights => lights.Picture());
    public float Parallax { get; } = layer["parallax"].Number(or: 1);
}

public sealed class BugSpawnData(Field bugs)
{
    public Origin Origin { get; } = bugs.Origin;
    public IReadOnlyList<int> Kinds { get; } = bugs["kinds"].Ids(BugData.Name);
    public IReadOnlyList<Vector2> Points { get; } = bugs["points"].List(point => point.Point());
}
