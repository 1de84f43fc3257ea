namespace Quillmoss.QuillFramework;

/// <summary>
/// The framework's store of named, typed variables, known elsewhere by the alias VariableStore. It has nothing to do with
/// the game's save record. It starts when first used. This file loads and saves; its siblings read, change and search.
/// </summary>
public static partial class SaveManager
{
    public const string ValuesKey = "CollectionN";

    /// <summary>Where a stored text that could not be read in full is kept, for whoever wants to rescue it.</summary>
    public const string DamagedValuesKey = "CollectionN_Damaged";

    /// <summary>The collection of definitions that are on their way out.</summary>
    public const string idToDelete = "ToDelete";

    private static SaveController? scritableSaveController;

    public delegate void SaveDeserialized();

    public delegate void SaveRestoreBackUp();

    public static event SaveDeserialized? OnDeserializeSave;

    public static event SaveRestoreBackUp? OnSaveRestoreBackUp;

    public static bool Initialized => scritableSaveController is not null;

    public static SaveController SaveScritableFile
    {
        get
        {
            Initialize();
            return scritableSaveController!;
        }
    }

    public static void Initialize()
    {
        if (!Initialized)
            StartCollections();
    }

    public static void StartCollections()
    {
        scritableSaveController ??= GetSaveFileDefinition() ?? new SaveController();
        scritableSaveController.Reindex();
        Deserialize();
    }

    public static void RestartCollection()
    {
        scritableSaveController = null;
        StartCollections();
    }

    /// <summary>A fresh copy of the definitions, without indexes or values.</summary>
    public static SaveController? GetSaveFileDefinition() => BuiltInResources.Load<SaveController>(BuiltInResources.Variables);

    public static void Deserialize()
    {
        var controller = SaveScritableFile;
        string stored = Prefs.GetString(ValuesKey);
        bool sound = UserVariableBase.TryReadList(stored, out var values);
        controller.ReplaceUserValues(values);
        if (!sound)
        {
            SetAside(stored);
            Serialize();
        }
        OldSave();
        OnDeserializeSave?.Invoke();
    }

    public static void Serialize()
    {
        Prefs.SetString(ValuesKey, FieldJson.Write(SaveScritableFile.UserValuesCollection));
        SaveController.StopSaveTimer();
    }

    /// <summary>What the last save wrote, which leaves out changes that still wait for the timer.</summary>
    public static string MakeBackup()
    {
        Initialize();
        return Prefs.GetString(ValuesKey);
    }

    /// <summary>Replaces every value. False, with nothing changed, if the text is no backup.</summary>
    public static bool RestoreBackup(string? JSON)
    {
        Initialize();
        Log.Error("Restore");
        if (JSON is null || !UserVariableBase.TryReadList(JSON, out _))
        {
            Log.Error("The backup cannot be read, so nothing was restored");
            return false;
        }
        Prefs.SetString(ValuesKey, JSON);
        Prefs.Save();
        Deserialize();
        OnSaveRestoreBackUp?.Invoke();
        return true;
    }

    internal static void Reset()
    {
        SaveController.StopSaveTimer();
        GlobalVars.Clear();
        (scritableSaveController, OnDeserializeSave, OnSaveRestoreBackUp) = (null, null, null);
    }

    private static void SetAside(string stored)
    {
        if (stored.Length == 0)
            return;
        Log.Error($"The stored variables are damaged; their text is kept under {DamagedValuesKey}");
        Prefs.SetString(DamagedValuesKey, stored);
    }
}
