using System.Collections;

namespace Wanders.Game.World;

/// <summary>The check-in at the hotel, with which the first day begins.</summary>
public sealed class TutorialScene01(Node MirelloCheckInObj) : Component
{
    protected override void OnFirstFrame()
    {
        if (SaveManager.data.OnboardingPart02)
            return;
        var tutorial = GameManager.Current.tutorialScript;
        tutorial.getDiary = MirelloCheckInObj.Get<GetDiary>()!;
        MirelloCheckInObj.Show();
        tutorial.Node.Show();
        Camera.Main.X = MirelloCheckInObj.GlobalPosition.X;
        Run(Tutorial.OnceNothingIsInFront(() => tutorial.Say(Tutorial.Line.CheckIn)));
    }
}

/// <summary>The first visit to the street: the player tries looking around, and is then shown the store.</summary>
public sealed class TutorialDialogue(Node storeDoor, Node mirello) : Component
{
    private const float FarEnough = 0.6f, PatienceSeconds = 9, GlideSeconds = 0.8f;

    private static GameManager Shell => GameManager.Current;

    private static Tutorial Lesson => Shell.tutorialScript;

    public void RunDialogue()
    {
        Lesson.zoomToShop.Target = storeDoor;
        Lesson.Say(Tutorial.Line.Street);
        Run(PointOnceSaid());

        static IEnumerator PointOnceSaid()
        {
            yield return Wait.While(() => Shell.dialogueController.dialogueStarted);
            Lesson.zoomToShop.Show();
        }
    }

    protected override void OnFirstFrame()
    {
        if (Lesson.cameraTutorial.IsShown)
            Run(LookAround());
    }

    private IEnumerator LookAround()
    {
        mirello.Show();
        yield return Wait.While(() => Shell.IsFading);
        float from = Camera.Main.X;
        for (float waited = 0; waited < PatienceSeconds && Math.Abs(Camera.Main.X - from) < FarEnough; waited += Time.Delta)
            yield return null;
        yield return Wait.While(() => Input.Current.Held);
        yield return Wait.Seconds(0.8f);
        yield return Wait.While(() => Shell.UIOpened || Shell.IsFading);

        // One who has found the store by herself has left for the ferry by now, and this routine has ended with the street.
        Lesson.cameraTutorial.Hide();
        Lesson.interlude.Show();
        Shell.ui.menuTab.OnCloseAnim();
        SceneController.Current.canPanCamera = false;
        var (here, door) = (Camera.Main.X, storeDoor.GlobalPosition.X);
        yield return Wait.Over(GlideSeconds, t => Camera.Main.X = float.Lerp(here, door, Ease.InOutSine.At(t)));
        Lesson.interlude.Hide();
        RunDialogue();
    }
}

/// <summary>Puts the tutorial's overlay away.</summary>
public sealed class EndTutorial : Component
{
    public void CloseTutorial() => GameManager.Current.tutorialScript.Node.Hide();
}
