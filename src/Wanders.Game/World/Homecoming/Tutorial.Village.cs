/*
 * Runs the homecoming's steps, MVTutorial1 to MVTutorial9, through the tree house, the green and
 * the workshop. They fetch nodes by index from the open place's TutorialComponent, and have
 * TutorialMasking pan to them and mask them. Control passes from step to step through callbacks,
 * spoken lines and the opening of places. Where the component or a needed target is missing, the
 * work that rests on it is skipped.
 */
using static Wanders.Game.World.TutorialComponent;

namespace Wanders.Game.World;

// The homecoming: the farm, the green, Yori's workshop and the first piece of furniture. Each step is played again
// whenever its place opens, until its flag is in the record.
public sealed partial class Tutorial
{
    /// <summary>Mirello stands before her house.</summary>
    public const int HomeActivity = 1;

    private const int Housewarming = 500, FarmHeadStartHours = 4;

    /// <summary>Null unless a place of the village is open.</summary>
    public TutorialComponent? tutorialComponentWorld
    {
        // The pattern fails for a destroyed component as well as for null, so nobody has to clear
        // the property when a place closes.
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    public Node maskObj => Masking.maskObj;

    public Node graphicRaycaster => Node;

    private static TutorialMasking Masking => TutorialMasking.Current;

    public void MVTutorial1()
    {
        if (Target(AtHome.Greeter) is not { } greeter || Target(AtHome.FarmCanvas) is not { } farmCanvas)
            return;

        // Keeps the farm from taking taps ahead of its own step. MVTutorial2 turns them on again
        // once the masked farm is pressed.
        farmCanvas.BlocksTaps = false;
        Masking.PanAndMaskTarget(greeter, Vector2.Zero, 1, greeter.Get<NPC>() is { } moca ? () => Shell.TalkTo(moca) : null);
    }

    public void MVTutorial2()
    {
        if (Target(AtHome.Farm) is not { } farm)
            return;

        Save.mvTutorial.collectedFarm = true;
        // The value is in days, so 4 hours count as about 0.167: 0.5 becomes about 0.333, while
        // 0.1 stops at 0.
        Save.carrotCollectOA = Math.Max(0, Save.carrotCollectOA - TimeSpan.FromHours(FarmHeadStartHours).TotalDays);
        SaveManager.SaveGame();

        // The timer's next look may come later than the player's click.
        CarrotLetterTimer.instance?.CarrotLetterCheck();
        Masking.PanAndMaskTarget(farm, Vector2.Zero, 1, () =>
        {
            RunSceneAction();
            Target(AtHome.FarmCanvas)?.BlocksTaps = true;
        });
    }

    public void MVTutorial3() => Speak(AtHome.AfterFarm, "after-farm");

    public void MVTutorial4()
    {
        // The walk has two legs. The end of the first calls WalkOn, which looks up the second stop
        // only then, and the end of the second has the friend speak.
        if (Target(OnTheGreen.PanStart) is { } start && Target(OnTheGreen.FirstStop) is { } firstStop)
            Masking.PanToTargetFromStart(start, firstStop, Vector2.Zero, 8, WalkOn, enableInteraction: false);
        RunSceneAction();

        void WalkOn()
        {
            if (Target(OnTheGreen.SecondStop) is { } stop)
                Masking.PanToTarget(stop, Vector2.Zero, 6, () => Speak(OnTheGreen.Friend, "housewarming"), false);
        }
    }

    public void MVTutorial5()
    {
        // The flag set below also stops a second call, which would give the 500 carrots again.
        if (tutorialComponentWorld is null || Save.mvTutorial.goToYori)
            return;

        // The flag first: adding carrots saves, and no record may hold them without it.
        Save.mvTutorial.goToYori = true;
        (Save.currentLocation, Save.currentActivity) = (SceneController.YorisShop, 0);
        Shell.AddCarrots(Housewarming);
        Shell.Travel(SceneController.YorisShop);
    }

    public void MVTutorial6()
    {
        // Comes first, so that the piece is on its stand before the camera sets out towards it.
        RunSceneAction();
        if (Target(InTheShop.PanStart) is { } start && Target(InTheShop.Offer) is { } offer)
            PanThenMask(start, offer, () => Masking.MaskTarget(offer, Vector2.Zero, 0, null));
    }

    public void MVTutorial7()
    {
        if (Target(AtHome.Homecomer) is null || Target(AtHome.PanStart) is not { } start)
            return;

        SceneController.Current.SetActiveActivty(HomeActivity, newActivity: false);
        // Puts the camera where MVTutorial7_1 begins its pan, so that the view does not jump once
        // Mirello has spoken.
        SceneController.Current.TeleportCamera(start.GlobalPosition);
        Speak(AtHome.Homecomer, "home-again");
    }

    public void MVTutorial7_1()
    {
        if (Target(AtHome.DecorateButton) is not { } spot || Target(AtHome.PanStart) is not { } start)
            return;

        // The end mark is optional: without it the camera pans straight to the button.
        PanThenMask(start, Target(AtHome.PanEnd) ?? spot, () =>
        {
            // The hole lies over the button, and nobody expects to click that twice.
            Masking.MaskTarget(spot, Vector2.Zero, 0, FurnitureInventory.Current.ToggleDecorateMode);
            Target(AtHome.HouseCanvas)?.BlocksTaps = true;
        });
    }

    public void MVTutorial8()
    {
        ShowDragHint(true);
        MVTutorial8Animated();
    }

    public void MVTutorial8Animated()
    {
        if (Target(AtHome.Glove) is not { } glove || Target(AtHome.GloveStart) is not { } start
            || Target(AtHome.GloveEnd) is not { } end)
        {
            return;
        }

        // Both ends are read afresh, since the bar slides and the view can be panned.
        void Slide(float t) => glove.ScreenPosition = Vector2.Lerp(start.ScreenPosition, end.ScreenPosition, t);
        Slide(0);
        // Each slide starts the next, until MVTutorial9 cancels the glove's tweens or one of the
        // three targets is gone.
        glove.Tween(0, 1, 1, Slide, Ease.InOutSine).Then(MVTutorial8Animated);
    }

    public void MVTutorial9()
    {
        if (tutorialComponentWorld is null)
            return;

        Target(AtHome.Glove)?.CancelTweens();
        ShowDragHint(false);
        // Gives back what the lesson held: the overlay and the dimming go, and taps and camera
        // panning are on again before the step is saved as done.
        Node.Visible = maskObj.Visible = false;
        graphicRaycaster.BlocksTaps = SceneController.Current.canPanCamera = true;
        Save.mvTutorial.placedFurniture = Save.mvTutorial.isDone = true;
        SaveManager.SaveGame();
    }

    private static void PanThenMask(Node start, Node end, Action mask) =>
        Masking.PanToTargetFromStart(start, end, Vector2.Zero, 2, mask, enableInteraction: false);

    /// <summary>
    /// An index that was never filled gives null, just as a missing component does, so callers need
    /// only one check.
    /// </summary>
    private Node? Target(int index) => tutorialComponentWorld?.targetObject.GetValueOrDefault(index);

    private void RunSceneAction() => tutorialComponentWorld?.RunTargetEventHandler(0);

    /// <summary>
    /// Says nothing if the target is missing or carries no NPC. The line goes by its name in the
    /// script, and the speaker turns that into the number that Recite takes.
    /// </summary>
    private void Speak(int target, string line)
    {
        if (Target(target)?.Get<NPC>() is { } speaker)
            Shell.Recite(speaker, speaker.LineNumber(line));
    }

    private void ShowDragHint(bool shown)
    {
        foreach (int part in (int[])[AtHome.Glove, AtHome.GloveEnd, AtHome.Caption])
            Target(part)?.Visible = shown;
    }
}
