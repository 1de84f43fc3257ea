/*
 * Asks for consent to usage notes and stores the answer. Build makes the form hidden; AskIfNeeded
 * shows it through ShowForm and waits until it is gone, and either button runs Answer, which has
 * Record write the choice and then hides the form. ConsentSettings can open the same form again
 * through ShowForm. Build must run first, since form and backdrop are null until then.
 */
using System.Collections;

namespace Wanders.Game.Services;

/// <summary>
/// Prefs holds these as numbers, so a changed order would give saved values another meaning.
/// </summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>Asks an adult whether the game may keep usage notes. Either answer counts as obtained.</summary>
public sealed class ConsentService : SoleComponent<ConsentService>
{
    private const string StatusKey = "ConsentStatus";

    private Canvas form = null!;
    private Backdrop backdrop = null!;

    /// <summary>
    /// With nothing stored this is Required, which makes AskIfNeeded show the form.
    /// </summary>
    public static ConsentStatus Status => (ConsentStatus)Prefs.GetInt(StatusKey, (int)ConsentStatus.Required);

    public static Node Build()
    {
        var service = new ConsentService();
        var card = new WelcomeCard(
            "characters/mirello/read", "May we take notes?",
            "The game can note how it is played. The notes stay on this computer, and you can change your mind in Settings.")
        {
            Answers =
            [
                new PillButton("No, thank you", () => service.Answer(false), Palette.Sand),
                new PillButton("Yes, that's fine", () => service.Answer(true)),
            ],
        };
        // Back hides the form without going through Record, so the status stays as it was and an
        // unanswered question comes up again at the next AskIfNeeded.
        service.form = new Canvas("Consent form", Layer.Notice)
        {
            Visible = false,
            Components = [new CountsAsPage(), new ClosesOnBack(BackOrder.Notice, () => service.form.Hide())],
            Children = [service.backdrop = new Backdrop { Components = [new RaycastDetector()] }, card],
        };
        return new Node("Consent") { Components = [service], Children = [service.form] };
    }

    public static void Record(bool agreed)
    {
        if (agreed)
        {
            SetPrivacyPreferences.EnableGDPRTracking();
            SetPrivacyPreferences.EnableCCPATracking();
        }
        else
        {
            SetPrivacyPreferences.DisableGDPRTracking();
            SetPrivacyPreferences.DisableCCPATracking();
        }
        // Set after a refusal too, since it marks the question as answered; the answer itself is
        // kept by SetPrivacyPreferences.
        Prefs.SetInt(StatusKey, (int)ConsentStatus.Obtained);
    }

    /// <summary>Ends when the form has been answered, or at once if it was answered before.</summary>
    public IEnumerator AskIfNeeded()
    {
        if (Status != ConsentStatus.Obtained)
            ShowForm();
        // For a minor ShowForm leaves the form hidden, so this wait ends straight away.
        yield return Wait.While(() => form.Visible);
    }

    public void ShowForm()
    {
        if (CCPA.isMinor())
            return;
        // The title picture is too pretty to dim.
        backdrop.Colour = LoadingScreen.instance is null ? Palette.Dusk : Colour.Clear;
        form.Show();
    }

    private void Answer(bool agreed)
    {
        AudioManager.PlaySFX("uibob");
        Record(agreed);
        form.Hide();
    }
}
