/*
 * Exposes the framework's QA tools as cheats: the menu, tester registration, device validation,
 * snapshots and touch markers. Calls arrive through CheatMethodInvoker with arguments parsed from
 * text, so the methods check their strings before passing them on, and report a bad one in a
 * toast. Only methods with a CheatMethod attribute can be reached that way.
 */
namespace Wanders.Game.Qa;

[CheatClass("9D99A232-12D2-4E5C-B411-698E98A24CE7", "Contains the cheats for any Quillframework based game")]
public sealed class QuillframeworkCheats : CheatDefinition
{
    private const int KeyLength = 6;

    [CheatMethod("C6189084-7BD0-4E3C-9FCC-7B7E8B67E6C4", "QA panel: Snapshots, GodMode...", true)]
    public static void OpenQaPanel()
    {
        // OpenQaMenu pushes its popup on top of open ones, so they are closed first. With no
        // PopUp, both lines do nothing.
        Quill.PopUp?.CloseAll();
        CheatsManager.OpenQaMenu();
    }

    /// <summary>Lets one server cheat chain another.</summary>
    [CheatMethod("6C9C9D04-B4DB-47E5-8701-D0FB6A007882", "Run a cheat", true)]
    public static void RunCheat(string? cheat, string? parameter) => HttpPasswordRequest.CallQuillCheat(cheat ?? "", parameter);

    [CheatMethod("BBA2DE0D-49D3-41B4-8624-6407988B71D5", "Subscribe a user to cheats system", true)]
    public static void RegisterTesterUser(string? email)
    {
        // Null becomes an empty string, so a missing address ends in the validity check below and
        // not in an exception.
        string address = email?.ToLowerInvariant() ?? "";
        // A bare name gets the testers' domain: "QA1" becomes "qa1@" followed by TesterMailDomain.
        if (!address.Contains('@'))
            address += $"@{QaSettings.TesterMailDomain}";
        if (PasswordController.IsValidEmail(address))
            CheatsManager.RegisterTesterDevice(address, false);
        else
            QaToast.Complain($"Tester not registered, the address is invalid: {address}");
    }

    [CheatMethod("FAAC838E-BC28-468F-9750-78F4275EDF6B", "Validate device to use cheats system", true)]
    public static void VerifyUser(string? key) =>
        WithKey(nameof(VerifyUser), key, valid => CheatsManager.VerifyMe(valid, null, null));

    [CheatMethod("E0CDC787-6BB0-4C13-9543-D3C2858D0830", "Download Snapshot", true)]
    public static void DownloadSnapshot(string? key) => WithKey(nameof(DownloadSnapshot), key, CheatsManager.DownloadSnapshot);

    /// <summary>
    /// Text that cannot be read as a Boolean arrives here as false.
    /// </summary>
    [CheatMethod("4EC3BB66-D2A3-46C4-B4E5-90176608AC5F", "Show touch points in screen. Param: With cross = true", true)]
    public static void ToggleTouchMarkers(bool withCross) => PointerInput.Toggle(withCross);

    // These four are deliberately no cheats: a server must not be able to change the player's consent.

    public static void EnableGDPRTracking() => SetPrivacyPreferences.EnableGDPRTracking();

    public static void DisableGDPRTracking() => SetPrivacyPreferences.DisableGDPRTracking();

    public static void EnableCCPATracking() => SetPrivacyPreferences.EnableCCPATracking();

    public static void DisableCCPATracking() => SetPrivacyPreferences.DisableCCPATracking();

    /// <summary>
    /// Runs the action only with a well-formed key; cheatName serves just the complaint.
    /// </summary>
    private static void WithKey(string cheatName, string? key, Action<string> use)
    {
        // The number is discarded and the text passed on, so "004217" keeps its zeros. Null fails
        // the length pattern and lands in the complaint.
        if (key is { Length: KeyLength } && int.TryParse(key, TextConventions.Culture, out _))
            use(key);
        else
            QaToast.Complain($"{cheatName} - Invalid key: {key}");
    }
}
