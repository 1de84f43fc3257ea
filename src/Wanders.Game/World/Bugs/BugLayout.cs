namespace Wanders.Game.World;

internal static class BugLayout
{
    public const string LessonPlace = "Ola_EastCoast";
    public const int LessonActivity = 7;

    /// <summary>Far larger than the bug, which does not keep still.</summary>
    private static readonly Vector2 Reach = new(190, 170);

    public static Node Popup(GameManager shell) => shell.bugPopUp = new CatchPopup("Caught bug", "You caught a bug!")
    {
        Closed = () => shell.UIClose(shell.bugPopUp),
        Components = [new ClosesOnBack(BackOrder.ItemPopup, () => shell.bugPopUp.Close())],
    };

    /// <summary>It stands at the camera's height, since the camera only goes sideways to meet it.</summary>
    public static Node Hint(GameManager shell)
    {
        var firstBug = Landscape.PositionOf(GameContent.Current.Places[LessonPlace].Bugs!.Points[0]);
        var fern = new NPC("fern")
            .On(nameof(shell.RunBugCatchingActivity), shell.RunBugCatchingActivity)
            .On(nameof(shell.ZoomintoBug), shell.ZoomintoBug);
        shell.ui.bugCatchingCanvas = new Spotlight("Bug lesson", "Catch the bug", shell.CatchBug);
        return shell.ui.bugCatchingTutorial = new Canvas("Bug hint", Layer.Place + 1)
        {
            InWorld = true, Visible = false, X = firstBug.X / Camera.PixelsPerUnit,
            Components = [fern, new BugTutorial()],
            Children = [new Canvas("Bug spotlight", Layer.Tutorial) { Children = [shell.ui.bugCatchingCanvas] }],
        };
    }

    /// <summary>The lesson goes on whenever its activity is found unfinished, so also after a restart.</summary>
    public static void AddLesson(PlaceSite site)
    {
        if (site.Place.Scene == LessonPlace && !SaveManager.data.bugTutorial && SaveManager.GetItem(ItemData.BugNet))
            site.Controller.activities[LessonActivity].activity.Attach(new Hooks { Shown = GameManager.Current.LerpToBug });
    }

    /// <summary>It keeps its colours at night, so that it can still be found.</summary>
    public static Node SpawnPoint(Vector2 at)
    {
        Picture wingsUp = "props/wild-bug", wingsDown = wingsUp.Variant("flap");
        var bug = new Sprite(wingsUp) { Components = [new ThingMotion(ThingData.Motions.Flutter, at, reach: 0.45f)] };
        bug.Attach(new Animator(new Clip("Flap", 0.3f) { Loops = true, Pose = t => bug.Picture = t < 0.5f ? wingsUp : wingsDown }));
        return new Node("Bug")
        {
            Size = Reach, Visible = false, Material = Material.Plain,
            Components = [new Collider { Tag = Tags.Bug }],
            Children = [bug],
        };
    }
}
