namespace Wanders.Game.Core;

/// <summary>What the shell shows over everything else: toasts, the fade and the question before leaving.</summary>
internal static class OverlayLayout
{
    public static Node Build(GameManager shell) => new("Overlays")
    {
        Children =
        [
            shell.ui.effects = new Canvas("Effects", Layer.Toast) { Children = [Toast(shell), RewardToastLayout.Build()] },
            shell.ui.fadeObject = new Canvas("Fade", Layer.Fade)
            {
                Visible = false,
                Children = [new Backdrop(Colour.Black) { Components = [new RaycastDetector()] }],
            },
            shell.ui.exitAppPromptObj = ExitPrompt(shell),
        ],
    };

    // The toast comes down into the gap in the top bar, between the counter and the menu, which pages keep free. The
    // map and the shop have their title there instead, and the toast stays up out of sight while either is open.
    private static Node Toast(GameManager shell)
    {
        var ui = shell.ui;
        var toast = new Panel
        {
            Name = "Toast", Anchor = Anchor.Top, Size = new(490, 124), X = 112, Visible = false,
            Children =
            [
                ui.achievementIcon = new Image(size: 96) { Anchor = Anchor.Left, X = 64 },
                ui.achievementTitleTMP = new Caption(size: 34) { Size = new(262, 108), X = 8, MinFontSize = 18 },
                new Image("ui/check", 60) { Anchor = Anchor.Right, X = -48 },
            ],
        };
        toast.Attach(new Animator(new Clip("Toast", 3)
        {
            Pose = t => toast.Y = shell.TitleInTheGap ? 90 : float.Lerp(90, -112, Ease.OutBack.At(Math.Min(t, 1 - t) * 7)),
            Ended = toast.Hide,
        }));
        return ui.achievementPopUp = toast;
    }

    private static Popup ExitPrompt(GameManager shell)
    {
        void Stay() => shell.ui.exitAppPromptObj.Close();
        var question = new Prompt(
            "Leaving already?", "characters/mirello/sleep", "Mirello will carry on wandering while you are away.",
            new PillButton("Leave", shell.ExitApplication, Palette.Sand), new PillButton("Stay", Stay));
        return new Popup("Exit prompt", question, Layer.Notice)
        {
            Closed = () => shell.UIClose(shell.ui.exitAppPromptObj),
            Components = [new ClosesOnBack(BackOrder.Notice, Stay)],
            Deafens = true,
        };
    }
}
