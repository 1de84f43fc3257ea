/*
 * Builds the canvas for the interlude and the loader that waits for a video. Both come from
 * Holding, which starts them hidden and blocks input to what lies below. Build and Scene also fill
 * the sprite, heart and progress fields of the Interlude, which must be set before Play is called.
 */
namespace Wanders.Game.Services;

internal static class InterludeLayout
{
    private static readonly Vector2 FilmSize = new(940, 1100);

    /// <summary>
    /// The film goes in as a component of the canvas itself, so when Play shows its node and End
    /// hides it, the whole canvas follows.
    /// </summary>
    public static Node Build(Interlude film) => Holding("Interlude", Layer.Interlude, Palette.Cocoa, new Node
    {
        Children =
        [
            new Ribbon("The big carrot", Palette.Carrot) { Y = 720 },
            new IconButton("Close interlude", "ui/close", film.CloseEarly, 108) { Position = new(430, 820) },
            new Box { Size = FilmSize + new Vector2(36), Y = 50, Radius = 64, Colour = Palette.Paper, Children = [Scene(film)] },
            film.progress = new ProgressBar(Palette.Carrot) { Position = new(-50, -630), Width = 680 },
            new Image("ui/gift", 130) { Position = new(360, -620) },
            new Caption("Stay to the end and the reward is yours.", 40)
            {
                Y = -760, Size = new(900, 120), Colour = Palette.Paper,
            },
        ],
    }, film);

    /// <summary>Shown from a video's request until its outcome is known.</summary>
    public static Node Loader()
    {
        var carrot = new Image("ui/carrot", 130);
        // Each loop turns the carrot from 0 to -360, the same angle, so the restart shows no jump.
        var spin = new Clip("Spin", 1) { Loops = true, Pose = t => carrot.Rotation = -360 * Ease.InOutSine.At(t) };
        // One layer below the film, which therefore covers the loader while it plays.
        return Holding("Video loader", Layer.Interlude - 1, Palette.Dusk, new Panel(radius: Box.Round)
        {
            Size = new(200),
            Components = [new Animator(spin)],
            Children = [carrot],
        });
    }

    /// <summary>
    /// The mask cuts off what lies outside the picture, such as Mirello at x -640 before her walk.
    /// Her sprite has no picture here, as each Pose sets one. Three hearts gather around x -230,
    /// where she ends up, and one near Pipi's perch at 350; Rejoice lifts their shared parent.
    /// </summary>
    private static Node Scene(Interlude film) => new Image("interlude/meadow")
    {
        Size = FilmSize, Masks = true, MaskRadius = 48,
        Children =
        [
            film.carrot = new Sprite("interlude/carrot"),
            // In front of the carrot, which comes up from behind it.
            new Sprite("interlude/soil"),
            film.pipi = new Sprite("characters/pipi") { Zoom = 0.7f },
            film.mirello = new Sprite(),
            film.hearts = new Node
            {
                Children = [Heart(-340, 40, 70), Heart(-230, 110, 96), Heart(-120, 50, 56), Heart(370, -50, 60)],
            },
        ],
    };

    private static Image Heart(float x, float y, float size) => new("ui/heart", size) { Position = new(x, y) };

    /// <summary>A hidden canvas that, once shown, keeps every click and the back key from the game below.</summary>
    private static Canvas Holding(
        string name, int layer, Colour colour, Node content, params Component[] more) => new(name, layer)
        {
            Visible = false,
            Components = [new CountsAsPage(), new Hooks { EveryFrame = () => Input.Current.TakeBack() }, .. more],
            Children = [new Backdrop(colour) { Components = [new RaycastDetector()] }, content],
        };
}
