/*
 * Assembles the village, the envelope and the flight, and ties them to one animator whose clips
 * pose them. Post ends with the ticket waiting for a tap, Ticket with the onward button, and
 * Gathering runs on into Goodbyes, which lasts until the controller plays Departure. Poses receive
 * progress from 0 to 1, while event times are in seconds. When Departure ends, a transition calls
 * TutorialPassed.
 */
using static Wanders.Engine.Easing;

namespace Wanders.Game.World;

/// <summary>The opening's three sets, and the sequence that plays on them.</summary>
internal static class OnboardingLayout
{
    private static readonly StringT Bookworm = "Mirello had read every travel book in Mushroom Village. Twice.";
    private static readonly StringT Delivery = "Then one day, Ken the postman brought something better.";
    private static readonly StringT Invitation = "A ticket to Ola, by the sea. And it leaves today!";
    private static readonly StringT Instruction = "Click each of her three friends to say goodbye.";
    private static readonly StringT Leaving = "She had packed a scarf, a diary and far too few snacks.";
    private static readonly StringT Flying = "And so, for the very first time, Mirello went wandering.";

    public static Node Build()
    {
        // Made first, since the green and the delivery take it or its methods as they are built;
        // its anim is set below, before any of those can be called.
        var opening = new OnboardingController();
        var green = new VillageGreen(opening);
        var post = new TicketDelivery(opening.LetterOpen, opening.SendTapContinue);
        var flight = new FirstFlight();
        // Starts with the first line already in place, as no event of the Post clip tells it.
        var narrator = new Caption(Bookworm, 42) { Fill = Axes.Both, Size = new(-80, -24), Components = [new Arriving()] };

        opening.anim = new Animator(
            new Clip(OnboardingController.Post, 6.5f)
            {
                Pose = t =>
                {
                    green.BringPost(Between(t, 0.35f, 0.65f));
                    // Begins at 0.68 of 6.5 seconds, about 4.4, together with the gift sound and
                    // shortly after the postman has stopped at about 4.2.
                    post.Arrive(Between(t, 0.68f, 1));
                },
                Events = [(3.4f, () => Tell(Delivery)), (4.4f, () => AudioManager.PlaySFX("npcgift"))],
            },
            new Clip(OnboardingController.Ticket, 1.1f)
            {
                Pose = post.Reveal,
                Events = [(0.2f, () => Tell(Invitation)), (0.5f, green.Rejoice)],
            },
            new Clip(OnboardingController.Gathering, 1.8f)
            {
                Pose = t =>
                {
                    post.PutAway(Between(t, 0, 0.35f));
                    // Overlaps with the ticket being put away, so the friends start to gather
                    // before the envelope has gone.
                    green.Gather(Between(t, 0.2f, 1));
                },
                Ended = () => Tell(Instruction),
                Next = OnboardingController.Goodbyes,
            },
            new Clip(OnboardingController.Goodbyes) { Ended = green.PointAtFriends },
            new Clip(OnboardingController.Departure, 11)
            {
                Pose = t =>
                {
                    green.SeeOff(Between(t, 0, 0.33f));
                    // The circle starts to open at about 3.1 seconds, while the send-off still
                    // runs until 3.6, and covers the view by about 4.0. The flying line at 4.2
                    // therefore comes once the village is hidden.
                    flight.Fly(Between(t, 0.28f, 1));
                },
                Events = [(0, () => Tell(Leaving)), (4.2f, () => Tell(Flying))],
                Ended = () => GameManager.Current.Transit(opening.TutorialPassed),
            });

        return new Node("Opening")
        {
            Components = [opening, opening.anim],
            Children =
            [
                PlaceLayout.Backdrop(GameContent.Current.Places[LoadingScreen.OpeningScene]),
                green,
                new Canvas("Story", Layer.Page)
                {
                    Children =
                    [
                        post,
                        flight,
                        new Panel(Palette.Paper) { Dock = Anchor.Bottom, Y = 40, Size = new(980, 164), Children = [narrator] },
                    ],
                },
            ],
        };

        void Tell(StringT words)
        {
            narrator.Says = words;
            // The narrator stays shown between lines, so its entrance has to be replayed for each.
            // The lookup relies on the Arriving component given to the narrator above.
            narrator.Get<Arriving>()!.Replay();
        }
    }
}
