namespace Wanders.Game.World;

/// <summary>Changes the language, and knows each language's fonts. It outlives every scene.</summary>
public sealed class LocalisationController : SoleComponent<LocalisationController>
{
    /// <summary>The languages that need other fonts than English does.</summary>
    private static readonly FontSwitch[] fontSwitches =
    [
        new(StringT.Language.RU, "ru"),
        new(StringT.Language.CNSimplified, "zh-Hans"),
        new(StringT.Language.CNTaiwan, "zh-Hant"),
        new(StringT.Language.JPN, "ja"),
        new(StringT.Language.KOR, "ko"),
        new(StringT.Language.VIET, "vi"),
        new(StringT.Language.THAI, "th"),
    ];

    /// <summary>Lists traditional Chinese before simplified, unlike a <see cref="LocalisationGroup"/>'s.</summary>
    public Dropdown? dropDown;
    public List<UIText> uiTexts = [];

    /// <summary>The fonts of a language. A set holds both weights, so a text keeps its style through a switch.</summary>
    public static FontSet SwitchFont(StringT.Language language)
    {
        foreach (var entry in fontSwitches)
        {
            if (entry.lang == language)
                return entry.fonts;
        }
        return FontSet.For("en");
    }

    /// <summary>Gives a plain label the saved language's fonts. A caption asks for them by itself.</summary>
    public static void SwitchFont(Label textBox)
    {
        if (textBox is not Caption)
            textBox.Fonts = SwitchFont(SaveManager.data.language);
    }

    public static void ResetText(IEnumerable<UIText> texts)
    {
        foreach (var text in texts)
            text.Fill();
    }

    public void SwitchLanguage()
    {
        if (dropDown is null)
            return;
        SetLanguage((StringT.Language)dropDown.Value switch
        {
            StringT.Language.CNSimplified => StringT.Language.CNTaiwan,
            StringT.Language.CNTaiwan => StringT.Language.CNSimplified,
            var other => other,
        }, uiTexts);
    }

    /// <summary>For developers: takes in every <see cref="UIText"/> that is loaded, shown or not.</summary>
    public void GetUIText() => uiTexts = Stage.Current.Root.All<UIText>();

    internal static void SetLanguage(StringT.Language language, IEnumerable<UIText> texts)
    {
        if (Enum.IsDefined(language))
        {
            SaveManager.data.language = StringT.language = language;
            SaveManager.SaveGame();
        }
        ResetText(texts);
        ResetText(SceneController.instance?.Node.All<UIText>() ?? []);
    }

    private sealed record FontSwitch(StringT.Language lang, string Tag)
    {
        public FontSet fonts => FontSet.For(Tag);
    }
}
