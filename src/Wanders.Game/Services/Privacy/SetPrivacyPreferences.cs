/*
 * Stores a refusal as 1 and a permission as 0 for each of two rules, and allows tracking only when
 * neither refusal stands.
 */
namespace Wanders.Game.Services;

/// <summary>The two refusals that silence analytics.</summary>
public static class SetPrivacyPreferences
{
    private const string GdprKey = "GDPR_NonConsent", CcpaKey = "CCPA_NonConsent";

    /// <summary>
    /// One refusal is enough: 1 + 0 is above 0, so this is false.
    /// </summary>
    public static bool AllowsTracking => Prefs.GetInt(GdprKey) + Prefs.GetInt(CcpaKey) <= 0;

    public static void EnableGDPRTracking() => Prefs.SetInt(GdprKey, 0);

    public static void DisableGDPRTracking() => Prefs.SetInt(GdprKey, 1);

    public static void EnableCCPATracking() => Prefs.SetInt(CcpaKey, 0);

    public static void DisableCCPATracking() => Prefs.SetInt(CcpaKey, 1);
}
