namespace Wanders.Game.Content;

/// <summary>
/// Everything in content/ that is written rather than drawn. Loading never throws over a faulty file: the fault goes
/// into <see cref="Errors"/>, and what it spoils is left out or given a default.
/// </summary>
public sealed class GameContent
{
    private static readonly Lazy<GameContent> Shared = new(LoadAndLog);

    private GameContent(ContentReader reader)
    {
        itemData = new(reader.Table(ItemData.Name));
        fishData = new(reader.Table(FishData.Name));
        bugData = new(reader.Table(BugData.Name));
        plantData = new(reader.Table(PlantData.Name));
        seedData = new(reader.Table(SeedData.Name));
        furnitureData = new(reader.Table(FurnitureData.HeavyName), reader.Table(FurnitureData.LightName));
        wallpaperData = new(reader.Table(WallpaperData.Name));
        characterData = new(reader.Table(CharacterData.Name));
        blindBoxData = new(reader.Table(BlindBoxData.Name));
        storeData = new(reader.Table(StoreData.Name));
        letterData = new(reader.Table(LetterData.Name));
        achievements = new(reader.Table(AchievementData.Name));
        dailyTaskData = new(reader.Table(DailyRewardData.Name));
        houses = new(reader.Table(HouseData.Name));
        eggGroups = new(reader.Table(EggGroupData.Name));
        locations = new(reader.Table(CityData.Name));
        audioData = new(reader);

        Places = reader.Folder("places").ToDictionary(place => place.Name, place => new PlaceData(place.Name, place.File));
        Lines = reader.Folder("lines").ToDictionary(lines => lines.Name, lines => new SpeakerData(lines.Name, lines.File));
        Maps = reader.Folder("places/maps")
            .Where(map => Enum.IsDefined(typeof(Cities), map.Name))
            .ToDictionary(map => Enum.Parse<Cities>(map.Name), map => new MapData(map.File));

        diaryData = new(reader, Places.Values);
        locationData = new(locations, Places.Values, characterData);
        Errors = reader.Finish();
    }

    /// <summary>The content of <see cref="ContentFolder"/>, loaded once by whichever thread asks first.</summary>
    public static GameContent Current => Shared.Value;

    public ItemData itemData { get; }
    public FishData fishData { get; }
    public BugData bugData { get; }
    public PlantData plantData { get; }
    public SeedData seedData { get; }
    public FurnitureData furnitureData { get; }
    public WallpaperData wallpaperData { get; }
    public CharacterData characterData { get; }
    public BlindBoxData blindBoxData { get; }
    public StoreData storeData { get; }
    public LetterData letterData { get; }
    public AchievementData achievements { get; }
    public DailyRewardData dailyTaskData { get; }
    public DiaryData diaryData { get; }
    public HouseData houses { get; }
    public EggGroupData eggGroups { get; }
    public AudioData audioData { get; }

    /// <summary>The cities as travel sees them.</summary>
    public CityData locations { get; }

    /// <summary>The cities as the journal sees them.</summary>
    public LocationData locationData { get; }

    /// <summary>By scene name.</summary>
    public IReadOnlyDictionary<string, PlaceData> Places { get; }
    public IReadOnlyDictionary<Cities, MapData> Maps { get; }

    /// <summary>By the name of the speaker's file.</summary>
    public IReadOnlyDictionary<string, SpeakerData> Lines { get; }

    public IReadOnlyList<ContentError> Errors { get; }

    public static GameContent Load(string folder) => new(new ContentReader(folder));

    /// <summary>Null for a character who has nothing to say.</summary>
    public SpeakerData? LinesOf(int character) => Lines.GetValueOrDefault(characterData[character].Key);

    public ActivityData Activity(ActivityLink link) => Places[link.Place].Activities[link.Number];

    private static GameContent LoadAndLog()
    {
        var content = Load(ContentFolder.Path);
        foreach (var error in content.Errors)
            Log.Warning($"content/{error}");
        return content;
    }
}
