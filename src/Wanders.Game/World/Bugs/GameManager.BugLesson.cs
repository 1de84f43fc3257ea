/*
 * Leads the player through the first catch. LerpToBug blocks clicks while the camera travels to
 * the hint, ZoomintoBug blocks panning and puts the spotlight on spawn point 0, and CatchBug takes
 * that bug, lifts both blocks and saves.
 */
namespace Wanders.Game.Core;

// The steps of the lesson that comes with the net, in their order.
public sealed partial class GameManager
{
    public void RunBugCatchingActivity() => RunActivity(BugLayout.LessonPlace, BugLayout.LessonActivity);

    public void LerpToBug()
    {
        SceneController.Current.isClickEnabled = false;
        Run(BugTutorial.Approach(0.08f, ui.bugCatchingTutorial.Show));
    }

    public void ZoomintoBug()
    {
        SceneController.Current.canPanCamera = false;
        ui.bugCatchingCanvas.Target = SceneController.Current.bugSpawn!.spawnPoint[0];
        ui.bugCatchingCanvas.Show();
    }

    public void CatchBug()
    {
        var place = SceneController.Current;
        place.CaughtBug(place.bugSpawn!.spawnPoint[0]);
        // The saved flag also stops BugLayout.AddLesson from attaching the lesson again.
        SaveManager.data.bugTutorial = place.isClickEnabled = place.canPanCamera = true;
        ui.bugCatchingTutorial.Hide();
        SaveManager.SaveGame();
    }

    public sealed partial class UI
    {
        public Spotlight bugCatchingCanvas = null!;
    }
}
