namespace Wanders.Game.World;

/// <summary>
/// Words a label once, by a stored preference or else by the device's language. It needs no save record, so it can speak
/// before one is loaded.
/// </summary>
/// <param name="mydata">The default text, then its versions.</param>
public sealed class LocalizationString(params LocalizationData[] mydata) : Component
{
    private const string GameName = "{GameName}";

    public string playerPref { get; init; } = "";

    public IReadOnlyList<ReplaceString> replaceStrings { get; init; } = [];

    /// <summary>The component's own node, unless set.</summary>
    public Label? myText { get; set; }

    protected override void OnCreate()
    {
        string stored = playerPref == "" ? "" : Prefs.GetString(playerPref);
        var device = StringT.LanguageOf(Device.Current.Language);
        var version = mydata.Skip(1)
            .FirstOrDefault(entry => stored == "" ? entry.lang == device : entry.playerPrefValue == stored);

        string text = (version is { textValue.Length: > 0 } ? version : mydata[0]).textValue;
        text = text.Replace(GameName, GameNameData.Load().gameName);
        foreach (var (before, after) in replaceStrings.Where(pair => pair.before != ""))
            text = text.Replace(before, after);
        (myText ??= Node as Label)?.Text = text;
    }
}

public sealed record LocalizationData(string textValue, StringT.Language? lang = null, string playerPrefValue = "");

public sealed record ReplaceString(string before, string after);
