/*
 * Slides and fades the review prompt in and out, and records in the save that it has been
 * answered. Both buttons end in CloseInAppReviewPopUp, which sets reviewPrompt, the flag that
 * GameManager.ReviewCheck reads.
 */
namespace Wanders.Game.Services;

/// <summary>Asks for a rating. Once it has been closed, either way, it never asks again.</summary>
public sealed class GoogleInAppReview : Component
{
    private const float Lowered = -250, SlideSeconds = 0.75f, FadeSeconds = 0.5f;

    public Node popup = null!, card = null!;

    /// <summary>
    /// Shared by opening and closing, so a call to one can hold back the other.
    /// </summary>
    private readonly DebounceWrapper _debounce = new(1);

    public void OpenInAppReviewPopUp()
    {
        if (!_debounce.ExecuteDebounced() || popup.Visible)
            return;
        popup.Show();
        Animate(opening: true);
        GameManager.Current.UIOpen(popup);
    }

    public void CloseInAppReviewPopUp()
    {
        if (!_debounce.ExecuteDebounced() || !popup.Visible)
            return;
        Animate(opening: false).Then(popup.Hide);
        GameManager.Current.UIClose(popup);
        SaveManager.data.premiumData.reviewPrompt = true;
        SaveManager.SaveGame();
    }

    public void RequestReview()
    {
        Log.Info("Agreed to Review game");
        // If no store page opens, the rating is taken in the game's own panel. The prompt closes
        // either way.
        if (!AppStore.OpenPage())
            RatingPanel.Current.Open();
        CloseInAppReviewPopUp();
    }

    private Tween Animate(bool opening)
    {
        var (from, to) = opening ? (0, 1) : (1, 0);
        // The card sits at -250 when shown is 0, at -125 when it is 0.5 and at its resting place
        // of 0 when it is 1.
        void Slide(float shown) => card.Y = Lowered * (1 - shown);

        // Tweens still running from the other direction would fight the new ones over the same
        // values.
        popup.CancelTweens();
        (popup.Alpha, popup.Interactable) = (from, opening);
        Slide(from);
        popup.Tween(from, to, SlideSeconds, Slide, Ease.OutSine);
        // The caller gets the fade of 0.5 seconds, not the slide of 0.75, so closing hides the
        // popup once it is transparent, before the slide would end.
        return popup.FadeTo(to, FadeSeconds, Ease.OutSine);
    }
}
