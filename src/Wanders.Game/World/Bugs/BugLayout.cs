namespace Wanders.Game.World;

internal static class BugLayout
{
    public const string LessonPlace = "Ola_EastCoast";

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
        // PENDING(firstday): the lesson itself; lines 0 and 1 of mirello-bugs.yaml have no `then` yet
        return shell.ui.bugCatchingTutorial = new Canvas("Bug hint", Layer.Place + 1)
        {
            InWorld = true, Visible = false, X = firstBug.X / Camera.PixelsPerUnit,
            Components = [new NPC("mirello", "mirello-bugs")],
            Children = [new Pointing { Y = firstBug.Y }],
        };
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
