namespace Wanders.Game.Core;

/// <summary>Holds the one record of the game in progress. Whoever changes it calls <see cref="SaveGame"/>.</summary>
public static partial class SaveManager
{
    public const string SaveKey = "save";
    public const string LastGoodKey = "save.lastGood";
    public const string DamagedKeyPrefix = "save.damaged.";

    /// <summary>The live record; a blank one until <see cref="LoadGame"/> has run.</summary>
    public static Data data { get; set; } = new();

    /// <summary>What the last load had to do about a damaged save. The shell tells the player, then clears it.</summary>
    public static SaveDamage Damage { get; set; }

    public static void LoadGame()
    {
        Damage = SaveDamage.None;
        if (!Prefs.HasKey(SaveKey))
            StartNewGame();
        else if (Playable(Prefs.GetString(SaveKey)) is { } stored)
            data = stored;
        else
            Recover();
    }

    /// <summary>Does nothing until the tutorial has ended, so that a game left in the middle of it starts over.</summary>
    public static void SaveGame()
    {
        if (!data.TutorialEnd)
            return;

        bool existed = Prefs.HasKey(SaveKey);
        string json = ToJson(data);
        Prefs.SetString(SaveKey, json);
        // Should the game itself ever spoil the record, the next start has something to fall back on.
        if (RecordCheck.Fault(data) is { } fault)
            Log.Error($"The record being saved cannot be played: {fault}");
        else
            Prefs.SetString(LastGoodKey, json);
        if (existed)
            Log.Info("Data Saved");
    }

    public static string ToJson(Data record) => RecordJson.Write(record);

    /// <summary>Null when the text is no save record.</summary>
    public static Data? FromJson(string text) => RecordJson.Read<Data>(text);

    /// <summary>Takes the game's language from the device's.</summary>
    public static void CheckLanguage()
    {
        string device = Device.Current.Language;
        data.language = StringT.language = StringT.LanguageOf(device);
        Log.Info($"CheckLanguage: {device} | {data.language} | {StringT.language}");
    }

    /// <summary>Deletes every preference, not only the save.</summary>
    public static void DeletePlayerPref() => Prefs.DeleteAll();

    private static Data? Playable(string text) => FromJson(text) is { } record && RecordCheck.Admits(record) ? record : null;

    private static void StartNewGame()
    {
        data = new Data
        {
            currentCity = Cities.Ola,
            currentLocation = "Ola_Hotel",
            nextActivity = -1,
            carrots = 1000,
            carrotCollectOA = Clock.NowOA,
            lettersCollected = [],
            BGMVolumn = 1,
            SFXVolumn = 1,
            premiumData = { adSkipTicket = 3 },
        };
        CheckLanguage();
    }

    private static void Recover()
    {
        // The text may still be worth mending by hand, so it never replaces an earlier damaged one.
        int number = 1;
        while (Prefs.HasKey(DamagedKeyPrefix + number))
            number++;
        Prefs.Copy(SaveKey, DamagedKeyPrefix + number);
        Log.Error($"The save could not be read; it is kept as {DamagedKeyPrefix}{number}");

        string lastGood = Prefs.GetString(LastGoodKey);
        if (Playable(lastGood) is { } restored)
        {
            data = restored;
            Prefs.SetString(SaveKey, lastGood);
            Damage = SaveDamage.RestoredLastGood;
        }
        else
        {
            Prefs.DeleteKey(SaveKey);
            StartNewGame();
            Damage = SaveDamage.StartedOver;
        }
    }
}

public enum SaveDamage { None, RestoredLastGood, StartedOver }
