namespace Wanders.Game.Qa;

/// <summary>The addresses and codes of the QA tools. None is set in a player's build; tools/DevServer sets them all.</summary>
public static class QaSettings
{
    public static string? PromoServer => BaseAddress("promoServerAddress");

    public static string? CheatServer => BaseAddress("cheatServerAddress");

    /// <summary>The server cheat whose first use unlocks the snapshots; in lower case, as codes are counted.</summary>
    public static string? UnlockCode => Settings.Current.Text("qaUnlockCode")?.ToLowerInvariant();

    public static string? GiveAllCode => Settings.Current.Text("giveAllCode");

    public static string? TouchMarkerCode => Settings.Current.Text("touchMarkerCode");

    public static string? TouchMarkerCrossCode => Settings.Current.Text("touchMarkerCrossCode");

    public static string? TesterMailDomain => Settings.Current.Text("testerMailDomain");

    public static string TesterLabel => Settings.Current.Text("testerLabel") ?? "Tester";

    private static string? BaseAddress(string key) => Settings.Current.Address(key)?.AbsoluteUri.TrimEnd('/');
}
