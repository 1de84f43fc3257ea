/*
 * Builds the letter panel and the harvest countdown, and fills the fields that LetterController
 * and CarrotLetterTimer work through. The opening clip moves the envelope, sheet, photo and
 * answers, and calls back into the controller to change which lies in front. The closing clip ends
 * in SetInActive, which hides the panel. The countdown's panel is placed among the shell's
 * buttons, while its component sits beside the harvest on the outer node.
 */
using static Wanders.Engine.Easing;

namespace Wanders.Game.Activities;

/// <summary>The envelope and what comes out of it, and the countdown to the next one.</summary>
internal static class LetterLayout
{
    private const float EnvelopeY = -370, FlapY = EnvelopeY + 250, DrawnOutY = 190, ReadingY = 70, FoldedScale = 0.5f;

    public static Node Build(GameManager shell)
    {
        // Stored on the shell's UI, where OpenLetter and LetterController.Instance look for it.
        // The harvest and the timer go on the outer node, apart from the panel that is hidden
        // between letters.
        var letter = shell.ui._letter = new LetterController { harvest = new() };
        return new Node { Components = [letter.harvest, Timer(shell.ui)], Children = [Panel(letter)] };
    }

    private static Canvas Panel(LetterController letter)
    {
        var photo = new Snapshot(new(560, 420), 3) { Position = new(-90, ReadingY + 300) };
        (letter._Image, letter.letterImg) = (photo, photo.Image);
        var backdrop = new Backdrop();
        // Listed from back to front, with the sheet and photo between the envelope and its pocket.
        // ResetLetter restores this order, so a change here needs one there.
        var post = new Node
        {
            Children =
            [
                new Sprite("post/envelope") { Y = EnvelopeY },
                letter._letter = Paper(letter),
                photo,
                letter._pocket = new Sprite("post/pocket") { Y = EnvelopeY },
                letter._envelopTop = new Sprite("post/flap") { Y = FlapY },
            ],
        };
        var answers = new Row
        {
            // Above the bottom bar, which still shows beneath.
            Y = -645,
            Children =
            [
                letter.closeBtn = new PillButton("Keep it safe", letter.CloseLetter, icon: "ui/heart") { Width = 520 },
                letter.rewardBtn = Harvest.Button(Harvest.Single, letter.CollectReward),
                letter.doubleRewardBtn = Harvest.Button(Harvest.Double, letter.CheckDoubleReward),
            ],
        };
        // Poses get the fraction of the clip that has passed, but events are in seconds. The flap
        // event at 0.45 of 1.5 seconds is fraction 0.3, when the flap is edge-on and can go behind
        // unseen. The sheet comes forward at about 0.57, just as it is fully drawn out, and the
        // photo at about 0.73, before it starts to grow at 0.76. Changing the length means moving
        // the events too.
        letter.animator = new Animator(
            new Clip("LetterOpen", 1.5f)
            {
                Pose = t =>
                {
                    Arrive(Between(t, 0, 0.2f));
                    Unfold(letter, t);
                    answers.Scale = new(Ease.OutBack.At(Between(t, 0.85f, 1)));
                },
                Events = [(0.45f, letter.EnvelopTopSetBehind), (0.85f, letter.LetterSetFront), (1.1f, letter.ImageSetBehind)],
            },
            new Clip(LetterController.CloseState, 0.3f) { Pose = FoldAway, Ended = letter.SetInActive });
        return new Canvas("Letter panel", Layer.Popup)
        {
            Visible = false,
            Components = [letter, letter.animator, new ClosesOnBack(BackOrder.ItemPopup, letter.CloseLetter)],
            Children = [backdrop, post, answers],
        };

        void Arrive(float t)
        {
            backdrop.Alpha = answers.Alpha = t;
            post.Y = float.Lerp(-1700, 0, Ease.OutCubic.At(t));
        }

        // The letter sinks through where the answers stand, so they are gone before it gets there.
        void FoldAway(float t)
        {
            // Arrive also sets the answers' alpha, so the faster fade has to come after it. At t =
            // 0.2 Arrive gives 0.8 and the next line makes it 0.4; by a third of the way the
            // answers are gone.
            Arrive(1 - t);
            answers.Alpha = Math.Max(0, 1 - (3 * t));
        }
    }

    private static Panel Paper(LetterController letter) => new(radius: 20)
    {
        Size = new(900, 1180),
        Children =
        [
            letter.stampIcon = new Image(size: 190) { Position = new(325, 450), Rotation = -6 },
            letter.descriptionTMP = new Caption(size: 44) { Y = -200, Size = new(760, 460), Align = TextAlign.Left },
            new Image("ui/heart", 56) { Position = new(360, -500), Rotation = -12 },
            letter.nameTMP = new Caption(size: 52)
            {
                Position = new(110, -500), Width = 400, Align = TextAlign.Right, Colour = Palette.Tomato,
            },
        ],
    };

    // The flap lifts, the sheet slides out sideways on and turns to be read, and the photo lands on it.
    private static void Unfold(LetterController letter, float t)
    {
        float drawn = Ease.InOutSine.At(Between(t, 0.36f, 0.57f)), turned = Ease.InOutCubic.At(Between(t, 0.55f, 0.8f));
        // Going from 1 to -1 turns the flap over through zero height, which it reaches at t = 0.3.
        letter._envelopTop.Scale = new(1, float.Lerp(1, -1, Ease.InOutSine.At(Between(t, 0.2f, 0.4f))));
        // The inner step lifts the sheet from -370 to 190, and the outer one settles it at 70 as
        // it turns. The two overlap slightly, from 0.55 to 0.57, so the sheet does not stop
        // between them.
        letter._letter.Y = float.Lerp(float.Lerp(EnvelopeY, DrawnOutY, drawn), ReadingY, turned);
        letter._letter.Rotation = 90 * (1 - turned);
        letter._letter.Scale = new(float.Lerp(FoldedScale, 1, turned));
        letter._Image.Scale = new(Ease.OutBack.At(Between(t, 0.76f, 0.95f)));
    }

    private static CarrotLetterTimer Timer(GameManager.UI ui)
    {
        var clock = new CarrotLetterTimer();
        clock.timer = ui.UIBtnGroup.Add(new Panel(radius: Box.Round)
        {
            Name = "Letter timer", Size = new(210, 62), X = -28, Shadow = 6, OutlineWidth = 5, Visible = false,
            Components = [new Hooks { Shown = KeepBelowButtons, EveryFrame = KeepBelowButtons }],
            Children =
            [
                new Image("ui/letter", 50) { X = -68 },
                clock.timeLeft = TimerCountdown(),
            ],
        });
        clock.timer.SendToBack();
        return clock;

        // Sits 120 below the letter button, or 120 below the group's zero when that button is
        // hidden. It runs every frame because CheckLetter can show or hide the button at any time.
        void KeepBelowButtons() => clock.timer.Y = (ui.letterBtn.Visible ? ui.letterBtn.Y : 0) - 120;
    }

    /// <summary>The time to the next harvest, beside the letter's icon.</summary>
    internal static Countdown TimerCountdown() => new(CarrotLetterTimer.Format, 28) { X = 24, Width = 134, Wraps = false };
}
