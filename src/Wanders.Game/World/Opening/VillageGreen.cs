/*
 * Builds the opening's cast once and then only poses it: BringPost, Gather and SeeOff each work
 * out positions afresh from the progress they are given, so a pose can be repeated at the same
 * progress. The constructor hands each friend's arrow to the OnboardingController, and
 * PointAtFriends shows them all. Gather has to run before SeeOff, since it is what makes the
 * friends and the carried ticket visible.
 */
namespace Wanders.Game.World;

/// <summary>Who stands on the green in the opening. Each movement is posed for a progress from 0 to 1.</summary>
internal sealed class VillageGreen : Canvas
{
    private const float Wings = 760, HopHeight = 34;

    private static readonly Vector2 MirellosSpot = new(0, -500), KensSpot = new(320, -470), DownThePath = new(30, -1330);

    private readonly Sprite mirello = ThingLayout.Living("characters/mirello/read");
    /// <summary>
    /// The tilt doubles as a flag: SeeOff takes any rotation but 0 to mean that the ticket has not
    /// yet become the suitcase.
    /// </summary>
    private readonly Image carried = new("opening/ticket", 150) { Position = new(-150, 200), Rotation = 24, Visible = false };
    private readonly Node ken = Figure("ken", facesLeft: true);
    /// <summary>
    /// The spot is kept because the poses overwrite the figure's own position.
    /// </summary>
    private readonly List<(Node Figure, Node Arrow, Vector2 Spot)> friends = [];

    public VillageGreen(OnboardingController opening) : base("Village green", Layer.Place + 1)
    {
        (InWorld, Material) = (true, GameManager.Current.nightMat);
        opening.mocaArrow = AddFriend("moca", new(20, -160), nameof(opening.MocaTalk), opening.MocaTalk);
        opening.pipiArrow = AddFriend("pipi", new(-340, -370), nameof(opening.PipiTalk), opening.PipiTalk);
        opening.chiArrow = AddFriend("chi", new(345, -380), nameof(opening.ChiTalk), opening.ChiTalk);
        Add(ken);
        Add(mirello).Position = MirellosSpot;
        mirello.Add(carried);
    }

    public void BringPost(float t)
    {
        Walk(ken, KensSpot with { X = Wings }, KensSpot, t);
        // The picture changes only at full progress, so the last call must reach 1.
        if (t >= 1)
            mirello.Picture = "characters/mirello/stand";
    }

    public void Rejoice()
    {
        mirello.Picture = "characters/mirello/cheer";
        AudioManager.PlaySFX("fishcaught1");
    }

    public void Gather(float t)
    {
        carried.Visible = t > 0.15f;
        Walk(ken, KensSpot, KensSpot with { X = Wings }, Easing.Between(t, 0, 0.6f));
        // Ken's body is already mirrored inside this node, so -1 here cancels that and turns him
        // right, the way he leaves.
        ken.Scale = new(t > 0 ? -1 : 1, 1);
        foreach (var (figure, _, spot) in friends)
        {
            figure.Visible = t > 0;
            // Friends enter from the side they stand on: -340 starts at -760, while 20 and 345
            // start at 760.
            Walk(figure, spot with { X = spot.X < 0 ? -Wings : Wings }, spot, t);
        }
    }

    public void PointAtFriends() => friends.ForEach(friend => friend.Arrow.Show());

    public void SeeOff(float t)
    {
        // True on the first call only, as the swap sets the rotation to 0.
        if (carried.Rotation != 0)
        {
            mirello.Picture = "characters/mirello/walk";
            (carried.Picture, carried.Position, carried.Rotation) = ("ui/suitcase", new(150, 70), 0);
        }
        Walk(mirello, MirellosSpot, DownThePath, Easing.Between(t, 0.2f, 1), hops: 8);
        // The spot's X shifts the phase, so the friends hop out of step: 345 is 0.69 of a hop
        // ahead, 20 only 0.04.
        foreach (var (figure, _, spot) in friends)
            figure.Position = spot + Hop((t * 7) + (spot.X / 500));
    }

    private static Node Figure(string key, bool facesLeft)
    {
        var character = GameContent.Current.characterData[key];
        // Mirroring the inner body leaves the outer node's scale free for turning, and keeps an
        // arrow added to the outer node unmirrored.
        var body = new Node { Scale = new(facesLeft ? -1 : 1, 1), Children = [ThingLayout.Living(character.Picture)] };
        return new Node(character._name.EN) { Children = [body] };
    }

    private static Vector2 Hop(float hops) => new(0, HopHeight * MathF.Abs(MathF.Sin(hops * MathF.PI)));

    /// <summary>
    /// Whole hop counts land the walker exactly on its target, because Hop is 0 at whole numbers
    /// and peaks at 34 halfway between.
    /// </summary>
    private static void Walk(Node walker, Vector2 from, Vector2 to, float t, int hops = 5) =>
        walker.Position = Vector2.Lerp(from, to, t) + Hop(t * hops);

    private Node AddFriend(string key, Vector2 spot, string action, Action talked)
    {
        var figure = Add(Figure(key, facesLeft: spot.X > 100));
        figure.Hide();
        figure.Attach(new Collider { Tag = Tags.Talkable, Area = new(new(-160, -10), new(160, 460)) });
        figure.Attach(new NPC(key, $"{key}-farewell") { Befriends = false }.On(action, talked));
        // The glove taps the top of the head from above, with a small ring: higher, or with the usual ring, it points at the
        // house behind, and lower it would hide the face.
        float top = GameContent.Current.characterData[key].Picture.Bounds.Max.Y;
        var arrow = figure.Add(new Pointing { Y = top + 20, Rotation = 160, RingReach = 30, Visible = false, Bright = true });
        friends.Add((figure, arrow, spot));
        return arrow;
    }
}
