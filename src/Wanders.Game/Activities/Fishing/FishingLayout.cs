/*
 * Assembles a fishing spot: the tackle, the bite prompt, the clips that drive Fishing, and the
 * button that invites the player. The clips tie the parts together, since Tackle poses them, their
 * ends and events call Fishing, and Fishing picks the next one by name. Popup makes the shell's
 * shared catch popup separately, and it has to exist before a fish is landed.
 */
namespace Wanders.Game.Activities;

internal static class FishingLayout
{
    public static Node Popup(GameManager shell) => shell.fishPopUp = new CatchPopup("Caught fish", "You caught a fish!")
    {
        Closed = () =>
        {
            shell.UIClose(shell.fishPopUp);
            shell.tutorialScript.FishingTutorialCompleted();
        },
        Components = [new ClosesOnBack(BackOrder.ItemPopup, () => shell.fishPopUp.Close())],
    };

    /// <param name="node">The activity's own, with a child for each of its things.</param>
    public static void Build(PlaceSite site, ActivityData activity, FishingData spot, Node node)
    {
        // The index picks the node's child, so the children must stand in the same order as
        // activity.Things. First throws if the activity has no MirelloData.
        var (index, mirello) = activity.Things.Index().First(thing => thing.Item is MirelloData);
        var fishing = new Fishing(spot.Fish);
        var tackle = node.Add(new Tackle(node.Children[index], mirello.Scale, Landscape.Offset(spot.Float)));
        fishing.fishCaughtRender = tackle.Catch;
        fishing.fishHookedPopUp = node.Add(Prompt(fishing));
        // Start, Idle and Cast lead into or repeat casting by themselves. Hooked loops and Caught
        // names no successor, so Fishing has to play the clip that follows them.
        fishing.mainCharacterAnim = node.Attach(new Animator(
            new Clip(Fishing.Start, 1.5f)
            {
                Pose = tackle.Throw, Events = [(0.5f, fishing.PlayStartFishSFX)], Next = Fishing.Cast,
            },
            new Clip(Fishing.Cast, 2) { Pose = tackle.Bob, Loops = true, Ended = fishing.FishHook },
            new Clip(Fishing.Hooked, 0.45f) { Pose = tackle.Tug, Loops = true },
            new Clip(Fishing.Idle, 1.6f) { Pose = tackle.Slacken, Next = Fishing.Cast },
            new Clip(Fishing.Caught, 0.7f) { Pose = tackle.Land }));
        // Attached once its fields are filled, because its first frame already hides the prompt.
        node.Attach(fishing);
        site.Stand(Invitation(activity.Number), activity.At + spot.Float + new Vector2(0, 50));
    }

    private static WorldButton Invitation(int activityNum)
    {
        var button = new FishButton(activityNum);
        var water = new WorldButton("Go fishing", new Vector2(220, 100), "ui/fish", button.GoFishing) { Components = [button] };
        water.Add(new FishShadow());
        water.Add(new Ripples());
        water.Bubble.Attach(new Dozing());
        return water;
    }

    /// <summary>On the screen, so that it is seen even by a player who has looked away.</summary>
    private static Canvas Prompt(Fishing fishing)
    {
        var timeLeft = new ProgressBar(Palette.Carrot) { Y = -250, Width = 420 };
        var glove = new Pointing { Position = new(210, -150) };
        var burst = new Image("fishing/bite", 340) { Y = 70 };
        var call = new Node
        {
            Y = 260,
            Components = [new Arriving()],
            Children = [burst, new Ribbon("Click now!", Palette.Tomato, 60) { Y = -140, Width = 540 }, timeLeft, glove],
        };
        return new Canvas("Bite", Layer.Hud - 1)
        {
            Visible = false,
            Children = [call],
            Components = [new Animator(new Clip("Throb", 0.45f) { Loops = true, Pose = Throb })],
        };

        // Through ends on the value it began with, so the loop does not jump. The bar empties over
        // EscapesAfter: one second into a bite it stands at 1 - 1/4 = 0.75.
        void Throb(float t)
        {
            (burst.Scale, burst.Rotation) = (new(Easing.Through(t, 1, 1.12f, 1)), Easing.Through(t, -4, 4, -4));
            timeLeft.Value = 1 - (fishing.hookedtimer / Fishing.EscapesAfter);
            (timeLeft.Visible, glove.Visible) = (SaveManager.data.TutorialEnd, !SaveManager.data.TutorialEnd);
            // Hides the child and not the canvas, whose own Visible is switched by Fishing.
            call.Visible = !GameManager.Current.UIOpened;
        }
    }
}
