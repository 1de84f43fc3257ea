/*
 * Offers an export and a pull for each kind of text, as parameterless methods that buttons can
 * call directly. An export hands Export the kind's own Wrapple, its file name and its texts; a
 * pull hands Pull the same file name and a fresh list of the same texts. The texts come from the
 * content given at construction, except the notifications, which come from a NotificationManager.
 * OnCreate loads the player's record, takes its language and fills npcs, which dialogue and
 * leftover texts depend on. The language switches change the running language and then save the
 * record.
 */
namespace Wanders.Game.World;

/// <summary>
/// For developers: writes each kind of text into a file in the data folder for translators, and takes their files
/// back. What a pull brings in is kept in content/translations, keyed by the English, so that the game has it too.
/// </summary>
public sealed partial class LocalisationManager : Component
{
    /// <summary>
    /// Null until OnCreate has run; a manager created later takes the place of the earlier one.
    /// </summary>
    public static LocalisationManager? instance;

    private readonly GameContent content;
    private readonly IReadOnlyList<StringT> codeTexts;

    /// <param name="content">The game's own unless given.</param>
    public LocalisationManager(GameContent? content = null, IReadOnlyList<StringT>? codeTexts = null)
    {
        this.content = content ?? GameContent.Current;
        // The interface texts are read at construction only when the caller passes none.
        this.codeTexts = codeTexts ?? InterfaceTexts.Read();
        // Uses the running notification manager if there is one, and otherwise makes one with an
        // empty-handed new schedule, so that the titles and bodies can be listed without the
        // game's own manager. The choice is made once: a manager that appears later is not picked
        // up.
        notifications = NotificationManager.instance ?? new NotificationManager(new NotificationSchedule());
    }

    /// <summary>
    /// These properties read through to content on each access and hold no copy, so the kinds work
    /// on the same StringT objects that content hands out. OtherContentTexts relies on that, as it
    /// matches texts by identity.
    /// </summary>
    public AchievementData achievementData => content.achievements;
    public BugData bugData => content.bugData;
    public BlindBoxData blindBoxData => content.blindBoxData;
    public CharacterData characterData => content.characterData;
    public DiaryData diaryData => content.diaryData;
    /// <summary>
    /// The daily reward texts are the descriptions of the content's daily tasks.
    /// </summary>
    public DailyRewardData dailyRewardData => content.dailyTaskData;
    public FishData fishData => content.fishData;
    public ItemData itemData => content.itemData;
    public LetterData letterData => content.letterData;
    public PlantData plantData => content.plantData;
    public SeedData seedData => content.seedData;
    public CityData locationData => content.locations;
    public NotificationManager notifications { get; }

    /// <summary>Every speaker's lines, by the speaker's English name.</summary>
    public List<(string Name, SpeakerData Lines)> npcs { get; private set; } = [];

    /// <summary>
    /// Empty until GetUIText is called, and then a snapshot: labels loaded afterwards are missing
    /// until it is called again.
    /// </summary>
    public List<UIText> uiTexts { get; private set; } = [];

    /// <summary>
    /// One Wrapple for each kind, passed to that kind's export alone, so that exporting one kind
    /// does not touch what another has gathered. Pulls do not use them.
    /// </summary>
    public Wrapple notificationsWrapple { get; } = new();
    public Wrapple achievementWrapper { get; } = new();
    public Wrapple bugWrapper { get; } = new();
    public Wrapple blindBoxWrapper { get; } = new();
    public Wrapple characterWrapple { get; } = new();
    public Wrapple diaryWrapper { get; } = new();
    public Wrapple dialyRewardWrapple { get; } = new();
    public Wrapple fishWrapple { get; } = new();
    public Wrapple itemWrapple { get; } = new();
    public Wrapple letterWrapple { get; } = new();
    public Wrapple locationWrapple { get; } = new();
    public Wrapple plantWrapple { get; } = new();
    public Wrapple seedWrapple { get; } = new();
    public Wrapple UIWrapper { get; } = new();
    public Wrapple dialogueWrapper { get; } = new();

    /// <summary>The content's texts that no table kind holds: places, furniture, wallpapers, houses, eggs and the like.</summary>
    public Wrapple contentWrapper { get; } = new();

    /// <summary>
    /// The file name and the text list must stay the same in both halves of a pair. A pull that
    /// named another kind's file would look for IDs such as Bug_Name_0 among texts that carry
    /// different ones.
    /// </summary>
    public void ExportNotificationsD() => Export(notificationsWrapple, "/NotificationLocalisation.json", NotificationTexts());
    public void PullNotificationData() => Pull("/NotificationLocalisation.json", NotificationTexts());

    /// <summary>
    /// Logs the number of achievements first and the folder last, so the path is the final line
    /// that a listener hears from this method.
    /// </summary>
    public void ExportAchievementData()
    {
        Log.Info($"achievementData.achievements.Length: {achievementData.Count}");
        Export(achievementWrapper, "/AchievementLocalisation.json", AchievementTexts());
        Log.Info(Folder.Root);
    }

