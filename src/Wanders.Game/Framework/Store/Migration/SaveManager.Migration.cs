namespace Quillmoss.QuillFramework;

public static partial class SaveManager
{
    public const string OlderValuesKey = "Collection", OlderValuesCopyKey = "OldCollection";

    /// <summary>Whether values in the older format wait to be carried over.</summary>
    public static bool CheckCollection() => Prefs.HasKey(OlderValuesKey);

    /// <summary>Carries values in the older format over, once. A text that cannot be read stays where it is.</summary>
    public static void OldSave()
    {
        Initialize();
        if (!CheckCollection())
            return;
        Log.Info("Exist");
        var definitions = BuiltInResources.Load<OldSave>(BuiltInResources.OlderVariables);
        Log.Info($"Scriptble: {definitions}");
        string older = Prefs.GetString(OlderValuesKey);
        if (definitions is null || !OldSaveParser.OnParse(older, definitions))
            return;

        // Written first, so that there is no moment at which the values are under neither key.
        Serialize();
        Log.Info("Reading");
        Prefs.SetString(OlderValuesCopyKey, older);
        Log.Info($"Set : {older}");
        Prefs.DeleteKey(OlderValuesKey);
        Log.Info("Delete");
        Prefs.Save();
    }

    /// <summary>Puts the older text back, so that the next load carries it over again.</summary>
    public static void RestoreOldSave()
    {
        Initialize();
        if (!Prefs.HasKey(OlderValuesCopyKey))
            return;
        Prefs.SetString(OlderValuesKey, Prefs.GetString(OlderValuesCopyKey));
        Prefs.DeleteKey(OlderValuesCopyKey);
        Prefs.Save();
    }
}
