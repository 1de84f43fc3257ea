/*
 * Builds the two stages of the reveal and stores their nodes in the shop. A chosen box's
 * BlindBoxPopIn shows the falling box, whose clips run on to OpenBlindBox, which clears paid and
 * opens the card's popup. Closing the popup calls SetInactive, which brings the Leave button back.
 * OpenBox has already set the figure by then, so nothing here decides what the player gets.
 */
namespace Wanders.Game.Home;

/// <summary>From the chute to the card: the box lands, leaps at the player, rattles harder and harder, and bursts.</summary>
internal static class RevealLayout
{
    private const float ChuteY = -590, RattleSeconds = 0.5f;

    public static Node Fall(BlindBoxShop shop)
    {
        var events = new GachaponAnimController(shop);
        // The small picture is masked by the chute and the large one is free of it; Leap swaps
        // them, and Setup gives both the same box.
        var small = shop.blindBoxDropOutImage = new Image(size: 190);
        var large = shop.blindBoxDropoutImage2 = new Image(size: 600);
        var dusk = new Backdrop(Palette.Dusk.WithAlpha(0.8f));
        var rays = new Image("ui/catch-rays", 1100) { Silhouette = true };
        var flash = new Backdrop(Palette.Cream);
        // A common figure takes 0.8 + 0.5 + 0.5 + 0.5 + 0.3 = 2.6 seconds; the third rattle adds
        // one more for a legendary.
        var animator = new Animator(
            new Clip("Fall", 0.8f) { Pose = Land, Events = [(0.28f, events.PlayGachaHitSound)], Next = "Leap" },
            new Clip("Leap", 0.5f) { Pose = Leap, Next = "Rattle 1" },
            Rattle(1) with { Next = "Rattle 2" },
            Rattle(2) with { Ended = () => Play(IsLegendary() ? "Rattle 3" : "Burst") },

            // Only a legendary figure gets this far, so a player learns to hope for it.
            Rattle(3) with { Seconds = 2 * RattleSeconds, Next = "Burst" },
            new Clip("Burst", 0.3f) { Pose = Burst, Ended = events.OpenBlindBox });
        return shop.dropDownBox = new Node("Falling box")
        {
            Fill = Axes.Both,
            Visible = false,
            Components = [events, animator],
            Children = [new Node { Y = ChuteY, Size = new(400, 220), Masks = true, Children = [small] }, dusk, rays, large, flash],
        };

        // Asked when the second rattle ends, not when the tree is built, because Figure changes
        // with each box. Without a figure the answer is no.
        bool IsLegendary() => shop.Figure?.rarity == BlindBoxData.Data.Character.Rarity.Legendary;

        // Finds the animator through the node, since the local variable is not yet assigned inside
        // its own initializer, where this is used.
        void Play(string state) => shop.dropDownBox.Get<Animator>()?.Play(state);

        // Sets the alphas anew because Burst left the flash fully opaque the last time.
        void Land(float t)
        {
            (small.Alpha, large.Alpha, dusk.Alpha, rays.Alpha, flash.Alpha) = (1, 0, 0, 0, 0);
            (small.Y, small.Rotation) = (float.Lerp(260, -16, Ease.OutBounce.At(t)), -24 * (1 - Ease.Spring.At(t)));
        }

        // The large picture starts at 190 / 600 of its size, matching the small one it replaces,
        // and grows on its way from the chute to the centre.
        void Leap(float t)
        {
            (small.Alpha, large.Alpha, dusk.Alpha) = (0, 1, t);
            (large.Y, large.Scale) = (ChuteY * (1 - Ease.OutBack.At(t)), new(float.Lerp(small.Width / large.Width, 1, t)));
        }

        Clip Rattle(int round) => new($"Rattle {round}", RattleSeconds)
        {
            Events = [(0, events.PlayGachaHitSound)],
            Pose = t =>
            {
                // Swell is 0 at both ends, so rounds join without a jump. Glow runs from round - 1
                // to round, so the rays carry on where the last round left them: 0 to 1, then 1 to
                // 2.
                float swell = MathF.Sin(t * MathF.PI), glow = round - 1 + Ease.OutCubic.At(t);
                large.Rotation = 6 * round * swell * MathF.Sin(t * MathF.Tau * (1 + round));
                large.Scale = new(1 + (0.06f * round * swell));
                (rays.Alpha, rays.Scale, rays.Rotation) = (glow / 2.5f, new(0.5f + (0.25f * glow)), -25 * glow);
                // Stays cream until glow passes 2, so only the third round turns the rays to
                // butter.
                rays.Colour = Colour.Lerp(Palette.Cream, Palette.Butter, Math.Clamp(glow - 2, 0, 1));
            },
        };

        void Burst(float t) => (large.Scale, flash.Alpha) = (new(1 + Ease.InBack.At(t)), Ease.InCubic.At(t));
    }

    public static Popup Card(BlindBoxShop shop)
    {
        var events = new GachaponAnimController(shop);
        var flash = new Box { Fill = Axes.Both, Colour = Palette.Cream };
        var confetti = new Node { Y = 260 };
        // The lambda reads blindBoxPopUp when clicked, as the popup is made only after the card it
        // holds.
        var card = shop.card = new FigureCard("Into the album", () => shop.blindBoxPopUp.Close());
        shop.newIcon = card.Add(new Ribbon("New!", Palette.Tomato, 50)
        {
            Name = "New", Position = new(270, 450), Width = 250, Rotation = -14, Components = [new NotifyEffect()],
        });
        shop.blindBoxPopUp = new Popup("Revealed figure", card)
        {
            Closed = events.SetInactive,
            Children = [confetti, flash],
            Components = [events, new Hooks { Shown = Celebrate, Hidden = confetti.Clear }],
        };
        // Behind the card, so that the scraps never lie on the figure's name.
        confetti.MoveToIndex(1);
        return shop.blindBoxPopUp;

        void Celebrate()
        {
            // Starts opaque in the same cream that Burst ended on, which hides the change from
            // falling box to card.
            flash.Alpha = 1;
            flash.FadeTo(0, 0.45f);
            if (shop.newIcon.Visible || card.legendaryShine.Visible)
                confetti.Add(new Confetti());
        }
    }
}