    public void PullAchievementData() => Pull("/AchievementLocalisation.json", AchievementTexts());

    public void ExportBugData()
    {
        Log.Info(Folder.Root);
        Export(bugWrapper, "/BugLocalisation.json", BugTexts());
    }

    public void PullBugData() => Pull("/BugLocalisation.json", BugTexts());
    public void ExportBlindBoxData() => Export(blindBoxWrapper, "/BBLocalisation.json", BlindBoxTexts());
    public void PullBlindBoxData() => Pull("/BBLocalisation.json", BlindBoxTexts());
    public void ExportCharacterData() => Export(characterWrapple, "/CharacterLocalisation.json", CharacterTexts());
    public void PullCharacterData() => Pull("/CharacterLocalisation.json", CharacterTexts());
    public void ExportDiaryData() => Export(diaryWrapper, "/DiaryLocalisation.json", DiaryTexts());
    public void PullDiaryData() => Pull("/DiaryLocalisation.json", DiaryTexts());
    public void ExportDailyRewardData() => Export(dialyRewardWrapple, "/DailyRewardLocalisation.json", DailyRewardTexts());
    public void PullDailyRewardData() => Pull("/DailyRewardLocalisation.json", DailyRewardTexts());
    public void ExportFishData() => Export(fishWrapple, "/FishLocalisation.json", FishTexts());
    public void PullFishData() => Pull("/FishLocalisation.json", FishTexts());
    public void ExportItemData() => Export(itemWrapple, "/ItemLocalisation.json", ItemTexts());
    public void PullItemData() => Pull("/ItemLocalisation.json", ItemTexts());
    public void ExportLetterData() => Export(letterWrapple, "/LetterLocalisation.json", LetterTexts());
    public void PullLetterData() => Pull("/LetterLocalisation.json", LetterTexts());
    public void ExportLocationData() => Export(locationWrapple, "/LocationLocalisation.json", LocationTexts());
    public void PullLocationData() => Pull("/LocationLocalisation.json", LocationTexts());
    public void ExportPlantData() => Export(plantWrapple, "/PlantLocalisation.json", PlantTexts());
    public void PullPlantData() => Pull("/PlantLocalisation.json", PlantTexts());
    public void ExportSeedData() => Export(seedWrapple, "/SeedLocalisation.json", SeedTexts());
    public void PullSeedData() => Pull("/SeedLocalisation.json", SeedTexts());
    /// <summary>
    /// Depends on npcs being filled. With an empty list, dialogue would not count as covered, so
    /// any of it that ContentTexts.Of finds would join this file and shift the Content_ numbers.
    /// Export and pull should therefore see the same speakers.
    /// </summary>
    public void ExportContentData() => Export(contentWrapper, "/ContentLocalisation.json", OtherContentTexts());
    public void PullContentData() => Pull("/ContentLocalisation.json", OtherContentTexts());

    /// <summary>Every speaker's lines, loaded or not, since a villager who is elsewhere still speaks.</summary>
    public void GetNPC() => npcs =
    [
        .. content.Lines.Values.Select(lines => (characterData.Find(lines.Name)?._name.EN ?? lines.Name, lines)),
    ];

    /// <summary>Every <see cref="UIText"/> that is loaded, shown or not.</summary>
    public void GetUIText() => uiTexts = Stage.Current.Root.All<UIText>();

    public void ShowPath() => Log.Info(Folder.Root);

    /// <summary>
    /// Sets the running language and the record's together through the chained assignment, so this
    /// choice, unlike the next two, is still there when the record is next loaded.
    /// </summary>
    public void SetChinese()
    {
        SaveManager.data.language = StringT.language = StringT.Language.CNSimplified;
        SaveManager.SaveGame();
    }

    /// <summary>Only for this run: the record keeps its language.</summary>
    public void SetEnglish()
    {
        // The save below writes the record with whatever language it already had, so the next
        // OnCreate goes back to that one.
        StringT.language = StringT.Language.EN;
        SaveManager.SaveGame();
    }

    /// <inheritdoc cref="SetEnglish"/>
    public void SetChineseTaiwan()
    {
        StringT.language = StringT.Language.CNTaiwan;
        SaveManager.SaveGame();
    }

    /// <summary>
    /// Leaves the choice of language to SaveManager and then stores the record.
    /// </summary>
    public void CheckLanguage()
    {
        SaveManager.CheckLanguage();
        SaveManager.SaveGame();
    }

    protected override void OnCreate()
    {
        instance = this;
        // The switches save the record, which must then be the player's and not a blank one.
        SaveManager.LoadGame();
        // Must follow LoadGame, since before it the record may not hold the player's language.
        StringT.language = SaveManager.data.language;
        // Fills npcs at once, so dialogue and leftover content can be exported without pressing a
        // button to find them first. The names are taken in English, so the language set above
        // does not affect them.
        GetNPC();
    }
}
