namespace Wanders.Game.World;

/// <summary>A screen's language dropdown, with the options in the order of <see cref="StringT.Language"/>.</summary>
public sealed class LocalisationGroup : Component
{
    /// <summary>Each in its own script, for a player who cannot read the current one.</summary>
    public static readonly IReadOnlyList<string> LanguageNames =
    [
        "English", "Español", "Français", "Português (Brasil)", "Русский", "简体中文", "繁體中文", "日本語",
        "Deutsch", "Italiano", "한국어", "Tiếng Việt", "Bahasa Melayu", "ไทย",
    ];

    public Dropdown dropDown = null!;
    public List<UIText> uiTexts = [];

    public void SwitchLanguage()
    {
        Log.Info($"dropDown.value: {dropDown.Value}");
        LocalisationController.SetLanguage((StringT.Language)dropDown.Value, uiTexts);
    }

    public void ResetReferencedText() => ResetText(uiTexts);

    public void ResetText(IEnumerable<UIText> texts) => LocalisationController.ResetText(texts);
}
