/*
 * Builds the node tree of the framework's splash and hands SplashScreenController the nodes it
 * works on. Build makes the controller first and fills its fields while the children are being
 * created, so tree and controller share the same objects. Opening prepares the animation that the
 * controller later shows and then destroys, and Maker supplies the caption for both the animation
 * and the splash image.
 */
using Quillmoss.QuillFramework;

namespace Wanders.Game.Framework;

/// <summary>The developer scene of the framework's splash. It leads into the game's own loading screen.</summary>
internal static class SplashLayout
{
    /// <summary>
    /// Plant i starts at 0.35 * (i + 1) seconds, so the first comes up at 0.35 and the fifth at
    /// 1.75. The name follows at 2.1, well within the controller's six-second opening.
    /// </summary>
    private const float SproutGap = 0.35f, SproutSeconds = 0.6f;

    /// <summary>
    /// Keep the count odd, since Opening centres the row on the entry at Length / 2.
    /// </summary>
    private static readonly string[] Undergrowth = ["ui/sprout", "ui/mushroom", "ui/carrot", "ui/mushroom", "ui/sprout"];

    public static Node Build()
    {
        LongLivedRoot.Ensure();
        var splash = new SplashScreenController { sceneToLoad = LoadingScreen.SceneName, GDPR = new(), inEditor = true };
        // The callback looks the gate up when it runs, because the field is still unset here.
        // Hiding the gate is what ends the wait in AskQuestions.
        splash.ageGate = FirstRunLayout.SliderGate(new AgeGate(), () => splash.ageGate!.Hide());
        // Must start hidden: AskQuestions waits while the gate is visible, even if an age is
        // already stored.
        splash.ageGate.Hide();
        return new Canvas("Splash", Layer.Splash)
        {
            Components = [splash],
            Children =
            [
                splash.eventSystem = new Backdrop(Colour.Clear),
                splash.gameSplashImage = new Node
                {
                    Fill = Axes.Both,
                    Children =
                    [
                        splash.sky = new Box { Fill = Axes.Both, Colour = Palette.Sky, BottomColour = Palette.Paper },
                        splash.gameSplashBackground = new Image { Size = Screen.Size },
                        splash.canvasAnimation = new Backdrop(Palette.Paper) { Children = [splash.splashAnimation = Opening()] },
                        splash.QMLogo = Maker(64, y: 780),
                        splash.progressBar = new ProgressBar(Palette.Carrot) { Y = -800, Width = 620 },
                    ],
                },
                FirstRunLayout.Notice(splash.GDPR, null),
                splash.ageGate,
                splash.fullscreenpopup = new Node { Fill = Axes.Both },
            ],
        };
    }

    private static Caption Maker(float size, float y) => new(size: size)
    {
        Text = "Quillmoss", Width = 900, Y = y, Colour = Palette.Butter, Rim = Palette.Cocoa, Fonts = FontSet.For("en"),
    };

    /// <summary>A bank of moss, on which things come up one by one and sway.</summary>
    private static Node Opening()
    {
        var opening = new Node("Opening") { Visible = false };
        for (int i = 0; i < Undergrowth.Length; i++)
        {
            // Runs from -2 to 2 for five entries, which gives x positions from -350 to 350 and
            // sizes of 180, 240, 300, 240, 180.
            int fromMiddle = i - (Undergrowth.Length / 2);
            var plant = opening.Add(new Image(Undergrowth[i], 300 - (60 * Math.Abs(fromMiddle)))
            {
                // With the pivot at the bottom, a plant grows upwards from the moss and not out of
                // its own middle.
                Pivot = Anchor.Bottom, Position = new(fromMiddle * 175, 10), Scale = Vector2.Zero,
            });
            plant.ScaleTo(1, SproutSeconds, Ease.OutBack).After(SproutGap * (i + 1));
            plant.Attach(new Animator(
                new Clip("Sway", 2 + (i * 0.2f)) { Loops = true, Pose = t => plant.Rotation = Easing.Through(t, -4, 4, -4) }));
        }
        opening.Add(new Panel(Palette.Leaf, Box.Round) { Size = new(900, 90) });
        var name = opening.Add(Maker(150, y: -210));
        name.Alpha = 0;
        name.FadeTo(1, SproutSeconds).After(SproutGap * (Undergrowth.Length + 1));
        return opening;
    }
}
