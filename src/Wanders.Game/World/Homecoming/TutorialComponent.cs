/*
 * Holds the targets, handlers and lesson-only props of one place, and hands itself to the running
 * Tutorial when it is created. The Run methods pass a trigger on to that lesson and do nothing
 * where there is no game manager or lesson. The props and targets must be filled before OnCreate,
 * which hides some of them by the saved progress.
 */
namespace Wanders.Game.World;

/// <summary>What the homecoming points at, talks through and sets going in one place of the village.</summary>
public sealed class TutorialComponent : Component
{
    /// <summary>The numbers of the targets in the tree house.</summary>
    public static class AtHome
    {
        public const int Greeter = 0, Farm = 1, AfterFarm = 2, DecorateButton = 3, Glove = 4, GloveStart = 5, GloveEnd = 6;
        public const int Caption = 7, Arrival = 9, FarmCanvas = 10, PanStart = 11, Homecomer = 12, PanEnd = 13, HouseCanvas = 14;
    }

    public static class OnTheGreen
    {
        public const int PanStart = 0, FirstStop = 1, SecondStop = 2, Friend = 3;
    }

    public static class InTheShop
    {
        public const int PanStart = 1, Offer = 2;
    }

    public readonly Dictionary<int, Node> targetObject = [];
    public readonly List<Action> targetEventHandler = [];

    /// <summary>What is only there for the lesson.</summary>
    public readonly List<Node> props = [];

    private static Tutorial? Lesson => GameManager.instance?.tutorialScript;

    /// <summary>
    /// An index outside the list, negative ones included, or an empty slot does nothing.
    /// </summary>
    public void RunTargetEventHandler(int index) => targetEventHandler.ElementAtOrDefault(index)?.Invoke();

    public void RunMVTutorial2() => Lesson?.MVTutorial2();

    public void RunMVTutorial3() => Lesson?.MVTutorial3();

    public void RunMVTutorial5() => Lesson?.MVTutorial5();

    public void RunMVTutorial7_1() => Lesson?.MVTutorial7_1();

    protected override void OnCreate()
    {
        if (Lesson is { } lesson)
        {
            Log.Info("TutorialComponent attached");
            lesson.tutorialComponentWorld = this;
        }

        // Checked even without a lesson. A finished tutorial takes the first branch, so the
        // arrival target is then hidden only if it is also among the props.
        var progress = SaveManager.data.mvTutorial;
        if (progress.isDone)
            props.ForEach(prop => prop.Hide());
        else if (progress.collectedFarm)
            targetObject.GetValueOrDefault(AtHome.Arrival)?.Hide();
    }
}
