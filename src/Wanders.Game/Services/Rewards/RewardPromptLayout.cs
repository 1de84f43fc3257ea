/*
 * Builds the reward prompt and the AdsController behind it. The controller is made first, because
 * the buttons are bound to its methods, and its public fields are filled in as the nodes are
 * created. "Get it now" pays at once through PromptYes, while "Watch a video first" goes through
 * PromptNo and pays when the video has been completed.
 */
namespace Wanders.Game.Services;

internal static class RewardPromptLayout
{
    public static Node Build(GameManager shell)
    {
        var offers = shell.adsController = new AdsController();
        var mirello = new Image("characters/mirello/cheer", 290) { Position = new(-110, 220) };
        var gift = new Image("ui/gift", 200) { Position = new(130, 180) };
        // Starts and ends at -6, so the loop joins up without a jump.
        var jiggle = new Clip("Jiggle", 1.6f) { Loops = true, Pose = t => gift.Rotation = Easing.Through(t, -6, 6, -6) };
        // The ticket count and the infinity mark share one spot at the right of the first button.
        // UpdateAdSkipText hides the one and shows the other, so they do not overlap once the
        // prompt is open.
        var sheet = new Sheet("A little extra", new(900, 920), offers.ClosePrompt)
        {
            Components = [new Animator(jiggle)],
            Children =
            [
                mirello,
                gift,
                new Caption("It's yours either way: have it now, or watch Mirello's little film first.", 38)
                {
                    Size = new(760, 160), Y = -20,
                },
                new PillButton("Get it now", offers.PromptYes, Palette.Carrot)
                {
                    Y = -190, Width = 700, Caption = { Width = -300 },
                    Children =
                    [
                        new Image("ui/skip-ticket", 96) { Anchor = Anchor.Left, X = 84 },
                        offers.adSkipTicketText = new Caption
                        {
                            Anchor = Anchor.Right, X = -84, Width = 110, Colour = Colour.White,
                        },
                        offers.infAdSkipObj = new Image("ui/infinity", 76) { Anchor = Anchor.Right, X = -84, Silhouette = true },
                    ],
                },
                new PillButton("Watch a video first", offers.PromptNo, Palette.Sand)
                {
                    Y = -340, Width = 700, Caption = { Width = -270 },
                    Children = [new Image("ui/video", 84) { Anchor = Anchor.Left, X = 84 }],
                },
            ],
        };
        // Back drops the offer just as ClosePrompt does, which frees the controller for the next
        // one; merely hiding the popup would leave IsPending set and block later offers.
        offers.adPromptObj = new Popup("Reward prompt", sheet, Layer.RewardPrompt)
        {
            Deafens = true, Components = [new ClosesOnBack(BackOrder.RewardPrompt, offers.ClosePrompt)],
        };
        return new Node("Rewards") { Components = [offers], Children = [offers.adPromptObj] };
    }
}
