/*
 * Opens the review prompt once enough days have passed since the recorded start, unless the prompt
 * has been closed before.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    private const int DaysBeforeReview = 2;

    public GoogleInAppReview review = null!;

    public void ReviewCheck()
    {
        // Zero means that no start is recorded, and counting from it would give a huge number of
        // days.
        if (SaveManager.data.StartGameOA == 0)
            return;
        double days = Clock.Since(SaveManager.data.StartGameOA).TotalDays;
        Log.Info($"SaveManager.data.StartGameOA, timeSpan.TotalDays: {days}");
        // Fractions count, so 1.9 days is too early and 2.0 is enough.
        if (days >= DaysBeforeReview && !SaveManager.data.premiumData.reviewPrompt)
            review.OpenInAppReviewPopUp();
    }

    public sealed partial class UI
    {
        public Node reviewPromptObj = null!;
    }
}
