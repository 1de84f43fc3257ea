/*
 * Builds the start-up canvas and links its nodes to the two components that drive it:
 * LoadingScreen, which loads the shell and hands over to it, and LogoController, which gets the
 * logo, its dark panel and the warm-up photo. The nodes start in their waiting state, with the
 * logo transparent, the fade hidden and the beckoning text still, and the components change them
 * from there.
 */
namespace Wanders.Game.Core;

internal static class LoadingLayout
{
    public static Node Build()
    {
        var screen = new LoadingScreen();
        var logo = new LogoController(screen);
        var version = new Caption(size: 28) { Dock = Anchor.Bottom, Y = 14, Colour = Palette.Cream };
        // Fills the canvas, so a click anywhere on it counts. Each press plays the sound and calls
        // StartGame, which does nothing until the shell is ready or once the handover has begun.
        // Being in startButtons also keeps the button dead until the shell has loaded.
        var continueButton = new Button("Continue", screen.PlayButtonSound) { Fill = Axes.Both };
        continueButton.Click += screen.StartGame;
        screen.startButtons.Add(continueButton);
        // Later children lie over earlier ones: the dark panel comes last to cover the title, the
        // progress bar and the warm-up photo.
        return new Canvas("Loading screen", Layer.Loading)
        {
            TapTarget = true,
            Components = [screen, logo, new VersionText(version), new RaycastDetector()],
            Children =
            [
                Title(),
                Progress(screen),
                version,
                screen.loadingScreen = continueButton,
                screen.newGameScreen = FirstRunLayout.Build(screen, tapToContinue: continueButton),
                screen.fadeObject = new Backdrop(Colour.Black) { Visible = false },
                logo._warmUp = WarmUp(),
                logo._darkPanel = new Backdrop(Palette.Cocoa) { Children = [logo._canvasGroup = Logo()] },
            ],
        };
    }

    private static Node Logo() => new("Logo")
    {
        Alpha = 0,
        Children =
        [
            new Box { Size = new(420), Y = 110, Radius = Box.Round, Colour = Palette.Paper, Children = [new Image("ui/mushroom", 330)] },
            new Caption(size: 84) { Text = "Quillmoss", Width = 800, Y = -210, Colour = Palette.Paper, Fonts = FontSet.For("en") },
        ],
    };

    /// <summary>
    /// A photo as the diary tapes them in, drawn behind the logo so that the graphics driver has prepared its tilted,
    /// rounded drawing before the diary first opens, where that preparation would stall a frame.
    /// </summary>
    private static Snapshot WarmUp() => new(new(420), 3) { Image = { Picture = "ui/mushroom" } };

    private static Node Title()
    {
        var mirello = new Sprite("characters/mirello/walk") { Y = -520, Zoom = 1.5f };
        // The swing runs from -2 to 2 and back to -2 within the clip, so each loop starts where
        // the last ended and shows no jump.
        return new Image(Daylight.AtThisHour("ui/title"))
        {
            Size = Screen.Size,
            Components = [new Animator(new Clip("Walk", 1.2f) { Loops = true, Pose = t => mirello.Rotation = Easing.Through(t, -2, 2, -2) })],
            Children = [mirello, TitleWord("Mirello", 200, 570, Palette.Butter), TitleWord("Wanders", 140, 390, Palette.Cream)],
        };
    }

    private static Caption TitleWord(string word, float size, float y, Colour colour) =>
        new(size: size) { Text = word, Width = 1000, Y = y, Colour = colour, Rim = Palette.Cocoa, Fonts = FontSet.For("en") };

    private static Node Progress(LoadingScreen screen)
    {
        screen.loadingText = new Caption(size: 48) { Width = 800, Y = -80 };
        var beckon = new Clip("Beckon", 1.6f) { Loops = true, Pose = t => screen.loadingText.Scale = new(Easing.Through(t, 1, 1.06f, 1)) };
        // Off until LoadGameManager has finished, so the text pulses only when there is something
        // to click.
        screen.loadingTextEffect = screen.loadingText.Attach(new Animator(beckon) { Enabled = false });
        return new Node { Y = -620, Children = [screen.slider = new ProgressBar(Palette.Carrot) { Width = 520 }, screen.loadingText] };
    }
}
