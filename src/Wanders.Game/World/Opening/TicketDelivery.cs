/*
 * Poses an envelope, its ticket and the light behind it through three movements: Arrive, Reveal
 * and PutAway, called in that order. Each starts from the pose in which the one before ended, so
 * their shared heights and angles must agree. The ticket button can be pressed only between the
 * end of Arrive and the start of Reveal, and the onward button appears late in Reveal.
 */
using static Wanders.Engine.Easing;

namespace Wanders.Game.World;

/// <summary>The envelope of the opening, and the ticket in it. Each movement is posed for a progress from 0 to 1.</summary>
internal sealed class TicketDelivery : Node
{
    private const float FlapY = 250, PeepingY = 250, HeldUpY = 300;

    private static readonly Vector2 InKensHoof = new(190, -300), InHerPaw = new(-150, -300), Opened = new(0, -60);

    private readonly Backdrop dusk = new();
    private readonly Image rays = new("ui/rays", 1150) { Y = HeldUpY, Components = [new ThingMotion(ThingData.Motions.Spin)] };
    private readonly Sprite back = new("post/envelope"), pocket = new("post/pocket"), flap = new("post/flap") { Y = FlapY };
    private readonly Pointing glove = new() { Position = new(40, 20) };
    private readonly Node envelope;
    private readonly Button ticket, onward;

    public TicketDelivery(Action takeTicket, Action carryOn) : base("Delivery")
    {
        Fill = Axes.Both;
        ticket = new Button("Ticket", takeTicket)
        {
            Size = new(700, 340),
            Children =
            [
                new Sprite("opening/ticket"),
                new Caption("Ticket to Ola", 50) { Position = new(-82, 118), Width = 460, Colour = Colour.White },
                new Caption("One guinea pig, window seat", 30) { Position = new(-82, -128), Width = 460, MinFontSize = 20 },
                glove,
            ],
        };
        Add(dusk);
        Add(rays);
        // Children are listed from back to front: the ticket lies between the back and the pocket,
        // so it seems to slide out of the envelope.
        envelope = Add(new Node { Children = [back, ticket, pocket, flap] });
        onward = Add(new PillButton("Pack the satchel", carryOn, icon: "ui/bag")
        {
            Y = -90, Size = new(600, 128), Children = [new Pointing { Position = new(240, -30) }],
        });
        rays.Alpha = 0;
        onward.Hide();
    }

    /// <summary>It flies from the postman to the reader, opens, and lets the ticket peep out.</summary>
    public void Arrive(float t)
    {
        // The flap starts to lift at 0.45, just as the flight ends, and is open at 0.7, when the
        // ticket starts to rise.
        float flown = Ease.InOutCubic.At(Between(t, 0, 0.45f)), lifted = Ease.InOutSine.At(Between(t, 0.45f, 0.7f));
        Visible = t > 0;
        dusk.Alpha = flown;
        // The added height bends the straight path into an arc: halfway, the line is at (95, -180)
        // and 260 more puts the envelope at (95, 80).
        envelope.Position = Vector2.Lerp(InKensHoof, Opened, flown) + new Vector2(0, Through(flown, 0, 260, 0));
        (envelope.Scale, envelope.Rotation) = (new(float.Lerp(0.1f, 1, flown)), 380 * (1 - flown));
        // Going from 1 to -1 squashes the flap flat and then turns it upwards, like paper on a
        // hinge.
        flap.Scale = new(1, float.Lerp(1, -1, lifted));
        // Once open, the flap must be behind the ticket, or it would cover the ticket as it rises.
        if (lifted >= 1)
            flap.SendToBack();
        float risen = Ease.OutBack.At(Between(t, 0.7f, 1));
        (ticket.Y, ticket.Rotation) = (PeepingY * risen, 4 * risen);
        ticket.Interactable = glove.Visible = t >= 1;
    }

    /// <summary>The envelope drops away, and the ticket is held up to the light.</summary>
    public void Reveal(float t)
    {
        float dropped = -1700 * Ease.InCubic.At(Between(t, 0, 0.55f)), raised = Ease.OutBack.At(Between(t, 0.25f, 0.8f));
        // Taken away from the first pose, so the ticket cannot be tapped twice.
        ticket.Interactable = glove.Visible = false;
        (back.Y, pocket.Y, flap.Y) = (dropped, dropped, dropped + FlapY);
        // The ticket sits inside the envelope node, which rests at -60. Rising to 300 + 60 = 360
        // there places it at 300 on the screen, level with the rays.
        ticket.Y = float.Lerp(PeepingY, HeldUpY - Opened.Y, raised);
        (ticket.Scale, ticket.Rotation) = (new(float.Lerp(1, 1.3f, raised)), float.Lerp(4, -4, raised));
        rays.Alpha = Between(t, 0.4f, 0.8f);
        (onward.Visible, onward.Scale) = (t > 0.7f, new(Ease.OutBack.At(Between(t, 0.7f, 1))));
    }

    public void PutAway(float t)
    {
        // Only the ticket is left in the envelope node, so moving and shrinking that node carries
        // the ticket alone to her paw.
        back.Visible = pocket.Visible = flap.Visible = onward.Visible = false;
        dusk.Alpha = rays.Alpha = 1 - t;
        envelope.Position = Vector2.Lerp(Opened, InHerPaw, t);
        envelope.Scale = new(float.Lerp(1, 0.1f, Ease.InQuad.At(t)));
        Visible = t < 1;
    }
}
