/*
 * Joins the sections of the QA menu to its dropdown, result line and pin. OnCreate collects the
 * sections beneath its node and listens to their results, and the first frame fills the dropdown
 * and opens one. From then on Switch hides the last section and shows the chosen one. Opening and
 * closing are passed on as static events, for listeners that hold no reference to this menu.
 */
namespace Wanders.Game.Qa;

/// <summary>The body of the QA menu, made anew at each opening: one section at a time, a result line, and the pin.</summary>
public sealed class CheatsController : Component
{
    public Dropdown sectionsDropdown = null!;
    public Caption resultText = null!;
    public Toggle? ShowOnMenu;

    private CheatsUISection[] sections = [];
    private CheatsUISection? lastOpenedSection;

    public delegate void OnShowCheatsPopupEvent();

    public delegate void OnCloseCheatsPopupEvent();

    public static new event OnShowCheatsPopupEvent? OnShow;

    public static event OnCloseCheatsPopupEvent? OnClose;

    protected override void OnCreate()
    {
        sectionsDropdown.Changed = Switch;
        // Set before Pin is attached, so that showing the stored state cannot run Pin.
        ShowOnMenu?.Value = Prefs.HasKey(CheatsManager.PinnedKey);
        ShowOnMenu?.Changed = Pin;
        sections = [.. Node.All<CheatsUISection>()];
        foreach (var section in sections)
            section.onResultChanged += WriteResult;
        Node.Attach(new Hooks { Shown = Opened, Hidden = Closed });
    }

    protected override void OnFirstFrame()
    {
        // Options follow the order of sections, because Switch uses the dropdown's index on that
        // array. There must be at least one section.
        sectionsDropdown.Options = [.. sections.Select(section => section.name)];

        // The dropdown starts on its first option, so choosing that would raise no change.
        if (lastOpenedSection is null)
            Switch(0);
    }

    private static void Opened()
    {
        Log.Info("Open");
        OnShow?.Invoke();
    }

    private static void Closed()
    {
        Log.Info("Close");
        OnClose?.Invoke();
    }

    /// <summary>
    /// The presence of the key is what OnCreate tests, so unpinning deletes it instead of storing a
    /// false value.
    /// </summary>
    private static void Pin(bool pinned)
    {
        if (pinned)
        {
            Prefs.SetString(CheatsManager.PinnedKey, Device.Current.Id);
            Quill.CheatsManager?.ShowButtonInMenu();
        }
        else
        {
            Prefs.DeleteKey(CheatsManager.PinnedKey);
            Quill.CheatsManager?.HideButtonMenu();
        }
    }

    private void Switch(int index)
    {
        // Cleared first, so that a result the new section reports while being enabled is not
        // wiped.
        WriteResult("");
        lastOpenedSection?.Disable();
        lastOpenedSection = sections[index];
        lastOpenedSection.Enable();
    }

    private void WriteResult(string result) => resultText.Text = $"Cheat Result: {result}";
}
