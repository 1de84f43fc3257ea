/*
 * Builds the two review windows: the prompt that asks for a rating, and the star panel used when
 * no store page opens. Each method creates its component first, because the buttons call into it,
 * and then fills in the nodes that the component drives.
 */
namespace Wanders.Game.Services;

internal static class ReviewLayout
{
    private const int StarCount = 5;

    public static Node Build(GameManager shell)
    {
        // Stored on the shell as well, because GameManager.ReviewCheck opens the prompt through
        // that field.
        var review = shell.review = new GoogleInAppReview();
        review.card = new Prompt(
            "Enjoying the trip?", "characters/mirello/cheer",
            "A few stars would make Mirello's day. She will only ask this once.",
            new PillButton("No, thank you", review.CloseInAppReviewPopUp, Palette.Sand),
            new PillButton("Rate", review.RequestReview, icon: "ui/star"));
        review.popup = shell.ui.reviewPromptObj = new Canvas("Review prompt", Layer.Popup)
        {
            Visible = false,
            Components = [new ClosesOnBack(BackOrder.ReviewPrompt, review.CloseInAppReviewPopUp)],
            Children = [new Backdrop { Components = [new RaycastDetector()] }, review.card],
        };
        // The component sits on the outer node rather than on the popup, which starts hidden and
        // is shown by that component.
        return new Node("Review") { Components = [review], Children = [review.popup] };
    }

    public static Node Rating()
    {
        var rating = new RatingPanel();
        // Looks up the panel when pressed, as it is assigned only after the prompt holding the
        // Done button has been built.
        void Close() => rating.panel.Close();
        // Counts run from 1 to 5 while RatingPanel lights indexes below the count, so pressing
        // star 3 lights 0, 1 and 2. The row shows this same list, so its order must stay from
        // first to last.
        rating.stars.AddRange(Enumerable.Range(1, StarCount).Select(count =>
            new Button($"Star {count}", () => rating.Rate(count)) { Size = new(130), Children = [new Image("ui/star", 130)] }));
        var prompt = new Prompt(
            "How many stars?", "characters/mirello/read", "Just between you and her diary.", new PillButton("Done", Close))
        {
            Message = { Y = -150, Height = 70, FontSize = 34, Colour = Palette.Latte },
            Children = [new Row { Y = -35, Spacing = 12, Children = rating.stars }],
        };
        rating.panel = new Popup("Rating", prompt, Layer.Notice)
        {
            Deafens = true, Components = [new CountsAsPage(), new ClosesOnBack(BackOrder.Notice, Close)],
        };
        return new Node { Components = [rating], Children = [rating.panel] };
    }
}
