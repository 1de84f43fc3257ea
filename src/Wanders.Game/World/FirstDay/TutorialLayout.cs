/*
 * Builds the node trees of the first day. Build makes the tutorial overlay and the hint card for
 * the shell, and AddHooks gives a place the component that starts its step. Overlay stores the new
 * Tutorial in shell.tutorialScript and fills its fields while laying out the children, and the
 * hooks later reach the lessons through it. Both canvases start hidden: the check-in shows the
 * first, and OnOpenAnim the second.
 */
namespace Wanders.Game.World;

internal static class TutorialLayout
{
    private static readonly Vector2 BesideTheStore = new(-250, 170);

    public static Node Build(GameManager shell) => new("Lessons") { Children = [Overlay(shell), Notification(shell.ui)] };

    /// <summary>The hotel and the street each start a step of the first day.</summary>
    public static void AddHooks(PlaceSite site)
    {
        // Added whatever has been saved, as TutorialScene01 itself does nothing once
        // OnboardingPart02 is set.
        if (site.Place.Scene == Tutorial.Hotel)
        {
            site.Add(new Node("Check-in") { Components = [new TutorialScene01(site.Controller.activities[0].activity)] });
        }
        else if (site.Place.Scene == MapButton.FirstStop && !SaveManager.data.OnboardingPart05)
        {
            // The place has to list a store with a size: First throws without one, and so does
            // reading Value from an absent size.
            var store = site.Place.Fixtures.First(fixture => fixture.Kind == "store");
            // A bare node of the store's size. It gives the spotlight something to point at and
            // the camera a point to glide to.
            var door = site.Stand(new Node { Size = store.Size!.Value, Pivot = Anchor.Bottom }, store);
            var mirello = site.Stand(ThingLayout.Living("characters/mirello/walk"), store.At + BesideTheStore);
            // LookAround shows her again, and it runs only if the drag hint is up when the street
            // opens.
            mirello.Hide();
            site.Add(new Node("First visit") { Components = [new TutorialDialogue(door, mirello)] });
        }
    }

    private static Canvas Overlay(GameManager shell)
    {
        var tutorial = shell.tutorialScript = new Tutorial();
        var end = new EndTutorial();
        // This button is not among the canvas's children; it is here for its EnterShop, which the
        // store lesson calls. That lesson gets no target yet, since the door exists only once the
        // street is built; RunDialogue sets it.
        var store = new ShopBtn((int)Cities.Ola, plantShop: false);
        return new Canvas("Tutorial", Layer.Tutorial)
        {
            Visible = false,
            Components = [tutorial, end],
            Children =
            [
                tutorial.interlude = new Backdrop(Colour.Clear) { Visible = false },
                tutorial.zoomOntoLetter = new("Post lesson", "Open the letter", shell.OpenLetter) { Target = shell.ui.letterBtn },
                tutorial.zoomOntoMap = new("Map lesson", "Open the map", shell.EnterMap) { Target = shell.ui.mapIcon },
                tutorial.zoomToShop = new("Store lesson", "Step inside", store.EnterShop),
                tutorial.cameraTutorial = DragHint(shell),
                tutorial.endTutorialPopUp = EndPopup(tutorial, end),
            ],
        };
    }

    private static Node DragHint(GameManager shell)
    {
        var glove = new Sprite("ui/pointer") { Rotation = 20, Y = -10 };
        var hint = new Node("Drag hint")
        {
            Y = 400, Visible = false,
            Children =
            [
                new Sprite("ui/drag-arrows"),
                glove,
                new Ribbon("Hold and drag to look around", Palette.Butter, 40) { Size = new(800, 100), Y = 150 },
            ],
        };
        // In one loop of 2.6 seconds the glove goes from 170 to -170 and back. The pose also sets
        // the hint's alpha, so the hint vanishes behind an open page and returns afterwards,
        // without a change to the Visible flag that the tutorial's steps control.
        hint.Attach(new Animator(new Clip("Drag", 2.6f)
        {
            Loops = true,
            Pose = t => (glove.X, hint.Alpha) = (Easing.Through(t, 170, -170, 170), shell.UIOpened ? 0 : 1),
        }));
        return hint;
    }

    private static Popup EndPopup(Tutorial tutorial, EndTutorial end)
    {
        var card = new Sheet("What a first day!", new(920, 1320))
        {
            Title = { Width = 640 },
            Children =
            [
                new Image("ui/rays", 440) { Y = 380, Components = [new ThingMotion(ThingData.Motions.Spin)] },
                new Node { Y = 220, Children = [ThingLayout.Living("characters/mirello/cheer", 1.05f)] },
                new Caption("From here on, Mirello wanders by herself.", 38) { Y = 120, Size = new(820, 110) },
                Tip(-20, "ui/book", "Look in now and then to find new pages for her diary."),
                Tip(-180, "ui/heart", "Click on the people she meets, and make friends."),
                Tip(-340, "flights/plane", "Save up carrots, and fly on from the airport."),
                new PillButton("Let's wander!", Close) { Anchor = Anchor.Bottom, Y = 120, Width = 520 },
            ],
        };
        // The button and the back key both go through Close, which has the tutorial close the
        // popup. Closed then hides the whole overlay, since EndTutorial sits on the same canvas as
        // the Tutorial whose node it hides.
        return new Popup("End of the first day", card, Layer.Tutorial, Tutorial.PopAway)
        {
            Closed = end.CloseTutorial,
            Components = [new ClosesOnBack(BackOrder.Notice, Close), new Hooks { Shown = Cheer }],
        };

        void Cheer()
        {
            AudioManager.PlaySFX("fishcaught1");
            // On the paper, under the words and pictures.
            card.Add(new Confetti { Y = 300 }).SendToBack();
        }

        void Close()
        {
            // Two calls are needed, because the first only raises the tutorial's count from 0 to 1
            // and returns; the second makes it 2 and closes the popup.
            tutorial.CloseTutorial();
            tutorial.CloseTutorial();
        }
    }

    private static Well Tip(float y, Picture icon, StringT words) => new()
    {
        Y = y, Size = new(800, 140),
        Children =
        [
            new Image(icon, 108) { Anchor = Anchor.Left, X = 84 },
            new Caption(words) { X = 70, Size = new(610, 124), Align = TextAlign.Left },
        ],
    };

    private static Canvas Notification(GameManager.UI ui)
    {
        // Init finds these by index, so their order has to match CameraHint, 0, and WallpaperHint,
        // 1.
        var hint = ui.tutorialNotification = new TutorialNotification
        {
            tutorialInfo =
            {
                new("ui/camera", "Say cheese!", "Open the menu and click Photo to take pictures wherever you go."),
                new("ui/paint-roller", "Sent to your tree house", "Click Decorate at home: it waits on the paint roller tab."),
            },
        };
        // Init replaces the title and picture given here, and supplies the message, through the
        // three fields set below. The button can share the toggle OnOpenMenu, because isOn is true
        // while the card is up and the press therefore closes it.
        var card = new Prompt("Say cheese!", "ui/camera", null, new PillButton("Got it", hint.OnOpenMenu));
        (hint.iconImage, hint.titleTMP, hint.descriptionTMP) = (card.Picture, card.Title.Caption, card.Message);
        return new Canvas("Hint", Layer.Popup)
        {
            Visible = false,
            Components = [hint, new ClosesOnBack(BackOrder.TutorialNotification, hint.OnCloseAnim)],
            Children = [new Backdrop(), card],
        };
    }
}
