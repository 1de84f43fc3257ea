/*
 * Shows the notice card that suits the screen's orientation, and on acceptance stores that it was
 * seen and hides the cards.
 */
namespace Wanders.Game.Services;

/// <summary>The privacy notice.</summary>
public sealed class GDPRPopUp : Component
{
    public const string ShownKey = "HasShownGDPR";

    public Node GDPRChildPortrait = null!, GDPRChildLandscape = null!;

    public bool IsGDPROn() => GDPRChildPortrait.Visible || GDPRChildLandscape.Visible;

    public void SetGDPRStatus(bool status) => (Screen.IsLandscape ? GDPRChildLandscape : GDPRChildPortrait).Visible = status;

    public void AcceptAndKill()
    {
        Prefs.SetInt(ShownKey, 1);
        // Both are hidden, since the screen may have turned after one was shown.
        GDPRChildPortrait.Hide();
        GDPRChildLandscape.Hide();
    }
}
