namespace Wanders.Game.Services;

/// <summary>The player's privacy choices. Every service asks here before it tracks, advertises or sends.</summary>
public static class CCPA
{
    public const string AgeKey = "PlayerAge";
    public const int NoAge = 999;

    private const string GdprKey = "GDPROut", CcpaKey = "CCPAOut";
    private const int AdultAge = 16;

    /// <summary>The gates take two digits, so from here on it is no age at all.</summary>
    private const int ImpossibleAge = 100;

    public static bool HasAge => Age < ImpossibleAge;

    private static int Age => Prefs.GetInt(AgeKey, NoAge);

    public static bool isMinor() => Age < AdultAge;

    public static bool isGDPR() => Prefs.GetInt(GdprKey) != 0;

    public static bool isCCPA() => Prefs.GetInt(CcpaKey) != 0;

    public static bool isGDPRorCCPAOut() => isGDPR() || isCCPA();

    public static bool CanReceiveNotifications() => Age != NoAge;

    public static void GDPROptOut(bool optOut) => OptOut(GdprKey, optOut);

    public static void CCPAOptOut(bool optOut) => OptOut(CcpaKey, optOut);

    public static void SetEngineAnalytics() => EngineAnalytics.instance?.Collects = !isGDPRorCCPAOut();

    /// <summary>Judged by whole hours from UTC, since the game never asks where the player is.</summary>
    public static bool IsInGdprWindow => Clock.UtcOffset.Hours is >= -2 and <= 3;

    private static void OptOut(string key, bool optOut)
    {
        Prefs.SetInt(key, optOut ? 1 : 0);
        SetEngineAnalytics();
    }
}
